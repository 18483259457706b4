/*
 * Measures what the hero's guns put into the world: spacing and angle of the shots, their rhythm,
 * and how streams, flames, beams and bolts start and end. Most tests take a game from
 * TestGame.WithGun, place dummies, let frames pass with Step or RunFor, and then read the shots in
 * flight, the hits on a dummy or the state of an effect. The strike clock and the frame timers are
 * tested without a chosen gun. The battle's pause, the pause menu and the time scale are separate
 * ways to stand still, and each has tests of its own here.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Audio;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Screens;
using Holdout.Playtest;
using static Holdout.Game.Tests.Battle.ShootingRange;

namespace Holdout.Game.Tests.Battle;

public sealed class VolleyTests
{
    /// <summary>
    /// Neighbouring lanes lie 0.4 apart round the middle one. With 4 bullets the outermost is 1.5
    /// gaps from the centre, so 1.5 * 0.4 = 0.6; an even number leaves the centre itself empty.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { -0.4f, 0, 0.4f })]
    [InlineData(4, new[] { -0.6f, -0.2f, 0.2f, 0.6f })]
    public void Lanes_are_centred_on_the_barrel(int bullets, float[] lanes)
    {
        using var game = TestGame.WithGun(2);
        var gun = (ParallelGunWeapon)game.Hero.gunWeapon!;
        game.Hero.playerEntity.gunBulletMultiple = bullets;

        gun.FirePingXing();

        // Positions are taken relative to the muzzle and rounded to hundredths, so neither the
        // hero's place nor float error matters. Sorting makes the order of the shots irrelevant.
        Assert.Equal(
            lanes, InFlight<ProjectileMover>().Select(shot => MathF.Round(shot.Position.X - gun.firePont.Position.X, 2)).Order());
    }

    /// <summary>
    /// The fan holds three shots for each multiple, here 3 and 6. Six shots span five gaps of ten
    /// degrees, hence 25 to either side.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { -10f, 0, 10 })]
    [InlineData(2, new[] { -25f, -15, -5, 5, 15, 25 })]
    public void A_fan_is_ten_degrees_apart(int multiple, float[] angles)
    {
        using var game = TestGame.WithGun(4);
        game.Hero.playerEntity.gunBulletMultiple = multiple;

        ((ParallelGunWeapon)game.Hero.gunWeapon!).FireShanXing();

        Assert.Equal(angles, InFlight<ProjectileMover>().Select(shot => MathF.Round(shot.Object.Forward.Yaw)).Order());
    }

    /// <summary>
    /// The factor shortens the interval. Eleven or twelve hits in four seconds mean about a third
    /// of a second between shots; a hundredth of that would give over a thousand hits, but a floor
    /// of 0.1 s allows 4 / 0.1 = 40 at most.
    /// </summary>
    [Theory]
    [InlineData(1f, 11, 12)]
    [InlineData(0.01f, 32, 40)]
    public void The_interval_follows_the_heros_attack_speed_down_to_a_tenth_of_a_second(float factor, int fewest, int most)
    {
        using var game = TestGame.WithGun(1);
        game.Hero.playerEntity.Atackspeed = factor;
        var hits = game.SpawnDummy(0, 2).CountHits();

        game.RunFor(4);

        Assert.InRange(hits.Count, fewest, most);
    }

    [Fact]
    public void The_first_volley_comes_at_once_but_not_while_he_throws_or_the_battle_stands()
    {
        using var game = TestGame.WithGun(9);
        game.Step();
        game.Hero.PlayThorwAni();
        game.SpawnDummy(0, 7);
        game.RunFor(0.3f);
        Assert.Empty(InFlight<Projectile>());

        // The pause starts while a volley is still owed. That volley comes within two frames of
        // the battle going on, and as a single shot, so the time spent waiting does not pile up
        // into several.
        MyGameManager.instance.isGamePause = true;
        game.RunFor(0.3f);
        Assert.Empty(InFlight<Projectile>());

        MyGameManager.instance.isGamePause = false;
        game.Step(2);
        Assert.Single(InFlight<Projectile>());
    }

    [Fact]
    public void The_gatling_spins_through_a_short_gap_and_comes_back_as_it_was_put_away()
    {
        using var game = TestGame.WithGun(13);
        var stream = ((GatlingWeapon)game.Hero.gunWeapon!).firePont;
        var dummy = game.SpawnDummy(0, 4);
        game.RunFor(1);
        var hits = dummy.CountHits();
        game.RunFor(2);
        // About 24 hits in two seconds, or one every twelfth of a second. The first second is left
        // out of the count, so a slow start cannot lower it.
        Assert.InRange(hits.Count, 23, 25);

        // The stream outlives its target by more than 0.15 s and less than 0.25 s, which bridges
        // the gap between one zombie and the next.
        dummy.Position = new Vector3(0, 0, 20);
        game.RunFor(0.15f);
        Assert.True(stream.IsActive);
        game.RunFor(0.1f);
        Assert.False(stream.IsActive);

        dummy.Position = new Vector3(0, 0, 4);
        game.Step(2);
        // The gun is put away while its stream runs, and the dummy leaves only afterwards. The
        // stream is therefore still on when the gun returns, and it has to run out by itself with
        // nobody in range.
        game.Hero.UpdateGunWeapon(1);
        dummy.Position = new Vector3(0, 0, 20);
        game.Hero.UpdateGunWeapon(13);
        Assert.True(stream.IsActive);
        game.RunFor(0.25f);
        Assert.False(stream.IsActive);
    }

    [Fact]
    public void The_flame_reaches_so_far_burns_on_for_two_seconds_and_goes_out_when_its_close_comes_even_if_lit_again()
    {
        using var game = TestGame.WithGun(10);
        var flame = game.Hero.gunWeapon!.Object.GetInTree<FireWeaponDamage>()!;
        // With a scope of 6 the flame does no harm at 4.6 in three seconds but hurts at 4.5, so
        // its reach ends between the two, short of the scope.
        game.Hero.playerEntity.AtackScope = 6;
        var dummy = game.SpawnDummy(0, 4.6f);
        game.RunFor(3);
        Assert.False(dummy.IsHurt());

        dummy.Position = new Vector3(0, 0, 4.5f);
        game.Step(2);
        Assert.True(dummy.IsHurt());

        dummy.Position = new Vector3(0, 0, 20);
        game.RunFor(1.9f);
        Assert.True(flame.IsRunning);
        game.RunFor(0.2f);
        Assert.False(flame.IsRunning);

        // While it rests another close is on its way, and one lit in the meantime goes out with it until the next volley.
        dummy.Position = new Vector3(0, 0, 4.5f);
        game.Step(2);
        Assert.True(flame.IsRunning);
        game.RunUntil(() => !flame.IsRunning, within: 2);
        game.RunUntil(() => flame.IsRunning, within: 1);
    }

    [Fact]
    public void The_flame_burns_nothing_in_the_pause_menu_even_when_a_strike_is_due()
    {
        using var game = TestGame.WithGun(10);
        var hits = game.SpawnDummy(0, 3).CountHits();
        game.RunUntil(() => hits.Count == 1);
        // Counts the frames from the first hit to the second. If strikes come 6 frames apart, beat
        // is 6, and stepping 5 more frames leaves the third strike due in the very next one.
        var beat = 0;
        for (; hits.Count == 1; beat++)
            game.Step();

        // Open the menu just as the next strike is due.
        game.Step(beat - 1);
        PauseMenu.Open();
        hits.Clear();
        game.Step(30);

        Assert.Empty(hits);
    }

    [Fact]
    public void A_strike_that_is_due_as_time_stops_does_not_repeat_in_every_frame()
    {
        using var game = TestGame.Empty();
        // A new clock is due at its first tick, yet it reports nothing while time stands. Once
        // time runs, the first call takes the strike and the second, in the same frame, finds
        // none.
        var clock = new StrikeClock();
        GameTime.Scale = 0;
        game.Step();
        Assert.False(clock.Tick(0.1f));

        GameTime.Scale = 1;
        game.Step();
        Assert.Equal([true, false], [clock.Tick(0.1f), clock.Tick(0.1f)]);
    }

    [Fact]
    public void A_prism_beam_keeps_its_zombie_out_of_range_but_not_one_that_the_pool_sends_back()
    {
        using var game = TestGame.WithGun(3);
        game.SpawnDummy(0, 3);
        var other = game.SpawnDummy(2, 3);
        game.RunFor(1);
        Assert.True(other.IsHurt());

        // Alone in range, the target gets no second beam, so the one on the other zombie stays where it is.
        other.Position = new Vector3(0, 0, 20);
        var hits = other.CountHits();
        game.RunFor(1);
        Assert.NotEmpty(hits);

        // Switching the zombie off and on again stands for its return from the pool. The frame in
        // between lets the beam notice that its target is gone; the hits are cleared so that only
        // later ones count.
        other.Object.IsActive = false;
        game.Step();
        other.Object.IsActive = true;
        hits.Clear();
        game.RunFor(1);
        Assert.Empty(hits);
    }

    [Fact]
    public void Lightning_leaps_to_as_many_as_its_star_allows_and_leaves_no_link_behind()
    {
        using var game = TestGame.WithGun(14);
        var crowd = Enumerable.Range(0, 5).Select(i => game.SpawnDummy(i * 0.6f, 4)).ToList();
        game.RunFor(1);
        // The dummies stand 0.6 apart in a row, and the first three are struck while the last two
        // stay whole.
        Assert.Equal([true, true, true, false, false], crowd.Select(dummy => dummy.IsHurt()));
        var link = World.Find("jiGuang")!;
        Assert.True(link.IsActive);

        // The gun puts the bolt away before the bolt itself sees that its target has gone.
        crowd.ForEach(dummy => dummy.Position += new Vector3(0, 0, 30));
        game.Step(2);

        Assert.False(link.IsActive);
    }

    [Fact]
    public void The_bolt_sounds_its_end_in_every_frame_that_it_is_out_without_a_target()
    {
        using var game = TestGame.WithGun(14);
        var target = game.SpawnDummy(0, 4);
        game.RunFor(0.5f);
        var ends = 0;
        // Counts requests for the sound, which reach the mixer once in each of the ten frames.
        Mixer.Current.Requested += clip => ends += clip.Name == "beam_off" ? 1 : 0;

        // The battle stands, and with it the gun, while the bolt goes on.
        MyGameManager.instance.isGamePause = true;
        target.enemyEntity.Hp = 0;
        game.Step(10);

        Assert.Equal(10, ends);
    }

    [Fact]
    public void Frame_timers_count_their_ticks_and_stand_while_the_battle_does()
    {
        using var game = TestGame.InArena();
        var (thrice, endless) = (0, 0);
        FrameTimer.time!.AddTimer(0.04f, ticks: 3, () => thrice++);
        // An interval of -1 fires in every frame, so the 30 running frames give 30 calls. The 5
        // paused frames and the 5 after the removal add none, and the other timer stops by itself
        // after its third tick.
        var id = FrameTimer.time.AddTimer(-1, () => endless++);

        game.Step(30);
        MyGameManager.instance.isGamePause = true;
        game.Step(5);
        MyGameManager.instance.isGamePause = false;
        FrameTimer.time.RemoveTimer(id);
        game.Step(5);

        Assert.Equal((3, 30), (thrice, endless));
    }
}
