using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>The chain lightning's bolt: it holds the hero's target, and every strike leaps on to the zombies beside it.</summary>
public sealed class LightningBeam : AnimatedBeam
{
    const int GunId = 14;
    const float ChainRadius = 3;
    const float WebRadius = 5;

    public float DamageInterval = 0.3f;

    /// <summary>The limit of <see cref="GetRandomNoise"/>.</summary>
    public float Amplitude;

    readonly EnemyFinder finder = new();

    /// <summary>The links, by slot. They go with the battle's scene, and are made again when they are next needed.</summary>
    readonly List<LightingAnimate?> impactEffectList = [];

    SceneObject jiGuangPrefab = null!;
    GunWeaponOrderDataTableItem gunOrderData = null!;
    StrikeClock time;

    public Enemy? targetEnemy { get; private set; }

    public GunWeaponDataTableItem? gunWeaponData { get; private set; }

    public float GetRandomNoise() => Rng.Decor.Range(-Amplitude, Amplitude);

    public void Fire()
    {
        var hero = Player.Instance;
        if (HitRule.IsAlive(hero.targetEnemy))
        {
            targetEnemy = hero.targetEnemy;
            hero.body.LookAt(targetEnemy.Position with { Y = hero.body.Position.Y });
            LockOn(targetEnemy);
            return;
        }

        HideLinks();
        LetGo();
        AudioManager.Play(audioClose, Volume);
    }

    public void DamageEnemy()
    {
        if (!HitRule.IsAlive(targetEnemy))
        {
            time.Reset();
        }
        else if (time.Tick(DamageInterval))
        {
            HitRule.ByHero(targetEnemy, GunId);
            Chain(targetEnemy);
        }
    }

    /// <summary>Draws the bolt on through everybody around a zombie, and a link from the gun to each. It hurts nobody.</summary>
    public void LianTiao(Enemy enemy)
    {
        var slot = 0;
        foreach (var other in finder.Around(enemy.Position, WebRadius))
        {
            if (other == enemy)
                continue;

            lineRenderer.Points.Add(LevelWith(other));
            ShowLink(slot++, Position, LevelWith(other));
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        jiGuangPrefab = Assets.Load<SceneObject>(GunWeapon.BulletFolder + "jiGuang");
    }

    protected override void OnActivated()
    {
        gunWeaponData = WeaponInfo.Instance.GetChangeGunBuff(GunId);
        gunOrderData = WeaponInfo.Instance.GetChangeGunBuffOrder(GunId);
        base.OnActivated();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Fire();
        if (rayImpact is not null)
            DamageEnemy();
    }

    // The links stand apart in the battle, and the gun mostly puts the bolt away before the bolt sees its target go.
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        HideLinks();
        LetGo();
    }

    void Chain(Enemy struck)
    {
        if (Vector3.Distance(struck.Position, Position) >= gunOrderData.skillRange)
            return;

        var near = finder.Around(struck.Position, ChainRadius);
        for (var slot = 0; slot < Math.Min(gunOrderData.skiTargetNum, near.Length); slot++)
        {
            var enemy = near[slot];
            if (enemy == struck || enemy.enemyEntity.Hp <= 0)
                continue;

            ShowLink(slot, LevelWith(struck), LevelWith(enemy));
            HitRule.Wound(enemy, GunId);
        }
    }

    void ShowLink(int slot, Vector3 from, Vector3 to)
    {
        while (impactEffectList.Count <= slot)
            impactEffectList.Add(null);

        var link = impactEffectList[slot] = impactEffectList[slot].OrNull() ?? jiGuangPrefab.Clone().Require<LightingAnimate>();
        link.SetLinePosion(from, to);
        link.Object.IsActive = true;
    }

    void HideLinks()
    {
        foreach (var link in impactEffectList)
            link.OrNull()?.Object.IsActive = false;
    }

    void LetGo()
    {
        targetEnemy = null;
        time.Reset();
        Collapse();
    }
}
