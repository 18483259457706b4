using System.Numerics;
using Holdout.Engine;
using Holdout.Game.Battle;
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

        Assert.Equal(Values.RunSpeed * 1.5f * 2, reached.X, tolerance: 0.2f);
        Assert.Equal(new Vector3(reached.X, 15, reached.Z - 8.5f), CameraCtl.Instance.Position);

        game.Hero.getDamage(1);
        game.RunFor(1);
        Assert.Equal(reached.X, game.Hero.Position.X, tolerance: 0.2f);
    }

    [Fact]
    public void The_camera_keeps_up_with_him_through_a_run_of_blasts()
    {
        HeroInput.Move(90);
        for (var blast = 0; blast < 10; blast++)
        {
            CameraCtl.Instance.CameraShake_Bomb();
            game.RunFor(0.3f);
            Assert.Equal(game.Hero.Position.X, CameraCtl.Instance.Position.X, tolerance: 0.6f);
        }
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

        Assert.Equal([-30, 5, -500], changes);
        Assert.Equal(0, Values.Hp);
    }

    [Fact]
    public void He_aims_at_the_nearest_living_zombie_in_range()
    {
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

    [Fact]
    public void A_freeze_holds_until_the_last_beam_lets_go_or_he_is_hit()
    {
        game.Hero.getZombieEffect("freeze");
        game.Hero.getZombieEffect("freeze");
        game.Hero.getZombieEffect("recoverFreeze");
        Assert.Equal(2, game.Hero.speed);

        game.Hero.getDamage(1);
        Assert.Equal((Values.InitRunSpeed, 0), (game.Hero.speed, game.Hero.freezeEffectNum));
    }
}
