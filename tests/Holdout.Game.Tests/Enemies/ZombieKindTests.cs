/*
 * Spawns zombies of each kind by id and checks how they approach, warn, attack, die and start a
 * new life from the pool. The hero is the target: a test leaves him standing, moves him, or makes
 * him invincible when it needs him to outlast the attack. Warnings are recognised by object name
 * through IsShown, and a thrown ball's end through BallLanding. Many tests kill a zombie in the
 * middle of an action, because a mark, an aim or a timer left behind would show up in its next
 * life.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Playtest;
using static Holdout.Game.Enemies.Enemy.NormalZombieType;

namespace Holdout.Game.Tests.Enemies;

public sealed class ZombieKindTests : IDisposable
{
    /// <summary>Added to a kind's id, it gives its elite's.</summary>
    const int Elite = 100;
    const int FirstBoss = 1301;
    const int FirstRisenBoss = 1311;

    readonly TestGame game = TestGame.InArena();

    /// <summary>
    /// The guns are off so that a zombie dies when a test sets its hit points to 0 and not from the
    /// hero's fire.
    /// </summary>
    public ZombieKindTests() => game.Hero.allGunGameObject.IsActive = false;

    public static TheoryData<int, Enemy.NormalZombieType> Attackers
    {
        get
        {
            TheoryData<int, Enemy.NormalZombieType> rows = [];
            // A thrower's ball comes down short of a hero who stands still; a boss's reaches him.
            foreach (var kind in Enum.GetValues<Enemy.NormalZombieType>().Where(kind => kind != TouQiu))
            {
                rows.Add(IdOf(kind), kind);
                rows.Add(IdOf(kind) + Elite, kind);
            }

            // The order of this list decides the ids: the index is added to both boss bases, so
            // TouQiu at index 2 is 1303 and 1313.
            foreach (var (index, kind) in new[] { General, Police, TouQiu, Gorilla, Bomb }.Index())
            {
                rows.Add(FirstBoss + index, kind);
                rows.Add(FirstRisenBoss + index, kind);
            }

            return rows;
        }
    }

    Entity Hero => game.Hero.playerEntity;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Attackers))]
    public void It_comes_hurts_a_standing_hero_from_its_own_distance_and_is_pooled(int id, Enemy.NormalZombieType kind)
    {
        // The nearest distance at which each kind may land its hit; the check below allows 1.3
        // units more. The spawn point is about 12.4 units from the origin, so every kind has to
        // walk up first.
        var keepsAway = kind switch { Army => 7.5f, TouQiu => 4.5f, Jump => 0, _ => 1.5f };
        var zombie = game.Spawn(id, 3, 12);
        Assert.Equal(kind, zombie.normalZombieType);

        game.RunUntil(() => Hero.Hp < Hero.InitHp);
        // The run stops at the first loss, so this must be the damage of exactly one hit.
        Assert.Equal(zombie.damageValue, Hero.InitHp - Hero.Hp);
        Assert.InRange((zombie.Position - game.Hero.Position).Flat.Length(), keepsAway, keepsAway + 1.3f);

        zombie.enemyEntity.Hp = 0;
        game.RunUntil(() => EnemyManager.Instance.CurrentExistSceneEnemy == 0, within: 2);
        Assert.Same(zombie, game.Spawn(id, 3, 12));
    }

    [Theory]
    [InlineData(1101)]
    [InlineData(1301)]
    [InlineData(1304)]
    public void Steady_fire_holds_back_any_zombie_a_boss_too(int id)
    {
        var zombie = game.Spawn(id, 0, 12);
        // Enough to survive the sixty single hits, which fall every 0.1 seconds up to 5.9 and so
        // cover nearly the whole run.
        zombie.enemyEntity.Hp = 1000;
        for (var hit = 0; hit < 60; hit++)
            zombie.Schedule(() => zombie.enemyEntity.Hp--, hit * 0.1f);

        game.RunFor(6);

        // The zombie set out from Z = 12, so it has made less than 9 units in the 6 seconds.
        Assert.True(zombie.Position.Z > 3);
    }

    [Theory]
    [InlineData(1103, ArmyZombie.LinePath, "zombie_shot")]
    [InlineData(1203, ArmyZombie.LinePath, "zombie_shot")]
    [InlineData(1107, TouQiuZombie.MarkerPath, "zombie_slam")]
    [InlineData(1207, TouQiuZombie.MarkerPath, "zombie_slam")]
    [InlineData(1313, TouQiuZombie.MarkerPath, "zombie_slam")]
    public void A_ranged_attack_is_announced_and_misses_a_hero_who_steps_aside(int id, string warning, string attackSound)
    {
        game.Spawn(id, 0, 10);
        game.RunUntil(() => IsShown(warning));
        game.RunFor(0.4f);

        // The hero steps aside after the warning has been up for 0.4 seconds, so the attack must
        // keep to the spot it announced and not follow him.
        game.HoldStick(90, 0.6f);
        HeroInput.Stop();
        game.RunFor(2);

        Assert.Equal(Hero.InitHp, Hero.Hp);
        // The sound proves that the attack took place; without it, a zombie that never attacked
        // would pass as a miss.
        Assert.Contains(attackSound, game.Sounds);
    }

    [Theory]
    [InlineData(1107)]
    [InlineData(1207)]
    public void A_thrower_aims_below_his_mark_so_that_his_ball_meets_the_ground_before_a_hero_who_stands_on_it(int id)
    {
        var thrower = game.Spawn(id, 0, 12);
        game.RunUntil(() => BallLanding() is not null);

        var landing = BallLanding()!.Position.Flat;
        var (mark, from) = (game.Hero.Position.Flat, thrower.Position.Flat);
        // The ball must come down at least 0.5 units short of the hero, yet nearer to him than
        // half the way from the thrower.
        Assert.InRange(Vector3.Distance(landing, mark), 0.5f, Vector3.Distance(from, mark) / 2);
        // The detour over the landing point is almost nothing when it lies on the line from
        // thrower to mark. With 5 units between them and a landing 1 unit short, 1 + 4 - 5 gives
        // 0; a landing off to the side gives more.
        Assert.InRange(Vector3.Distance(landing, mark) + Vector3.Distance(landing, from) - Vector3.Distance(from, mark), 0, 0.3f);
        Assert.Equal(Hero.InitHp, Hero.Hp);
    }

    [Fact]
    public void A_thrower_felled_as_he_winds_up_takes_his_mark_with_him()
    {
        var thrower = game.Spawn(1107, 0, 10);
        game.RunUntil(() => IsShown(TouQiuZombie.MarkerPath));
        thrower.enemyEntity.Hp = 0;
        game.Step();

        Assert.False(IsShown(TouQiuZombie.MarkerPath));
        // The thrower is still falling, so the mark went because of his death and not because he
        // was put back into the pool.
        Assert.True(thrower.Object.IsActive);
    }

    [Fact]
    public void A_ball_that_touches_two_things_in_one_step_goes_back_to_the_pool_once()
    {
        var ball = Pool.Spawn(TouQiuZombie.BallPath, game.Hero.Position).Require<EnemyBall>();
        // Ball and mark share the hero's place, so the ball can meet him and the ground in the
        // same step.
        ball.start(new SceneObject("Mark") { Position = game.Hero.Position }.Spawn());
        game.RunUntil(() => !ball.Object.IsActive, within: 1);

        Assert.NotNull(BallLanding());
        // A ball returned twice would lie in the pool twice, and two takes would then give the
        // same object.
        Assert.NotSame(Pool.Take(TouQiuZombie.BallPath), Pool.Take(TouQiuZombie.BallPath));
    }

    [Fact]
    public void A_ball_that_ends_early_flies_its_next_throw_alone()
    {
        var ball = Pool.Spawn(TouQiuZombie.BallPath, game.Hero.Position).Require<EnemyBall>();
        ball.start(new SceneObject("Mark") { Position = game.Hero.Position }.Spawn());
        game.RunUntil(() => !ball.Object.IsActive, within: 0.5f);

        var from = game.Hero.Position + new Vector3(8, 0, 8);
        var again = Pool.Spawn(TouQiuZombie.BallPath, from).Require<EnemyBall>();
        Assert.Same(ball, again);
        // This throw runs straight along Z from a point 8 units to the side. If the motion of the
        // first throw were still at work, it would draw the ball back towards the hero and out of
        // the 0.5 units allowed in X.
        again.start(new SceneObject("Mark") { Position = from + new Vector3(0, 0, 4) }.Spawn());
        var flying = again.Object.Child("ShouLei");
        for (var frame = 0; frame < 20; frame++)
        {
            game.Step();
            Assert.InRange(flying.Position.X - from.X, -0.5f, 0.5f);
        }
    }

    [Fact]
    public void A_soldier_who_holds_his_fire_once_shoots_again_later()
    {
        game.Spawn(IdOf(Army), 0, 7);
        for (var shot = 0; shot < 20; shot++)
        {
            game.RunUntil(() => Hero.Hp < Hero.InitHp, within: 40);
            // Refilling lets the next hit be seen as a new loss and keeps the hero alive through
            // all twenty rounds.
            Hero.Hp = Hero.InitHp;
        }
    }

    [Fact]
    public void A_soldier_finishes_his_shot_though_he_is_hit_and_the_hero_gets_out_of_range()
    {
        var soldier = game.Spawn(IdOf(Army), 0, 7);
        game.RunUntil(() => IsShown(ArmyZombie.LinePath));
        soldier.enemyEntity.Hp--;
        // The hit hides the line at once, without a step, but it does not call off the shot: the
        // line returns and the shot follows within 1.1 seconds, although the hero is now 10 units
        // behind the origin.
        Assert.False(IsShown(ArmyZombie.LinePath));

        game.PlaceHero(new Vector3(0, 0, -10));
        Assert.True(IsShown(ArmyZombie.LinePath));
        game.RunUntil(() => game.Sounds.Contains("zombie_shot"), within: 1.1f);
    }

    [Fact]
    public void A_soldier_still_about_when_the_battle_ends_takes_a_new_aim_line()
    {
        game.Spawn(IdOf(Army), 0, 7);
        game.Step();
        // The soldier has to be able to get a line after the battle has been closed, whatever
        // GameOver gave back.
        EnemyManager.Instance.GameOver();
        game.RunUntil(() => IsShown(ArmyZombie.LinePath));
    }

    [Theory]
    [InlineData(2.4f, true)]
    [InlineData(2.7f, false)]
    public void A_bomb_waits_out_the_pause_menu_and_then_hurts_within_its_ring(float distance, bool hurts)
    {
        // Setting the hit points to 0 starts the fuse. It runs about 3 seconds of game time: the 5
        // seconds at scale 0 do not count, nothing happens by 2.9, and the blast has come by 3.1.
        game.Spawn(IdOf(Bomb), distance, 0).enemyEntity.Hp = 0;
        GameTime.Scale = 0;
        game.RunFor(5);
        GameTime.Scale = 1;
        game.RunFor(2.9f);
        Assert.Equal(Hero.InitHp, Hero.Hp);

        game.RunFor(0.2f);
        Assert.Equal(hurts, Hero.Hp < Hero.InitHp);
    }

    [Fact]
    public void A_freezers_first_beam_holds_nothing_and_its_next_slows_the_hero_until_it_dies()
    {
        var freezer = game.Spawn(IdOf(Freeze), 0, 8);
        game.RunUntil(() => freezer.Position.Z < 5.5f);
        // The freezer is already closer than the 6 units at which its next beam takes hold, yet
        // the hero's speed is unchanged.
        Assert.Equal(Hero.InitRunSpeed, game.Hero.speed);

        game.Hero.Position = freezer.Position - 7 * Vector3.UnitZ;
        game.RunUntil(() => game.Hero.speed == 2);
        Assert.InRange(Vector3.Distance(freezer.Position, game.Hero.Position), 5.8f, 6);

        freezer.enemyEntity.Hp = 0;
        // No step runs after the death, so the speed must be given back at once.
        Assert.Equal(Hero.InitRunSpeed, game.Hero.speed);
    }

    [Fact]
    public void A_doctor_heals_those_near_him_and_walks_on()
    {
        var (near, far) = (game.Spawn(IdOf(General), 2, 20), game.Spawn(IdOf(General), 12, 20));
        // Both start with 1 hit point; the one 2 units from the doctor ends full and the one 12
        // units away gains nothing.
        near.enemyEntity.Hp = far.enemyEntity.Hp = 1;
        var doctor = game.Spawn(IdOf(Doctor), 0, 20);
        game.RunFor(4);

        Assert.Equal((near.oldBloodValue, 1), (near.enemyEntity.Hp, far.enemyEntity.Hp));
        Assert.True(doctor.Position.Z < 19);
    }

    [Fact]
    public void A_jumper_led_far_from_the_spot_it_marked_still_leaps_back_there()
    {
        Hero.Invencible = true;
        var jumper = game.Spawn(IdOf(Jump), 0, 7);
        game.RunUntil(() => IsShown(JumpZombie.MarkerPath));

        game.PlaceHero(new Vector3(30, 0, 0));
        // Rising above 1 and then sinking below 0.1 marks one whole leap; waiting for the low
        // height alone would succeed before the jump.
        game.RunUntil(() => jumper.Position.Y > 1);
        game.RunUntil(() => jumper.Position.Y < 0.1f);
        Assert.InRange(jumper.Position.Flat.Length(), 0, 1);
    }

    [Theory]
    [InlineData(7.5f, true)]
    [InlineData(8.5f, false)]
    public void A_jumper_s_landing_hurts_as_far_as_its_leap_reaches(float heroAway, bool hurts)
    {
        var jumper = game.Spawn(IdOf(Jump), 0, 7);
        game.RunUntil(() => IsShown(JumpZombie.MarkerPath));
        game.PlaceHero(new Vector3(heroAway, 0, 0));

        // On its way it may bump into him; only the landing counts here.
        game.RunUntil(() => jumper.Position.Y > 1);
        (Hero.Hp, Hero.Invencible) = (Hero.InitHp, false);
        game.RunUntil(() => jumper.Position.Y < 0.1f);
        game.Step();
        // The landing has to be near the origin, or heroAway would not be the distance from it.
        // The two rows then place the reach between 7.5 and 8.5 units, give or take that
        // tolerance.
        Assert.InRange(jumper.Position.Flat.Length(), 0, 1);
        Assert.Equal(hurts, Hero.Hp < Hero.InitHp);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_jumper_killed_in_the_air_or_while_it_aims_takes_fresh_aim_in_its_next_life(bool inTheAir)
    {
        var jumper = game.Spawn(IdOf(Jump), 0, 7);
        game.RunUntil(() => inTheAir ? jumper.Position.Y > 1 : IsShown(JumpZombie.MarkerPath));
        jumper.enemyEntity.Hp = 0;
        // Long enough for the body to finish and return to the pool, whether it died aiming or in
        // flight.
        game.RunFor(8);
        (Hero.Hp, Hero.Invencible) = (Hero.InitHp, true);

        game.PlaceHero(new Vector3(20, 0, 0));
        Assert.Same(jumper, game.Spawn(IdOf(Jump), 20, 7));
        game.RunUntil(() => jumper.Position.Y > 1);
        game.RunUntil(() => jumper.Position.Y < 0.1f);
        // The hero now stands 20 units from the first mark, so a jumper that kept its old aim
        // would land far away from him.
        Assert.InRange(Vector3.Distance(jumper.Position.Flat, game.Hero.Position.Flat), 0, 1);
    }

    [Fact]
    public void A_soldier_killed_while_he_aims_rises_with_no_aim()
    {
        var soldier = game.Spawn(IdOf(Army), 0, 7);
        game.RunUntil(() => IsShown(ArmyZombie.LinePath));
        soldier.enemyEntity.Hp = 0;
        game.RunUntil(() => !soldier.Object.IsActive, within: 5);

        Assert.Same(soldier, game.Spawn(IdOf(Army), 0, 20));
        // At 20 units the soldier is too far off to aim, so a line or a shot could only be left
        // over from his former life.
        game.RunFor(1.5f);
        Assert.False(IsShown(ArmyZombie.LinePath));
        Assert.DoesNotContain("zombie_shot", game.Sounds);
    }

    [Fact]
    public void Two_soldiers_who_aim_at_once_show_two_lines()
    {
        game.Spawn(IdOf(Army), -1, 7);
        game.Spawn(IdOf(Army), 1, 7);
        game.RunUntil(() => IsShown(ArmyZombie.LinePath));
        game.Step(2);
        // The lines are counted because IsShown would be content with one, and two soldiers
        // sharing a line would go unnoticed.
        Assert.Equal(2, World.Objects.Count(each => each.Name == Path.GetFileName(ArmyZombie.LinePath) && each.IsActive));
    }

    [Fact]
    public void A_hit_on_a_soldier_who_is_not_aiming_leaves_the_aim_of_another_as_it_was()
    {
        var aiming = game.Spawn(IdOf(Army), 0, 7);
        var idle = game.Spawn(IdOf(Army), 3, 25);
        game.RunUntil(() => IsShown(ArmyZombie.LinePath));
        var aim = aiming.Object.Forward;

        // The hero moves so that a fresh aim would turn the soldier; his direction staying the
        // same shows that the hit on the idle one did not make him start over.
        game.Hero.Position += new Vector3(3, 0, 0);
        idle.enemyEntity.Hp--;
        game.Step(2);
        Assert.True(IsShown(ArmyZombie.LinePath));
        Assert.Equal(0, Vector3.Distance(aim, aiming.Object.Forward), tolerance: 0.01f);
    }

    [Fact]
    public void A_doctor_killed_while_it_casts_walks_at_once_in_its_next_life()
    {
        var doctor = game.Spawn(IdOf(Doctor), 0, 20);
        // One step lets the doctor begin to cast, so that he dies in the middle of it.
        game.Step();
        doctor.enemyEntity.Hp = 0;
        game.RunUntil(() => !doctor.Object.IsActive, within: 5);

        Assert.Same(doctor, game.Spawn(IdOf(Doctor), 0, 20));
        game.RunFor(3);
        Assert.True(doctor.Position.Z < 18);
    }

    [Fact]
    public void A_crowd_with_a_giant_behind_it_does_not_shove_the_hero_along()
    {
        Hero.Invencible = true;
        var stand = game.Hero.Position;
        // Twenty zombies in four rows of five, X from -2 to 2 and Z from 4 to 7; number 7, for
        // example, stands at X = 0, Z = 5.
        for (var i = 0; i < 20; i++)
            game.Spawn(IdOf(General), i % 5 - 2, 4 + i / 5);
        game.Spawn(FirstRisenBoss, 0, 12);

        game.RunFor(15);
        Assert.InRange(Vector3.Distance(stand, game.Hero.Position), 0, 0.3f);
    }

    /// <summary>
    /// The ball ends with the same landing effect as the jumper, hence the path from JumpZombie.
    /// Copies lying inactive in the pool are skipped, so null means that no landing is showing.
    /// </summary>
    static SceneObject? BallLanding() => ObjectPoolManager.Instance.GetGameobjectPoolNode().Children
        .FirstOrDefault(each => each.IsActive && each.Name == Path.GetFileName(JumpZombie.LandingPath));

    static bool IsShown(string template) => World.Find(Path.GetFileName(template)) is not null;

    /// <summary>
    /// The ids rest on the numeric values of the enum: Army is 1103 and TouQiu 1107 because their
    /// values are 2 and 6. Reordering the enum would shift the kinds against the ids written out
    /// above.
    /// </summary>
    static int IdOf(Enemy.NormalZombieType kind) => 1101 + (int)kind;
}
