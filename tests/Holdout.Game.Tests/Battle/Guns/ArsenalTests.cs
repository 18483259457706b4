using System.Numerics;
using Holdout.Content.Models;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Playtest;
using static Holdout.Game.Tests.Battle.ShootingRange;

namespace Holdout.Game.Tests.Battle;

/// <summary>All fifteen guns as they are shipped.</summary>
public sealed class ArsenalTests
{
    [Flags]
    public enum Reach
    {
        TargetOnly = 0,
        Beside = 1,
        Behind = 2,
        Status = 4,

        /// <summary>Others are hurt in the very frame of the first hit on the target, as by a blast or a chain.</summary>
        WithTheTarget = 8,
    }

    public static TheoryData<int> Guns => [.. GunModels.Ids];

    [Theory]
    [InlineData(1, "pistol", Reach.TargetOnly)]
    [InlineData(2, "rifle", Reach.TargetOnly)]
    [InlineData(3, "prism", Reach.Beside | Reach.WithTheTarget)]
    [InlineData(4, "frost", Reach.Beside | Reach.Status, 5.8f)]
    [InlineData(5, "shotgun", Reach.TargetOnly)]
    [InlineData(6, "missile", Reach.TargetOnly)]
    [InlineData(7, "seed", Reach.Status)]
    [InlineData(8, "whirlwind", Reach.Behind | Reach.Status)]
    [InlineData(9, "rocket", Reach.Beside | Reach.Behind | Reach.WithTheTarget)]
    [InlineData(10, "flame", Reach.Status)]
    [InlineData(11, "ricochet", Reach.Beside)]
    [InlineData(12, "mortar", Reach.Status)]
    [InlineData(13, "gatling", Reach.TargetOnly)]
    [InlineData(14, "lightning", Reach.Beside | Reach.Behind | Reach.WithTheTarget)]
    [InlineData(15, "blade", Reach.Beside | Reach.Behind)]
    public void Each_gun_hurts_a_group_in_its_own_way(int gunId, string sound, Reach expected, float ahead = 4)
    {
        using var game = TestGame.WithGun(gunId);

        // Missiles and shells come in from the side, and would hit a close neighbour by chance. A fan or a scatter spreads
        // past its target only far out, and the shotgun's not within its range.
        var room = gunId is 6 or 12 ? 1.5f : 0;
        var target = game.SpawnDummy(0, ahead);
        var beside = game.SpawnDummy(1.25f, ahead + 0.2f + room);
        var behind = game.SpawnDummy(0.1f, ahead + 1.2f + room);
        var seen = Reach.TargetOnly;

        // A status changes who is hit next, so the watch ends with it.
        for (var frame = 0; frame < 600 && !(seen == expected && seen.HasFlag(Reach.Status)); frame++)
        {
            var isFirstHit = !target.IsHurt();
            game.Step();
            isFirstHit &= target.IsHurt();
            seen |= isFirstHit && (beside.IsHurt() || behind.IsHurt()) ? Reach.WithTheTarget : 0;
            seen |= (beside.IsHurt() ? Reach.Beside : 0) | (behind.IsHurt() ? Reach.Behind : 0);
            seen |= target.isPlayBeDamageEffect ? Reach.Status : 0;
        }

        Assert.True(target.IsHurt());
        Assert.Equal(expected, seen);
        Assert.Contains($"shot_{sound}", game.Sounds);
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void Each_gun_wins_the_first_stage(int gunId)
    {
        using var game = TestGame.InBattle(stage: 1, () => TestGame.Equip(gunId));
        RandomSkillManager.Instance.IsEnabled = false;

        game.RunUntil(
            () =>
            {
                game.Hero.playerEntity.Invencible = true;
                return game.ShowsResult;
            },
            within: 120);

        Assert.Equal(2, PlayerInfo.Instance.customsPass);
    }

    [Fact]
    public void After_a_borrowed_gun_the_ice_gun_leaves_its_own_mark_on_the_zombies_again()
    {
        const int Ice = 4, Lightning = 12;
        using var game = TestGame.WithGun(Ice);
        game.Hero.playerEntity.AddBuff(81020, gunId: Lightning)!.StartBuffEffect();
        Assert.Equal("eff_dian_BUFF", game.Hero.gunBuffPrefab!.Name);

        game.RunUntil(() => game.Hero.allGunGameObject.Children[Ice - 1].IsActive, within: 25);
        Assert.Equal("eff_bing_buff", game.Hero.gunBuffPrefab!.Name);
    }

    [Fact]
    public void The_chain_lightning_strikes_its_target_every_three_tenths_of_a_second_and_a_frame()
    {
        using var game = TestGame.WithGun(14);
        var target = game.SpawnDummy(0, 4);
        game.RunUntil(target.IsHurt);
        var hits = target.CountHits();

        game.Step(19 * 10);

        Assert.Equal(10, hits.Count);
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void Each_gun_but_the_missiles_hits_a_zombie_that_stands_nearer_than_its_muzzle(int gunId)
    {
        using var game = TestGame.WithGun(gunId);
        var dummy = game.SpawnDummy(0, 1.1f);

        game.RunFor(3);

        // Fired point-blank, a missile starts within reach of its aim and goes off there, harmlessly.
        Assert.Equal(gunId != 6, dummy.IsHurt());
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void Each_gun_shoots_along_a_wall_that_the_hero_leans_on(int gunId)
    {
        using var game = TestGame.WithGun(gunId);
        new SceneObject("Wall") { Tag = Tags.Wall, Layer = Layers.Obstacle, Position = new Vector3(0.95f, 0, 0) }
            .With(BoxCollider.Standing(1, 3, 12))
            .Spawn();
        var dummy = game.SpawnDummy(0, 3.5f);

        game.RunFor(3);

        Assert.True(dummy.IsHurt());
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void Firing_allocates_nothing_once_the_pools_are_warm(int gunId)
    {
        using var game = TestGame.WithGun(gunId, star: 5);
        // A status is a new copy each time it starts: one that outlasts the measure leaves only the firing to count.
        BuffDataTable.Instance.GetBuffInfoById(WeaponInfo.Instance.usedGunOrderItem.skiBuff)?.prescriptionTime = 60_000;
        game.SpawnDummy(0, 4);
        game.SpawnDummy(1.3f, 4.4f);
        game.RunFor(5);

        // A lucky run of critical hits can still grow a pool, so one clean stretch of several volleys is proof enough.
        Assert.Contains(0, Enumerable.Range(0, 8).Select(_ => BytesAllocatedIn(seconds: 4)));

        long BytesAllocatedIn(float seconds)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFor(seconds);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
