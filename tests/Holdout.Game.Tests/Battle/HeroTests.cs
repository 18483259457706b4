/*
 * Plays the hero through running, aiming, being hit, freezing, falling and reviving, together with
 * the camera that follows him. Tests act on him through HeroInput, getDamage, getZombieEffect or
 * his entity's values, let frames pass, and then compare his position, speed, state or animation.
 * xUnit builds a new instance of the class for each test and disposes it afterwards, so each
 * begins with a fresh arena.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Audio;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Ui;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Battle;

public sealed class HeroTests : IDisposable
{
    const int Shambler = 1101;

    readonly TestGame game = TestGame.InArena();

    Entity Values => game.Hero.playerEntity;

    public void Dispose() => game.Dispose();

    [Fact]
    public void He_runs_where_the_joystick_points_with_the_camera_behind_him_and_a_hit_stops_him()
    {
        HeroInput.Move(90);
        game.RunFor(2);
        var reached = game.Hero.Position;

        // He covers one and a half times RunSpeed per second: a RunSpeed of 4 would bring him 12
        // units in the two seconds. The tolerance leaves room for the frames at either end.
        Assert.Equal(Values.RunSpeed * 1.5f * 2, reached.X, tolerance: 0.2f);
        Assert.Equal(new Vector3(reached.X, 15, reached.Z - 8.5f), CameraCtl.Instance.Position);

        // The hit also drops the stick's direction, so he stands until Move is called again. A
        // test that wants him to run on after a blow has to repeat the call.
        game.Hero.getDamage(1);
        game.RunFor(1);
        Assert.Equal(reached.X, game.Hero.Position.X, tolerance: 0.2f);
    }

    [Fact]
    public void A_blast_shakes_the_camera_where_it_stands_and_then_it_follows_him_again()
    {
        var before = CameraCtl.Instance.Position;
        HeroInput.Move(90);
        CameraCtl.Instance.CameraShake_Bomb();
        // At 0.45 s the camera still shakes round its old place although he has run on; by 0.55 s
        // it is over him again, so the shake ends between the two.
        game.RunFor(0.45f);
        Assert.Equal(before.X, CameraCtl.Instance.Position.X, tolerance: 0.6f);
        Assert.True(game.Hero.Position.X > before.X + 1);

        game.RunFor(0.1f);
        Assert.Equal(game.Hero.Position.X, CameraCtl.Instance.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_hit_makes_him_invincible_for_two_seconds_in_which_he_can_still_heal()
    {
        var changes = new List<int>();
        Values.hpValueChanged += (_, change) => changes.Add(change);

        game.Hero.getDamage(30);
        game.RunFor(1.9f);
        game.Hero.getDamage(31);
        Values.Hp += 5;
        game.RunFor(0.2f);
        game.Hero.getDamage(500);

        // The blow of 31 falls at 1.9 s and is swallowed, while the one at 2.1 s counts. The event
        // reports the full 500 even though Hp stops at 0.
        Assert.Equal([-30, 5, -500], changes);
        Assert.Equal(0, Values.Hp);
    }

    [Fact]
    public void Blows_on_the_fallen_hero_are_told_again_and_he_enters_the_next_battle_on_his_feet()
    {
        var blows = new List<(int, int)>();
        Values.hpValueChanged += (hp, damage) => blows.Add((hp, damage));

        game.Hero.Object.IsActive = false;
        game.KillHero();
        // Hp is already 0 here and cannot fall further, but the event is raised all the same with
        // the size of the blow. The count of two is the killing blow and this one.
        Values.Hp -= 10;
        Assert.Equal((0, -10), blows[^1]);
        Assert.Equal(2, blows.Count);

        game.BeginBareBattle();
        game.RunFor(1);
        Assert.False(game.Hero.anim.IsIn("Death"));
    }

    [Fact]
    public void He_aims_at_the_nearest_living_zombie_in_range()
    {
        // This one stands two units beyond his range. He must never pick it, not even at the end
        // when both others are dead and the target becomes null.
        game.Spawn(Shambler, 0, Values.AtackScope + 2);
        var far = game.Spawn(Shambler, -4, 0);
        var near = game.Spawn(Shambler, 3, 0);
        game.RunFor(0.3f);
        Assert.Same(near, game.Hero.targetEnemy);
        Assert.True(game.Hero.body.Forward.AngleTo(Vector3.Right) < 15);

        near.enemyEntity.Hp = 0;
        game.Step();
        Assert.Same(far, game.Hero.targetEnemy);

        far.enemyEntity.Hp = 0;
        game.Step();
        Assert.Null(game.Hero.targetEnemy);
    }

    /// <summary>
    /// The dummy is straight ahead, so the degree is also the angle between his aim and his run. At
    /// first he runs in all five cases; only the one close to his aim, at 20, is still running
    /// after the stride.
    /// </summary>
    [Theory]
    [InlineData(180, 0, PlayerState.IdleAttack)]
    [InlineData(90, 1, PlayerState.IdleAttack)]
    [InlineData(-90, -1, PlayerState.IdleAttack)]
    [InlineData(270, 1, PlayerState.IdleAttack)] // the stick's left, which the legs take for their right
    [InlineData(20, 0, PlayerState.MoveAttack)]
    public void Aiming_he_runs_on_legs_that_follow_the_stick_and_a_stride_back_or_aside_ends_in_a_stand(
        float degree, float sideways, PlayerState afterAStride)
    {
        game.SpawnDummy(0, 4);
        game.Step(10);
        HeroInput.Move(degree);

        // The body turns with the root, and back to its aim in a tenth of a second.
        Assert.Equal(0, game.Hero.body.Forward.AngleTo(game.Hero.Object.Forward), tolerance: 0.5f);
        game.Step(8);
        Assert.Equal((PlayerState.MoveAttack, sideways), (game.Hero.playerState, game.Hero.anim.GetFloat("x")));

        game.RunFor(0.6f);
        Assert.Equal(afterAStride, game.Hero.playerState);
    }

    [Fact]
    public void A_freeze_holds_until_the_last_beam_lets_go_or_he_is_hit()
    {
        game.Hero.getZombieEffect("freeze");
        game.Hero.getZombieEffect("freeze");
        // Each freeze adds one to a count and each recovery takes one away. Two less one leaves
        // one, so the slow speed of 2 stays; a hit clears the whole count at once.
        game.Hero.getZombieEffect("recoverFreeze");
        Assert.Equal(2, game.Hero.speed);

        game.Hero.getDamage(1);
        Assert.Equal((Values.InitRunSpeed, 0), (game.Hero.speed, game.Hero.freezeEffectNum));
    }

    [Fact]
    public void A_freeze_that_held_him_as_he_fell_is_over_when_he_revives()
    {
        game.Hero.getZombieEffect(Player.Freeze);
        game.KillHero();
        game.RunFor(3);

        MyTools.Instance.startCountDown2 = false;
        // No frame passes between this event and the check, so his speed has to be restored while
        // the event is being handled.
        DataManager.dataManagerSingleton.updateData(DataEventType.recoverGame);

        Assert.Equal(Values.InitRunSpeed, game.Hero.speed);
    }

    [Fact]
    public void A_beam_that_lets_go_while_he_is_invincible_does_not_hold_him_later()
    {
        game.Hero.getZombieEffect("freeze");
        Values.Invencible = true;
        // The release must count even though he is invincible. If it were ignored, one freeze
        // would remain, the next pair would go to two and back to one, and he would stay slow.
        game.Hero.getZombieEffect("recoverFreeze");
        Values.Invencible = false;

        game.Hero.getZombieEffect("freeze");
        game.Hero.getZombieEffect("recoverFreeze");

        Assert.Equal(Values.InitRunSpeed, game.Hero.speed);
    }

    [Fact]
    public void His_footsteps_do_not_cut_off_his_cry()
    {
        HeroInput.Move(0);
        game.RunUntil(() => game.Sounds.Contains("Land"), within: 1);

        game.Hero.getDamage(1);
        HeroInput.Move(0);

        game.RunUntil(() => Hears("Land") && Hears("playerHurt"), within: 0.4f);

        // Looks for sources that are playing at this moment, not at sounds played earlier. Both
        // can only be heard together if the steps and the cry have a source each.
        static bool Hears(string sound) =>
            World.FindAll<AudioSource>().Any(source => source.IsPlaying && source.Clip?.Name == sound);
    }

    [Fact]
    public void The_close_up_moves_in_and_the_next_battle_has_the_wide_view_again()
    {
        var camera = CameraCtl.Instance;
        camera.LookPlayerBattleEnd();
        game.RunFor(2);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 4, -6), camera.Position), tolerance: 0.05f);
        Assert.Equal(30, camera.Object.EulerAngles.X, tolerance: 0.1f);

        // The wide view is back without a single frame in between, so starting the battle must set
        // position and field of view outright instead of gliding there.
        game.BeginBareBattle();
        Assert.Equal((new Vector3(0, 15, -8.5f), 60), (camera.Position, camera.mainCamera.FieldOfView));
    }
}
