using System.Numerics;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

// The patterns that spawn no bullets: they show the fire point's second child, which deals its own hits.
public sealed partial class ParallelGunWeapon
{
    const float FlameAfterburn = 2;

    readonly EnemyFinder finder = new();

    public SceneObject lightingPrefab => Assets.Load<SceneObject>(BulletFolder + "Lighting");

    public SceneObject JiGuangPrefab => Assets.Load<SceneObject>(BulletFolder + "JiGuang");

    SceneObject? Stream => firePont.Children.Count > 1 ? firePont.Children[1] : null;

    Action ClosePenHuoCall => field ??= ClosePenHuo;

    /// <summary>Switches the beam or the flame on. A close that is pending still comes, and the next volley lights it again.</summary>
    public void FireJiGuang() => Stream?.IsActive = true;

    public void ClosePenHuo()
    {
        if (gunShootType == GunShootType.PenHuo)
            Stream?.IsActive = false;
    }

    /// <summary>
    /// One beam for the hero's target and, in a crowd, one more for each of the nearest zombies in front of him. A beam that
    /// gets nobody this time keeps the one it has.
    /// </summary>
    public void FireLighting()
    {
        if (Stream is not { } beams)
            return;

        if (ShotsPerVolley == 1)
        {
            Flash();
            Aim(beams, 0, Hero.targetEnemy);
            return;
        }

        var found = finder.Around(Position, Hero.playerEntity.AtackScope);
        if (found.IsEmpty)
            return;

        Aim(beams, 0, Hero.targetEnemy);
        if (found.Length > 1)
            AimAtCrowd(beams, found[..Math.Min(ShotsPerVolley, found.Length)]);
    }

    protected override void Rest()
    {
        base.Rest();
        if (Stream is not { } stream)
            return;

        if (gunShootType == GunShootType.PenHuo && !IsScheduled(ClosePenHuoCall))
            Schedule(ClosePenHuoCall, FlameAfterburn);
        else if (gunShootType == GunShootType.JiGuang)
            stream.IsActive = false;

        foreach (var part in stream.Children)
            part.IsActive = false;
        fireEffect.IsActive = false;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        ClosePenHuo();
    }

    void AimAtCrowd(SceneObject beams, ReadOnlySpan<Enemy> crowd)
    {
        var hasFlashed = false;
        for (var i = 0; i < crowd.Length; i++)
        {
            if (!IsFairGame(crowd[i]))
                continue;

            if (!hasFlashed)
                Flash();
            hasFlashed = true;
            Aim(beams, i + 1, crowd[i]);
        }
    }

    /// <summary>In front of him, and not his own target once it has fallen.</summary>
    static bool IsFairGame(Enemy enemy) =>
        !(enemy == Hero.targetEnemy && enemy.enemyEntity.Hp <= 0)
        && Vector3.Dot(Hero.body.Forward, enemy.Position - Hero.body.Position) > 0;

    void Aim(SceneObject beams, int index, Enemy? enemy)
    {
        while (beams.Children.Count <= index)
            lightingPrefab.Clone(beams).LocalPosition = Vector3.Zero;

        var beam = beams.Children[index];
        beam.Require<PrismBeam>().targetEnemy = enemy;
        beam.IsActive = true;
    }
}
