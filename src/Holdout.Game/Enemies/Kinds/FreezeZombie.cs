using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Enemies;

/// <summary>The freezer holds the hero in a slowing beam while it closes in.</summary>
public sealed class FreezeZombie : Enemy
{
    public const string LaserPath = "Prefabs/ZombieSkill/LaserSpawn";

    const float disFreeze = 6;

    SceneObject? skillClone;

    public void useFreezeSkill(bool isUse)
    {
        if (isUse)
            skillClone ??= Assets.Load<SceneObject>(LaserPath).Clone(Object.Child("LaserPos"));
        skillClone?.IsActive = isUse;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        normalZombieType = NormalZombieType.Freeze;
    }

    protected override void myUpdate()
    {
        // Within striking distance the beam stays as it is.
        if (DistanceToHero > disAttack)
            useFreezeSkill(DistanceToHero <= disFreeze);
    }

    protected override void dead(int damage)
    {
        base.dead(damage);
        useFreezeSkill(false);
    }
}
