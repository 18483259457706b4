using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>Puts the hero into a tank that nothing hurts. He climbs out under a short invincibility.</summary>
[CustomBuff(BuffType.Tank)]
public sealed class ChangeTankBuff(Entity entity, int buffId, bool isTry) : SwitchBuff(entity, buffId, isTry)
{
    public const string CarTemplate = "Prefabs/Weapon/Car";

    SceneObject? tank;

    protected override void SwitchOn()
    {
        if (tank is not null)
            return;

        entity.SetInvincibleSilently();
        Player.Instance.body.IsActive = false;

        // The car rides on the hero's root, so he is wherever it is, and faces its way, when it goes.
        tank = Pool.Take(CarTemplate);
        tank.SetParent(entity.gameObject);
        (tank.LocalPosition, tank.LocalRotation, tank.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        tank.IsActive = true;
    }

    protected override void SwitchOff()
    {
        if (tank.Exists())
            Pool.Return(tank);
        tank = null;

        var hero = Player.Instance;
        CameraCtl.Instance.target = hero.Object;
        entity.AddBuff(InvincibleBuff.Grace)?.StartBuffEffect();
        hero.body.IsActive = true;
        hero.SetFireState(true);
    }
}
