/*
 * Fires single shots from chest height at the origin along +z and checks what they hit, how much
 * they hurt and how they go back to the pool. A test places dummies or walls at chosen distances,
 * launches a template whose fields are filled in before it becomes active, runs the game long
 * enough for the flight, and then reads health lost, hits, sounds or pooled objects. The grenade
 * and the ram are spawned directly instead. The hero is disarmed, so the damage comes from the
 * shot under test.
 */
using System.Numerics;
using Holdout.Content.Templates;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Playtest;
using static Holdout.Game.Tests.Battle.ShootingRange;

namespace Holdout.Game.Tests.Battle;

public sealed class ShotTests : IDisposable
{
    const int VinePartner = 2;

    readonly TestGame game = TestGame.WithGun(1).Then(game => game.Disarm());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Tags.Wall, false)]
    [InlineData(Tags.Untagged, true)]
    public void Only_a_tagged_wall_stops_a_bullet(string tag, bool getsThrough)
    {
        // The wall is on the obstacle layer in both cases, so the tag alone decides whether the
        // dummy 3 units behind it is hurt.
        BuildWall(ahead: 2, tag);
        var dummy = game.SpawnDummy(0, 5);

        Launch<ProjectileMover>("PistolBullet");
        game.RunFor(0.5f);

        Assert.Equal(getsThrough, dummy.IsHurt());
        Assert.Contains("hit_pistol", game.Sounds);
        Assert.Empty(InFlight<Projectile>());
    }

    [Theory]
    [InlineData("PistolBullet", false)]
    [InlineData("WhirlwindBullet", true)]
    public void A_falling_zombie_stops_a_bullet_unless_it_pierces_and_comes_to_no_harm(string bullet, bool reachesTheNext)
    {
        var (fallen, next) = (game.SpawnDummy(0, 3), game.SpawnDummy(0, 6));
        var hits = fallen.CountHits();
        // Counting starts before this line, so the drop to zero is itself the one entry of FullHp;
        // damage from the bullet would add a second.
        fallen.enemyEntity.Hp = 0;

        Launch<ProjectileMover>(bullet, shot => shot.gunId = 8);
        game.RunFor(0.5f);

        Assert.Equal([FullHp], hits);
        Assert.Equal(reachesTheNext, next.IsHurt());
    }

    [Fact]
    public void A_bullet_that_is_used_again_is_not_ended_by_its_old_timer()
    {
        var first = Launch<ProjectileMover>("PistolBullet");
        // Leaves 0.1 seconds on the first timer, which would run out during the 0.3 seconds after
        // the relaunch if it still counted.
        game.RunFor(first.lifeTime - 0.1f);
        first.DestroyWeapon();
        // Ending the shot twice must not pool it twice, or the two launches below would be handed
        // the same object.
        first.DestroyWeapon();

        Assert.Same(first, Launch<ProjectileMover>("PistolBullet"));
        Assert.NotSame(first, Launch<ProjectileMover>("PistolBullet"));
        game.RunFor(0.3f);
        Assert.True(first.IsRunning);
    }

    [Theory]
    [InlineData(ShooterType.Player, true, FullHp)]
    [InlineData(ShooterType.Partner, true, 0)]
    [InlineData(ShooterType.Zombie, false, 0)]
    public void The_gold_run_kills_at_once_and_only_for_the_hero(ShooterType shooter, bool isGoldRun, int loss)
    {
        var dummy = game.SpawnDummy(0, 3);

        Launch<ProjectileMover>("PistolBullet", shot => (shot.shooterType, shot.isGoldModel) = (shooter, isGoldRun));
        game.RunFor(0.3f);

        Assert.Equal(loss, dummy.Loss());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_partners_bullet_deals_its_kind_of_damage_and_hands_over_the_debuff(bool isSkill)
    {
        // Attack and skill lie a hundredfold apart and the debuffs differ, so a mix-up of the two
        // kinds cannot fall within the other's range.
        var star = PartnerRows.Use(VinePartner, attack: 100, skill: 10_000);
        var dummy = game.SpawnDummy(0, 3);

        Launch<ProjectileMover>("PistolBullet", shot => shot.SetPartnerBulletProperty(ShooterType.Partner, VinePartner, isSkill));
        game.RunFor(0.3f);

        Assert.InRange(dummy.Loss(), isSkill ? 9_500 : 95, isSkill ? 10_500 : 105);
        Assert.Equal(isSkill ? star.skiBuffId : star.BuffId, Assert.Single(dummy.enemyEntity.m_BuffDic).Value.buffData.ID);
    }

    [Fact]
    public void A_skill_shot_flies_through_walls_and_lands_where_its_range_ends()
    {
        BuildWall(ahead: 2);
        var zone = new SceneObject("Zone");
        var template = BulletKit.Shot(new ProjectileMoverSkill { hit = zone }, 0.3, ("shot_seed", "hit_seed"));

        var shot = Launch<ProjectileMoverSkill>(
            template, shot => (shot.sender, shot.skillDistance, shot.partnerType) = (game.Hero.Object, 6, PartnerType.TengMan));
        game.RunUntil(() => !shot.IsRunning, within: 1);

        var spot = PoolNode.Child("Zone").Position;
        // The shot flies at height 1, so a height of 0.2 shows that the effect is set down near
        // the ground, not left in the air.
        Assert.Equal(0.2f, spot.Y, tolerance: 0.01f);
        Assert.Equal(6, spot.Z, tolerance: 0.3f);
    }

    [Fact]
    public void A_solid_bullet_crashes_once_and_leaves_its_effect_off_the_surface()
    {
        var dummy = game.SpawnDummy(0, 3);
        var hits = dummy.CountHits();
        var template =
            BulletKit.Shot(new ProjectileMover { hit = new SceneObject("Dent"), hitOffset = 1 }, 0.3, ("shot_seed", "hit_seed"));
        // A solid collider reports a collision instead of a trigger contact, so this takes the
        // other path to a hit.
        template.Require<Collider>().IsTrigger = false;

        var shot = Launch<ProjectileMover>(template);
        game.RunFor(0.5f);

        Assert.Single(hits);
        Assert.False(shot.IsRunning);
        // With the dummy at 3 and an offset of 1, about 1.5 means that the offset is counted back
        // from a surface near 2.5.
        Assert.Equal(1.5f, PoolNode.Child("Dent").Position.Z, tolerance: 0.2f);
    }

    [Fact]
    public void A_picked_up_whirlwind_has_its_own_size_whatever_is_equipped_and_however_often_it_flies()
    {
        TestGame.Equip(8, star: 5);
        TestGame.Equip(14);

        Launch<ProjectileMover>("WhirlwindBullet", shot => shot.gunId = 8).DestroyWeapon();
        // This launch follows a return to the pool, so a size multiplied onto the last one would
        // show here.
        var again = Launch<ProjectileMover>("WhirlwindBullet");

        Assert.Equal(1.4f, again.Object.LocalScale.X, tolerance: 0.001f);
    }

    [Fact]
    public void A_ricochet_hits_one_more_zombie_than_it_has_bounces_and_none_twice()
    {
        var hits =
            new[] { (0, 3), (2, 3), (2, 6), (0, 8) }.Select(at => game.SpawnDummy(at.Item1, at.Item2).CountHits()).ToList();

        Launch<BouncinessBulletMove>("RicochetBullet", shot => (shot.gunId, shot.bounceTime) = (11, 2));
        game.RunFor(1);

        // Two bounces allow three hits, so the fourth dummy stays at 0, and a 2 would betray a
        // return to the same zombie.
        Assert.Equal([1, 1, 1, 0], hits.Select(each => each.Count));
    }

    [Fact]
    public void A_rocket_hurts_twice_after_a_direct_hit_and_once_from_a_wall()
    {
        var near = game.SpawnDummy(1.8f, 3).CountHits();
        var far = game.SpawnDummy(-4, 3).CountHits();
        BuildWall(ahead: 3);
        Launch<PlayerDaoDanBullet>("Rocket", rocket => rocket.gunId = 9);
        game.RunFor(2);
        // Checked before the direct hits, whose blasts could reach this dummy too.
        Assert.Single(near);

        var direct = game.SpawnDummy(0, 2).CountHits();
        for (var i = 0; i < 2; i++)
        {
            Launch<PlayerDaoDanBullet>("Rocket", rocket => rocket.speed = 15);
            game.RunFor(2);
        }

        // Two rockets at two hits each: the impact and the blast.
        Assert.Equal(4, direct.Count);
        Assert.Empty(far);
        // Three rockets have gone off by now, yet one explosion object from the pool has served
        // them all.
        Assert.Single(PoolNode.AllInTree<RangExplosionCtl>());
    }

    [Fact]
    public void A_missile_that_reaches_open_ground_goes_off_harmlessly()
    {
        var bystander = game.SpawnDummy(1.4f, 6);

        var missile = Launch<PhysicsHomingMissile>(
            "HomingMissile", shot => (shot.TargetPosition, shot.Velocity, shot.Turn) = (new Vector3(0, 1, 6), 16, 10));
        // The aim is 6 units away, which takes 0.375 seconds at speed 16.
        game.RunFor(0.5f);

        Assert.False(missile.IsRunning);
        Assert.Contains("hit_missile", game.Sounds);
        Assert.False(bystander.IsHurt());
    }

    [Fact]
    public void A_grenade_lands_near_the_target_and_takes_the_stages_damage_from_all_within_eight_units()
    {
        var target = game.SpawnDummy(0, 5);
        var (inside, outside) = (game.SpawnDummy(0, 10), game.SpawnDummy(0, 14.5f));
        var damage = CustomsPassDataTable.Instance.getHurtGrenadeByPassLv();
        game.Step();

        for (var thrown = 1; thrown <= 2; thrown++)
        {
            var grenade = Pool.Spawn(ShouLei.Template, game.Hero.gunParentTrans.Position);
            game.RunUntil(() => !grenade.IsActive, within: 2);

            Assert.Equal(5, grenade.Position.Z, tolerance: 1);
            // The landing point may be anywhere from 4 to 6, so the dummy at 10 is at most 6 units
            // off and the one at 14.5 at least 8.5; losses add up over both throws.
            Assert.Equal([damage * thrown, damage * thrown, 0], [target.Loss(), inside.Loss(), outside.Loss()]);
        }

        game.RunFor(3);
        Assert.Null(World.Find("ShouLeiBaoZha"));
    }

    [Fact]
    public void The_ram_deals_the_bare_attack()
    {
        var dummy = game.SpawnDummy(0, 3);

        new SceneObject("Ram") { Layer = Layers.Zone, Position = dummy.Position }
            .With(new SphereCollider { IsTrigger = true }, new TankCollision())
            .Spawn();
        game.RunFor(0.2f);

        // An exact match, without the spread of 5 percent that gun hits have.
        Assert.Equal(WeaponInfo.Instance.GetDamage(), dummy.Loss());
    }
}
