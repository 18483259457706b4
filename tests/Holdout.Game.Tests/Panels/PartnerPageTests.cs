/*
 * Plays the partner page of the arsenal: unlocking, levels, orders, skills, the fighting team and
 * the carousel. Levels cost shards, orders cost diamonds and skills cost skill points, so the
 * tests set these purses to just enough or just too little and press the buttons. They compare the
 * toasts and prices shown with the records in PartnerInfo.Instance. Unlock and IsMarked wrap the
 * steps that several tests need, and IsMarked depends on which partner is chosen at the time.
 */
using System.Numerics;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Game.Panels;
using Holdout.Game.Screens;
using Holdout.Playtest;
using Package1;
using static Holdout.Game.Tests.Panels.UpgradePages;

namespace Holdout.Game.Tests.Panels;

public sealed class PartnerPageTests
{
    const int Zip = 1;
    const int Sprout = 2;
    const int Fume = 3;
    const int Sparky = 4;

    static PartnerInfo Partners => PartnerInfo.Instance;

    [Fact]
    public void A_partner_goes_from_locked_to_its_top_at_the_prices_shown_and_fights_so_before_and_after_a_restart()
    {
        using var game = Rich();
        var page = game.PartnerPage;
        Unlock(game, Sprout);
        Assert.Equal(9000 - 60, Profile.debris);

        // Twenty-nine steps lead from level 1 to 30. Those at 5, 10, 15, 20 and 25 are orders, and
        // each also raises the level by one, so the partner ends with five stars.
        for (var level = 1; level < 30; level++)
        {
            Assert.True(IsMarked(game));
            // Read before the step, because the page then shows the promise for the level after.
            var attackPromised = page.m_nextatkNumber.Text;
            if (level % 5 == 0)
            {
                Assert.False(page.m_Upgrade.Visible);
                // The order button is hidden at first. This refused press on the level-up button
                // brings it out, so the paid step below can't come before it.
                game.AssertRefused(TipText.Get(TipText.StarTooLow), () => game.UpgradePartner(Sprout));
                Assert.True(page.m_btn_seeOrder.m_n4.Visible);
                AssertCostsWhatItShows(page.m_Upgrade.m_Number, () => Profile.diamond, () => game.UpgradePartner(Sprout));
            }
            else
            {
                AssertCostsWhatItShows(page.m_btn_upAttribute.m_n1, () => Profile.debris, () => game.UpgradePartner(Sprout));
            }

            Assert.Equal(attackPromised, $"{Partners.usedPartnerPropItem[Sprout]!.attack}");
        }

        for (var skill = 1; skill < 10; skill++)
            AssertCostsWhatItShows(page.m_btn_spUp.m_n2, () => Profile.partnerSkillPoint, () => game.UpgradePartnerSkill(Sprout));

        // With shards in hand, the level-up button and the card's mark stay lit at the top, where a press does nothing.
        game.AssertRefused(null, () => game.UpgradePartner(Sprout));
        // The skill button turns grey at its top and names the reason, whereas the level-up button
        // stays active and keeps showing a shard price.
        game.AssertRefused(TipText.Get(TipText.HighestLevel), () => game.UpgradePartnerSkill(Sprout));
        Assert.True(page.m_btn_spUp.Greyed && !page.m_btn_upAttribute.Greyed);
        Assert.Equal($"{Partners.usedPartnerPropItem[Sprout]!.Shards}", page.m_btn_upAttribute.m_n1.Text);
        Assert.Equal((TipText.Get(TipText.TopTalentLevel), "MAX"), (page.m_btn_spUp.m_n2.Text, page.m_NextSkilldescription.Text));
        Assert.True(IsMarked(game));

        game.OpenTab(LobbyTab.Home);
        game.StartBattle();
        game.PlayOpening();
        AssertFightsAtItsTop();

        game.RestartIntoBattle();
        AssertFightsAtItsTop();

        // Called before and after the restart; five stars come from the five orders, and skill 10
        // from nine paid steps.
        static void AssertFightsAtItsTop()
        {
            var fighter = Partner2AI.Instance;
            Assert.Equal(30, Partners.usedPartnerPropItem[Sprout]!.lv);
            Assert.Equal((5, 10), (fighter.starDataTableItem.starLv, fighter.partnerSKillDataTableItem!.skillLv));
        }
    }

    /// <remarks>The mark asks only for the shards and the player's level: it stays lit where an order is due first.</remarks>
    [Theory]
    [InlineData(4, 1, 5, 0, "Not enough shards", "Raise this partner's level first", false)]
    [InlineData(4, 4, 99, 3, "need player level 5！", "Not enough skill points", false)]
    [InlineData(9, 5, 99, 3, "Not enough diamonds", "Not enough skill points", true)]
    [InlineData(50, 30, 63, 0, "Not enough shards", "Not enough skill points", false)]
    public void Refused_steps_say_why_and_change_nothing(
        int playerLevel, int level, int shards, int skillPoints, string levelToast, string skillToast, bool isMarked)
    {
        // Nine diamonds are one short of the order due at level 5, so the third row is stopped by
        // diamonds alone and keeps its mark.
        using var game = TestGame.InLobby(playerLevel, () =>
        {
            (Profile.diamond, Profile.debris, Profile.partnerSkillPoint) = (9, shards, skillPoints);
            Partners.partnerInfoDic[Zip].lv = level;
        });

        game.AssertRefused(levelToast, () => game.UpgradePartner(Zip));
        // The partner's level is checked before the skill points: the first row has no points
        // either, yet it is told to raise the level.
        game.AssertRefused(skillToast, () => game.UpgradePartnerSkill(Zip));
        Assert.Equal(isMarked, IsMarked(game));
    }

    /// <remarks>The order that level 5 ends costs 10 diamonds, the next 20; the last order has no order beyond it.</remarks>
    [Theory]
    [InlineData(5, 0, 0, 10, true)]
    [InlineData(5, 0, 0, 9, false)]
    [InlineData(27, 5, 58, 0, true)]
    [InlineData(27, 5, 57, 0, false)]
    public void The_partner_tab_lights_for_a_step_at_the_price_that_the_page_asks(
        int level, int order, int shards, int diamonds, bool isLit)
    {
        // Player level 50 keeps the level limit out of the way, which leaves the price as the only
        // thing that decides.
        using var game = TestGame.InLobby(stage: 50, () =>
        {
            (Profile.level, Profile.debris, Profile.diamond) = (50, shards, diamonds);
            (Partners.partnerInfoDic[Zip].lv, Partners.partnerInfoDic[Zip].starLv) = (level, order);
        });

        // Read before the partner page is opened, so it is the dot a player sees from outside.
        var isDotLit = FUILobbyCtrl.Arsenal.m_n137.m_redDot.Visible;
        game.ChoosePartner(Zip);
        var page = game.PartnerPage;
        // The page offers either an order for diamonds or a level for shards, and the price must
        // be compared with the matching purse. At level 27 the price is 58 shards, so 58 lights
        // the dot and 57 doesn't.
        var (price, purse) = page.m_Upgrade.IsOnScreen ? (page.m_Upgrade.m_Number, diamonds) : (page.m_btn_upAttribute.m_n1, shards);

        Assert.Equal((isLit, isLit), (isDotLit, purse >= int.Parse(price.PlainText)));
    }

    [Fact]
    public void A_level_that_ends_an_order_offers_the_order_up_at_the_next_press_that_has_the_level_and_the_shards()
    {
        using var game = TestGame.InLobby(stage: 4, () =>
        {
            (Profile.level, Profile.debris) = (5, 99);
            Partners.partnerInfoDic[Zip].lv = 4;
        });
        var page = game.PartnerPage;
        game.UpgradePartner(Zip);
        Assert.Equal((5, false, true), (Partners.partnerInfoDic[Zip].lv, page.m_Upgrade.Visible, page.m_btn_seeOrder.m_n4.Visible));

        // The player's level is checked before the order, so this press names level 7 and doesn't
        // yet bring out the order button.
        game.AssertRefused("need player level 7！", () => game.UpgradePartner(Zip));
        Assert.False(page.m_Upgrade.Visible);

        Profile.level = 7;
        game.AssertRefused("Raise the order first", () => game.UpgradePartner(Zip));
        Assert.True(page.m_Upgrade.IsOnScreen);
    }

    [Fact]
    public void Locked_partners_say_what_they_need_and_a_full_team_takes_nobody()
    {
        // One shard less than the 60 that Sprout costs.
        using var game = Rich(stage: 6, () => Profile.debris = 59);
        game.AssertRefused("Not enough shards", () => game.UnlockPartner(Sprout));
        game.AssertRefused("Need player level 12！", () => game.UnlockPartner(Fume));
        game.AssertRefused("Unlock this partner first", () => game.UnlockPartner(Sparky));
        // Steps on a locked partner are refused without any message.
        game.AssertRefused(null, () => game.UpgradePartner(Sparky));
        game.AssertRefused(null, () => game.UpgradePartnerSkill(Sparky));

        game.TogglePartner(Zip);
        Profile.debris = 60;
        Unlock(game, Sprout);
        game.AssertRefused("Your team is full. Partner slots:1", () => game.TogglePartner(Sprout));

        // The team has a single slot, so Zip must leave before Sprout can join; the record, the
        // lobby models and the counter must then agree.
        game.TogglePartner(Zip);
        game.TogglePartner(Sprout);
        Assert.Equal([Sprout], Partners.CurrentFightingPartner);
        Assert.Equal([Sprout], game.Lobby.partenrModelList.Keys);
        Assert.Equal("1/1", game.PartnerPage.m_FightNum.Text);
    }

    [Fact]
    public void A_level_counts_twice_for_the_daily_mission()
    {
        using var game = Rich();
        var mission = MissionEverydayDataTable.Instance.dic.Values.Last(row => row.type == (int)MissionType.UpgradePartner).ID;
        // The day's missions are drawn anew until this one is among them. The loop has no other
        // exit, so it relies on the mission being one that can be drawn.
        while (!MissionInfo.Instance.everydayMissionDic.ContainsKey(mission))
            MissionManager.Instance.ResetEveryMission();

        game.UpgradePartner(Zip);

        Assert.Equal(2, MissionInfo.Instance.missionProgress[mission]);
    }

    [Fact]
    public void The_carousel_takes_one_click_a_step_and_follows_a_held_swipe_to_its_ends()
    {
        using var game = Rich();
        var page = game.PartnerPage;
        game.ChoosePartner(Zip);
        // Two clicks in quick succession move the carousel one card only, from Zip to Sprout, as
        // the second falls within the first slide.
        game.Click(page.m_right);
        game.Click(page.m_right);
        game.RunFor(0.3f);
        AssertInTheMiddle("Sprout");

        HoldSwipe(-60);
        AssertInTheMiddle("Sparky");
        HoldSwipe(60);
        AssertInTheMiddle("Zip");

        // Keeping the finger down for a while after the move is what carries the carousel on to
        // its end. A negative offset drags left, towards the last partner.
        void HoldSwipe(float right)
        {
            var held = page.m_HuaDong.Center + new Vector2(right, 0);
            game.Press(page.m_HuaDong.Center);
            game.MoveTo(held);
            game.RunFor(1);
            game.Release(held);
            game.RunFor(0.3f);
        }

        void AssertInTheMiddle(string name)
        {
            // A card counts as the middle one when its centre lies within one unit of x = 360, and
            // Single fails if none or several do.
            var middle = game.Ui.OnScreen<UI_Component23_PartnerItem>().Single(card => Math.Abs(card.Center.X - 360) < 1);
            Assert.Equal((name, name), (page.m_Name.Text, middle.m_TitleName.Text));
        }
    }

    /// <summary>
    /// Reads the card of the partner chosen at the moment, so the right one must be selected before
    /// the call.
    /// </summary>
    static bool IsMarked(TestGame game) => game.Lobby.fuiPartnerPanelCtl.choiceItem.m_shegnji.Visible;

    static void Unlock(TestGame game, int id)
    {
        game.UnlockPartner(id);
        var welcome = game.Find<UI_Panel_getReward>();
        // The welcome popup is closed and awaited here, so the caller's next click doesn't meet
        // it.
        game.ClickWhenReady(welcome.m_n6);
        game.RunUntil(() => welcome.IsDisposed);
    }
}
