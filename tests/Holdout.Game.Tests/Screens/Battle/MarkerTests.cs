/*
 * Checks the arrows that point from the screen's edge at zombies out of view, together with the
 * boss banner and the guide arrow. The constructor empties the field of the stage 5 battle, so
 * that the zombies a test spawns are the ones to be marked. A test then lets some frames or
 * seconds pass and reads the marker widgets from the overlay layer.
 */
using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Enemies;
using Holdout.Game.Screens;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Screens;

/// <summary>The arrows at the screen's edge.</summary>
public sealed class MarkerTests : IDisposable
{
    const int Shambler = 1101;
    const int Boss = 1301;

    readonly TestGame game = TestGame.InBattle(stage: 5);

    public MarkerTests()
    {
        EnemyEventManager.Instance.ClearEvent();
        // The list is copied first, so taking enemies out cannot upset the loop.
        game.Zombies.ToList().ForEach(EnemyManager.Instance.SubOneEnemy);
    }

    static IReadOnlyList<Widget> Markers => OverlayManager.Instance.Layer.Children;
    static List<Widget> Shown => [.. Markers.Where(marker => marker.IsOnScreen)];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Positions are in interface units, and a null y stands for the hero's own height on screen.
    /// Opposite sides differ by half a turn: 135 and -45, 40 and 220.
    /// </summary>
    [Theory]
    [InlineData(15, 0, 672, null, 135)]
    [InlineData(-15, 0, 48, null, -45)]
    [InlineData(0, 28, 360, 48, 40)]
    [InlineData(0, -12, 360, 1232, 220)]
    public void A_zombie_straight_beside_above_or_below_the_hero_is_marked_at_that_edge(
        float right, float ahead, float x, int? y, float clockwise)
    {
        game.Spawn(Shambler, right, ahead);
        game.Step(2);

        var hero = CameraCtl.Instance.mainCamera.WorldToScreen(game.Hero.Position);
        var expected = new Vector2(x, y ?? game.Ui.ScreenToRoot(new Vector2(hero.X, hero.Y)).Y);
        var marker = Assert.Single(Shown);
        Assert.True(Vector2.Distance(expected, marker.Center) < 25, $"{marker.Center} is not near {expected}");
        Assert.Equal(clockwise, marker.Rotation);
    }

    [Fact]
    public void A_marker_comes_back_after_a_pause_and_a_revive_and_leaves_with_its_zombie()
    {
        // This one stands in view and gets no arrow, so the single marker below belongs to the one
        // 15 behind.
        game.Spawn(Shambler, 2, 9).SetAnimatorSpeed(0);
        var far = game.Spawn(Shambler, 0, -15);
        far.SetAnimatorSpeed(0);
        game.Click(game.Hud.m_n21);
        game.RunFor(0.5f);
        Assert.Empty(Shown);
        game.Click(game.Find<UI_Component40_settingPopup>().m_n26);
        game.RunFor(0.5f);
        Assert.Single(Shown);

        game.KillHero();
        game.ClickWhenReady(game.WaitFor<UI_Panel_FightFailedCountDown>().m_LookAd);
        game.RunFor(1);
        Assert.Single(Shown);

        far.SetAnimatorSpeed(1);
        far.enemyEntity.Hp = 0;
        game.RunUntil(() => !far.Object.IsActive);
        // Markers also holds hidden arrows, so this demands that the arrow is removed and not just
        // out of sight.
        Assert.Empty(Markers);
    }

    [Fact]
    public void The_gold_run_has_no_markers()
    {
        CameraCtl.Instance.isGoldModel = true;
        game.Spawn(Shambler, 0, -15);
        game.Step(2);

        Assert.Empty(Shown);
    }

    [Fact]
    public void A_boss_is_announced_by_a_banner_that_lets_the_joystick_work_and_goes_by_itself()
    {
        game.Spawn(Boss, 0, 20);
        game.RunFor(0.5f);
        // A touch at the banner's centre must land on the joystick, so the banner may not take it.
        Assert.True(game.Find<UI_JoyStick>().Contains(game.Ui.WidgetAt(game.Find<UI_BossComing>().m_n1.Center)));

        game.RunUntil(() => !game.Shows<UI_BossComing>(), within: 3);
    }

    [Fact]
    public void The_guide_arrow_points_from_the_edge_at_a_target_out_of_view()
    {
        var arrow = game.Ui.AddChild(new Image { Size = new Vector2(80) });
        var target = SceneObject.Create("Target");
        new SceneObject("Guide").With(new UIGuidManager { arrows = arrow }).Spawn().Require<UIGuidManager>().SetGuid(target);

        target.Position = game.Hero.Position + new Vector3(30, 0, 2);
        game.RunFor(0.3f);
        Assert.True(arrow.Visible);
        // With a size of 80, a centre at 680 puts the arrow's right side at 720.
        Assert.Equal(680, arrow.Center.X, 0.1f);
        Assert.InRange(arrow.Rotation, -5, 5);

        target.Position = game.Hero.Position;
        game.RunFor(0.3f);
        Assert.False(arrow.Visible);
    }
}
