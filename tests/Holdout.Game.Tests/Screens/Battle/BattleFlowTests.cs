/*
 * Plays battles from the opening to their result and checks the joystick, the counters, the
 * dialogues, pausing and the end of a battle. Tests start at the point they need, from a new
 * player to a battle under way, and drive the game with clicks and steering while `Step`, `RunFor`
 * and `RunUntil` move time on. They read results from the screens as well as from singletons such
 * as `Profile` and `DataManager`. A pause shows as `GameTime.Scale` being 0.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Game.Screens;
using Holdout.Game.Ui;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Screens;

/// <summary>Whole battles, played through their screens.</summary>
public sealed class BattleFlowTests
{
    /// <summary>
    /// Counted in frames: 180 seconds at 60 frames each make 10800. It bounds the battle, so that
    /// one that never ends fails the test instead of hanging it.
    /// </summary>
    const int ThreeMinutes = 3 * 60 * 60;

    static PlayerInfo Profile => PlayerInfo.Instance;

    [Fact]
    public void A_new_player_wins_the_first_stage_with_the_joystick_alone()
    {
        using var game = TestGame.Start();
        game.WaitFor<UI_Component91_duiHua>();
        Assert.Contains(game.Texts(), text => text.StartsWith("Dispatch to Courier Nine"));
        game.ReadDialogue();

        // A click on the tip does not dismiss it, and time stands still behind it; the opening
        // still has to be played to its end.
        game.Click(game.Find<UI_Component54_playModeTip>());
        Assert.True(game.Shows<UI_Component54_playModeTip>());
        Assert.Equal(0, GameTime.Scale);
        game.PlayOpening();

        var start = game.Hero.Position;
        for (var frame = 0; frame < ThreeMinutes && !game.ShowsResult; frame++)
            CircleRound(game, start);
        game.StopSteering();

        Assert.True(game.Shows<UI_Victory>());
        game.ClaimResult();
        Assert.Equal(2, Profile.customsPass);
        Assert.True(Profile.isShowNewPlayerGuideDic[0]);
    }

    /// <summary>
    /// Up on the stick is forward along Z in the world, hence the vector `(right, 0, up)` below.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(0, -1)]
    [InlineData(-1, 0)]
    public void The_hero_runs_where_the_joystick_points_until_it_is_let_go(float right, float up)
    {
        using var game = TestGame.InBattle();
        var start = game.Hero.Position;
        for (var frame = 0; frame < 20; frame++)
            game.Steer(new Vector2(right, up));
        game.StopSteering();
        // A few frames for the hero to come to rest before the end point is taken; from there he
        // may move less than 0.01.
        game.Step(3);
        var end = game.Hero.Position;
        game.RunFor(0.3f);

        // The dot product measures the way along the stick's direction, so running sideways or
        // backwards does not count.
        Assert.True(Vector3.Dot(end - start, new Vector3(right, 0, up)) > 1);
        Assert.True(Vector3.Distance(end, game.Hero.Position) < 0.01f);
    }

    [Fact]
    public void The_counters_follow_kills_gold_and_wounds()
    {
        using var game = TestGame.InBattle(stage: 2);
        var hub = DataManager.dataManagerSingleton;
        // With the gun hidden, kills come from the helper and not from the hero's own fire.
        game.Hero.allGunGameObject.IsActive = false;
        game.KillZombiesUntil(() => hub.enemyDeadNum >= 3);
        game.Hero.getDamage(30);
        // Leaves time for the flying gold to arrive and the counters to catch up; the last
        // assertion checks that none is still in the air.
        game.RunFor(1.5f);

        Assert.Equal(hub.enemyDeadNum, game.Hud.m_n33.Value);
        Assert.Equal(hub.needEnemyNum, game.Hud.m_n33.Max);
        Assert.True(hub.totalGoldNum > 0);
        Assert.Equal($"{hub.totalGoldNum}", game.Hud.m_getGold.Text);
        Assert.Contains("70/100", game.Texts());
        Assert.False(game.Shows<UI_FlyGold>());
    }

    /// <summary>
    /// A win at the newest stage, 5 or 50, tells that stage's own dialogue. With stage 11 reached
    /// and stage 5 replayed, the newest stage won is still 10, so that one is told.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5)]
    [InlineData(11, 5, 10)]
    [InlineData(50, 50, 50)]
    public void The_closing_dialogue_is_that_of_the_newest_stage_won(int reached, int played, int told)
    {
        using var game = TestGame.InBattle(reached, () => Profile.choiceGameLv = played);
        // The helper kills all waves, and the hero must not die before they are through.
        game.Hero.playerEntity.Invencible = true;
        game.KillAllWaves();
        game.WaitFor<UI_Component91_duiHua>();

        var closing = DialogueDataTabel.Instance.getItemDataByLevel(told)[DialogueDataTabel.Closing];
        Assert.Contains(closing[0].dialogue, game.Texts());
        Assert.True(game.Hud.IsOnScreen);
        Assert.False(game.ShowsResult);
        game.ReadDialogue();
        Assert.True(game.Shows<UI_Victory>());
    }

    [Fact]
    public void After_a_gold_run_the_first_pickup_of_a_battle_lies_where_the_hero_starts()
    {
        using var game = TestGame.InLobby(stage: 5);
        game.PlayGoldRun();
        // The place of the run's last fall, which must not carry over into the next battle as the
        // spot for a pickup.
        var lastFall = EnemyManager.Instance.buffGeneratePos;
        game.StartBattle();
        game.PlayOpening();
        game.Disarm();
        var start = game.Hero.Position;
        // The stage's own row is changed before `GenerateRandSkillInfo` is called, so that a
        // pickup is sure to come.
        var stage = Profile.GetCurrentCustomsInfo()!;
        (stage.skillRandom, stage.skillProbability) = ("61010", "101");
        MySceneMgr.Instance.GenerateRandSkillInfo();

        game.RunUntil(() => RandomSkillManager.Instance.skillObjectList.Count > 0);
        var pickup = RandomSkillManager.Instance.skillObjectList[0].Position;
        // A check on the test itself: if the last fall were near the start, a leftover position
        // could pass for the right one.
        Assert.True(Vector3.Distance(lastFall, start) > 30, $"The run's last zombie left at {lastFall}.");
        Assert.Equal(start.Flat, pickup.Flat);
    }

    [Fact]
    public void Two_clicks_on_pause_open_one_menu()
    {
        using var game = TestGame.InBattle();
        var pause = game.Hud.m_n21.Center;
        game.Click(pause);
        // The second opening is called directly, because the first menu may already cover the
        // button.
        PauseMenu.Open();

        Assert.Single(game.Ui.OnScreen<UI_Panel_Setting>());
        Assert.Equal(0, GameTime.Scale);
    }

    [Fact]
    public void After_the_last_kill_neither_a_death_nor_the_pause_button_changes_the_result()
    {
        using var game = TestGame.InBattle(stage: 2);
        game.KillAllWaves();
        Assert.False(game.CanClick(game.Hud.m_n21));
        // The battle is won by now, so neither this death nor the ten seconds after it may bring
        // up a defeat or a revive offer.
        game.KillHero();
        game.RunFor(10);

        Assert.Single(game.Ui.OnScreen<UI_Victory>());
        Assert.False(game.Shows<UI_Failed>() || game.Shows<UI_Panel_FightFailedCountDown>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_pause_in_any_frame_of_the_hero_s_fall_holds_the_revive_offer_back(int firstFrame)
    {
        using var game = TestGame.InBattle(stage: 3);
        game.KillHero();
        game.Step(firstFrame);

        // A pause in every other frame of the fall: the even ones in one case, the odd ones in the other.
        while (!game.Shows<UI_Panel_FightFailedCountDown>())
        {
            // A queued click is handled in the following `Step`, so the pause falls in exactly
            // that frame of the fall.
            game.QueueClick(game.PointOn(game.Hud.m_n21));
            game.Step();
            Assert.Equal(0, GameTime.Scale);

            // Closes the menu by its button, then waits for time to run again before the fall goes
            // on.
            game.ClickWhenReady(game.Find<UI_Component40_settingPopup>().m_n26);
            game.RunUntil(() => GameTime.Scale > 0);
            game.Step();
        }
    }

    static void CircleRound(TestGame game, Vector3 middle)
    {
        const float Radius = 5;
        // The small offset keeps the vector from being zero at the very start, where the hero
        // stands on the middle and would get no direction.
        var outwards = new Vector2(game.Hero.Position.X - middle.X, game.Hero.Position.Z - middle.Z + 0.01f);
        // The first part points along the circle, the second corrects the distance. At 3 from the
        // middle the factor is +2 and pushes outwards; at 7 it is -2 and pulls back in.
        game.Steer(new Vector2(-outwards.Y, outwards.X) + outwards * (Radius - outwards.Length()));
    }
}
