/*
 * Exercises weapon components by building small objects for them in code, the rings and missiles
 * through BladeRing and Missile, and stepping the game around them. Missiles, the lightning ball
 * and the laser are launched from the pool, while rings, guns and other attachments are spawned
 * directly. The hero is disarmed, so damage to a dummy comes from the component under test. Shared
 * state such as GameTime.Scale, the sound setting and the data tables is changed within a test,
 * before the step that depends on it.
 */
using System.Numerics;
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Engine;
using Holdout.Engine.Animation;
using Holdout.Engine.Audio;
using Holdout.Engine.Particles;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Playtest;
using static Holdout.Game.Tests.Battle.ShootingRange;

namespace Holdout.Game.Tests.Battle;

/// <summary>The weapon components that no shipped template carries, on small templates of their own.</summary>
public sealed class UnplacedWeaponTests : IDisposable
{
    readonly TestGame game = TestGame.WithGun(1).Then(game => game.Disarm());

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_blade_ring_is_laid_out_in_whole_degrees_follows_the_hero_and_cuts()
    {
        var ring = BladeRing(blades: 7);
        game.Step();
        var blades = ring.Object.Children[0].Children;
        // 360 / 7 is 51.4, cut to 51, so the last blade sits at 306 and the gap back to the first
        // is 54. Adding 360 before the remainder turns negative yaws into 0 to 359.
        Assert.Equal(
            [0, 51, 102, 153, 204, 255, 306],
            blades.Select(blade => (int)MathF.Round(blade.LocalPosition.Yaw + 360) % 360));

        var dummy = game.SpawnDummy(0, 8);
        // Puts the hero 3 units from the dummy, so the cut depends on the ring coming along.
        game.Hero.Position = new Vector3(0, 0, 5);
        ring.OnSpeedValueChange(20);
        game.RunFor(1);

        Assert.Equal(game.Hero.Position, ring.Position);
        Assert.True(dummy.IsHurt());
        Assert.Contains("enemyBeDamaged", game.Sounds);
    }

    [Fact]
    public void The_sector_gun_fans_out_the_equipped_guns_bullets()
    {
        var gun = new SceneObject("Sector").With(new SectorGunWeapon());
        gun.AddChild("firePoint", Vector3.UnitY);
        gun.Spawn();

        game.Step(10);

        // Sorted, so the order of the objects in the pool does not matter. The steps are uneven,
        // 7.5 degrees outside and 2.5 inside.
        Assert.Equal(
            [-10, -2.5f, 0, 2.5f, 10],
            InFlight<ProjectileMover>().Select(shot => MathF.Round(shot.Object.Forward.Yaw, 1)).Order());
    }

    [Fact]
    public void The_sector_gun_holds_its_fire_while_time_stands_and_a_bullet_back_from_a_hit_flies_again()
    {
        var gun = new SceneObject("Sector").With(new SectorGunWeapon());
        gun.AddChild("firePoint", Vector3.UnitY);
        gun.Spawn();

        GameTime.Scale = 0;
        game.Step(10);
        Assert.Empty(InFlight<ProjectileMover>());
        GameTime.Scale = 1;
        game.Step();
        Assert.Equal(5, InFlight<ProjectileMover>().Count);

        // A hit leaves a bullet without speed in the pool.
        InFlight<ProjectileMover>().ForEach(shot =>
        {
            shot.speed = 0;
            shot.DestroyWeapon();
        });
        // The next volley can draw on the bullets just returned, so a positive speed shows that it
        // is set anew on firing.
        game.RunUntil(() => InFlight<ProjectileMover>().Count > 0, within: 2);
        Assert.All(InFlight<ProjectileMover>(), shot => Assert.True(shot.speed > 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_partner_missile_goes_off_once_when_its_time_is_up_and_is_pooled_when_its_trail_is_gone(bool isSoundOn)
    {
        PlayerInfo.Instance.isPlaySound = isSoundOn;
        PartnerRows.Use(1, attack: 1, skill: 1000);
        // Stands 2.5 units off the line of flight, so it is the blast that reaches it, and one
        // entry means one explosion.
        var hits = game.SpawnDummy(2.5f, 4).CountHits();

        var missile = Launch<DaoDan>(Missile(new DaoDan()));
        game.RunFor(0.45f);
        Assert.False(missile.collided);
        game.RunFor(2);

        Assert.InRange(Assert.Single(hits), 950, 1050);
        Assert.Equal(isSoundOn, game.Sounds.Contains("RocketBomb"));
        // Asking the pool for an object takes the missile out again; being handed the same one
        // proves that it was returned under this key.
        Assert.Same(missile.Object, ObjectPoolManager.Instance.GetGmaeObject(DaoDan.PoolKey));
    }

    [Fact]
    public void The_seeking_missile_flies_straight_without_a_target_and_climbs_before_it_seeks_one()
    {
        PartnerRows.Use(1, attack: 1, skill: 1000);
        // The life of 6 seconds outlasts the 0.5, 0.3 and up to 4 seconds run below, so time alone
        // does not set it off.
        var missile = Launch<XuanFengDaoDanEffect>(Missile(new XuanFengDaoDanEffect { lifeTime = 6 }));
        game.RunFor(0.5f);
        // 4 units in half a second is a speed of 8, with no drift from the line.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 1, 4), missile.Position), tolerance: 0.2f);

        var dummy = game.SpawnDummy(-8, 12);
        game.RunFor(0.3f);
        Assert.True(missile.Position.Y > 2);
        game.RunUntil(() => dummy.IsHurt(), within: 4);
    }

    [Fact]
    public void The_seeking_missile_also_seeks_a_target_that_has_no_capsule()
    {
        PartnerRows.Use(1, attack: 1, skill: 1000);
        var missile = Launch<XuanFengDaoDanEffect>(Missile(new XuanFengDaoDanEffect { lifeTime = 6 }));
        var post = new SceneObject("Post").Spawn();
        post.Position = new Vector3(-6, 0, 8);
        missile.SetTarget(post);

        game.RunFor(1.5f);

        // Without a target it would stay near x = 0, so a clear drift to the left comes from
        // seeking the post.
        Assert.True(missile.Position.X < -1);
    }

    [Fact]
    public void The_lightning_ball_stops_at_a_zombie_and_leaves_its_debuff()
    {
        BuffDataTable.Instance.dic[3].effectType = (int)BuffType.Slowdown;
        var dummy = game.SpawnDummy(3, 0);
        var template = new SceneObject("Ball") { Layer = Layers.Bullet }
            .With(new SphereCollider { IsTrigger = true }, new LightningBallEffect());

        var ball = Launch<LightningBallEffect>(template, ball => ball.SetTarget(dummy.beDamagedEffect));
        game.RunFor(2);

        // The ball starts out facing +z, so it gets here only by its target, and it halts a unit
        // short of the dummy at 3.
        Assert.Equal(2, ball.Position.X, tolerance: 0.2f);
        Assert.Single(dummy.enemyEntity.m_BuffDic);
        game.RunUntil(() => !ball.IsRunning, within: 1.1f);
    }

    [Fact]
    public void The_laser_burns_its_target_and_goes_out_when_that_falls()
    {
        // Health for three hits of the bare attack, few enough for it to fall within the 0.6
        // seconds below.
        var dummy = game.SpawnDummy(0, 4, hp: 3 * WeaponInfo.Instance.GetDamage());
        var laser = Launch<LaserBullet>("JiGuang", laser => laser.SetTarget(dummy.Object));
        var line = laser.Require<LineRenderer>();
        game.Step();
        Assert.Equal(dummy.beDamagedEffect.Position, line.Points[1]);

        game.RunFor(0.6f);

        Assert.True(dummy.isDeath);
        Assert.Empty(line.Points);
    }

    [Fact]
    public void A_casing_is_thrown_to_the_right_and_clears_itself_away()
    {
        var casing = Effect.Once("Casing", Pieces.Debris(Palette.Gold)).With(new OnLandEffect());

        new SceneObject("Port").With(new JiaTeLinBullet { bulletPrefab = casing }).Spawn();

        Assert.Equal(90, World.Find("Casing")!.Forward.Yaw, tolerance: 0.1f);
        game.RunFor(1.5f);
        Assert.Null(World.Find("Casing"));
    }

    [Fact]
    public void The_blade_ring_shows_one_buff_effect_at_a_time_and_stands_still_for_the_revive_offer()
    {
        var ring = BladeRing(blades: 3);
        var blade = ring.Object.Children[0].Children[0];
        // BladeRing gives a blade just its edge as child 0; the loop pads it to five so that
        // indices up to 4 exist.
        while (blade.Children.Count < 5)
            blade.AddChild("Effect");

        ring.ShowBuffEffect(4);
        // Showing 4 turns 3 off and leaves 0 to 2 alone.
        Assert.Equal([true, true, true, false, true], blade.Children.Select(child => child.IsActive));
        ring.StopBuffEffect(4);
        // Stopping index 0 must change nothing, or the edge would be switched off.
        ring.StopBuffEffect(0);
        Assert.Equal([true, true, true, false, false], blade.Children.Select(child => child.IsActive));

        game.KillHero();
        game.RunUntil(() => MyGameManager.instance.isGamePause);
        Assert.False(ring.isRotate);
        DataManager.dataManagerSingleton.updateData(DataEventType.recoverGame);
        Assert.True(ring.isRotate);
    }

    [Fact]
    public void A_blade_added_to_the_ring_is_placed_in_the_next_frame_by_the_rings_first_step()
    {
        var ring = BladeRing(blades: 4);
        ring.rotateSpeed = 0;
        game.Step();
        var list = ring.Object.Children[0];
        list.AddChild(list.Children[0].Clone()).Position = list.Position;

        game.Step();

        var (first, added) = (list.Children[0], list.Children[^1]);
        // Four blades stand 90 degrees apart. The fifth is placed with that same step, 4 x 90 =
        // 360, and so lands on the first instead of at a fifth of the circle.
        Assert.Equal(0, Vector3.Distance(first.Position, added.Position), tolerance: 0.01f);
        Assert.Equal(ring.radius, Vector3.Distance(list.Position, added.Position), tolerance: 0.01f);
    }

    /// <summary>
    /// The sign of x picks the turn, and a lean of 0.05 is too small for one; y does not matter to
    /// forward, which is set at 1, 0 and -1 alike.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 1, "forward turnleft")]
    [InlineData(0.5f, 0, "forward turnright")]
    [InlineData(0.05f, -1, "forward")]
    public void A_second_weapon_walks_with_the_stick_turns_only_when_it_leans_and_rests_when_let_go(
        float x, float y, string expected)
    {
        string[] moves = ["idle", "forward", "turnleft", "turnright"];
        var rest = new AnimatorState("Rest")
        {
            Transitions = [.. moves.Select(move => new StateTransition(move, Condition.On(move)))],
        };
        var controller = new AnimatorController(new AnimatorLayer([rest, .. moves.Select(move => new AnimatorState(move))]));
        var animator = new Animator { Controller = controller };
        var weapon = new SceneObject("Second").With(animator, new SecondWeaponMove()).Spawn().Require<SecondWeaponMove>();
        string Moving() => string.Join(' ', moves.Where(animator.GetBool));

        weapon.OnJoystickMove(x, y);
        Assert.Equal((expected, 2f), (Moving(), animator.Speed));

        weapon.OnJoystickMoveEnd();
        Assert.Equal(("idle", 1f), (Moving(), animator.Speed));
    }

    [Fact]
    public void A_floating_weapon_hovers_over_what_it_follows_and_a_gun_skill_starts_only_once_cooled_down()
    {
        var floating = new SceneObject("Floating").With(new Weapon { weponHight = 2 }).Spawn().Require<Weapon>();
        floating.setPos(game.Hero.Object);
        Assert.Equal(game.Hero.Position + 2 * Vector3.UnitY, floating.Position);

        var skill = new SceneObject("Skill").With(new GunWeaponSkill()).Spawn().Require<GunWeaponSkill>();
        skill.StartSkill();
        Assert.False(skill.isStartEffect);
        // True stands for cooled down, so the start above is refused and the next one accepted.
        skill.isSkillCd = true;
        skill.StartSkill();
        Assert.True(skill.isStartEffect);
    }

    static WeaponCtl BladeRing(int blades)
    {
        var ring = new SceneObject("Ring").With(new WeaponCtl());
        // The blade list must stay the first child, because the tests reach the blades through
        // Children[0].
        var list = ring.AddChild("Blades");
        ring.AddChild("Sound_Rotate").Add<AudioSource>();
        ring.AddChild("Sound_Damage").Add<AudioSource>();
        for (var i = 0; i < blades; i++)
        {
            var edge = list.AddChild("Blade").AddChild(new SceneObject("Edge") { Layer = Layers.Zone });
            edge.With(new SphereCollider { IsTrigger = true }, new FlyCutter());
        }

        // Spawned last, so the ring starts with its blades and sound sources in place.
        return ring.Spawn().Require<WeaponCtl>();
    }

    static SceneObject Missile(DaoDan mover)
    {
        var missile = new SceneObject("Missile") { Layer = Layers.Bullet };
        mover.explosionPrefab = Effect.Once("Boom", Pieces.Explosion());
        mover.particleEffect = missile.AddChild(Effect.Looping("Trail", Pieces.Flames()));
        // The trail belongs to a missile that goes back to the pool, so at its end it is switched
        // off and stays there for the next flight.
        mover.particleEffect.Require<ParticleSystem>().Ending = EffectEnding.Deactivate;
        return missile.With(new MeshRenderer(), new SphereCollider { Radius = 0.2f, IsTrigger = true }, mover);
    }
}
