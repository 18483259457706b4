using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;

namespace Holdout.Game.Enemies;

/// <summary>A bomber's bomb. Its fuse burns on real time, except while the game stands still, so that no blast hurts a paused hero.</summary>
public sealed class ZombieBombSKill : Component
{
    public const float attackDis = 2.5f;

    const float countDownTime = 3;
    const float LingerTime = 2;

    /// <summary>The scale of the child "Sphere" at the blast: it shows the reach.</summary>
    const float FullSphere = 3;

    public int damageValue = 10;

    float age;
    bool startCountDown = true;

    protected override void OnFrame()
    {
        if (GameTime.Scale > 0 || !startCountDown)
            age += GameTime.RealDelta;

        if (startCountDown && age >= countDownTime)
            Explode();
        else if (age >= countDownTime + LingerTime)
            Object.Destroy();
    }

    void Explode()
    {
        Object.Child("Sphere").LocalScale = new Vector3(FullSphere);
        startCountDown = false;
        Object.Child("BaoZha").IsActive = true;
        Object.Child("Ring").IsActive = Object.Child("Body").IsActive = false;
        if (Vector3.Distance(Position, Player.Instance.Position) <= attackDis)
            Player.Instance.getDamage(damageValue);
    }
}
