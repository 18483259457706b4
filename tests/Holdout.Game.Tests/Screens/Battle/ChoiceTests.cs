/*
 * Checks the choice of trial cards before a battle and the buttons that a choice puts on the
 * battle screen. `Offering` stops at the open choice with a third card of the wanted kind, and
 * `WithAllTrials` goes on from there by taking all three for a video. The tests then click cards
 * or trial buttons and compare the button list, the partners in the scene and the hero's gun and
 * buffs. What is on offer is settled when the battle starts, so the lots are weighted before that.
 */
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Game.Platform;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Screens;

/// <summary>The offer before a battle, and the trial buttons that come of it.</summary>
public sealed class ChoiceTests
{
    const int Stage = 7;
    /// <summary>
    /// The player's own partner, which must be in the battle exactly once whatever is chosen.
    /// </summary>
    const int Saucer = 1;
    const int TrialGun = 81020;

    /// <summary>
    /// A buff or gun card gives a button, while a partner card brings the partner himself. So all
    /// three give 3 buttons with a gun, but 2 and a partner with a partner. Without a third card
    /// they give 2.
    /// </summary>
    [Theory]
    [InlineData(TryType.GunWeapon, "1", 1, false)]
    [InlineData(TryType.GunWeapon, "2", 1, false)]
    [InlineData(TryType.GunWeapon, "3", 1, false)]
    [InlineData(TryType.Partner, "1", 1, false)]
    [InlineData(TryType.Partner, "3", 0, true)]
    [InlineData(TryType.GunWeapon, "all", 3, false)]
    [InlineData(TryType.Partner, "all", 2, true)]
    [InlineData(TryType.None, "all", 2, false)]
    [InlineData(TryType.Partner, "all, closed early", 0, false)]
    [InlineData(TryType.Partner, "skip", 0, false)]
    public void The_first_choice_holds_and_starts_the_waves_once(TryType third, string choice, int buttons, bool hasTrialPartner)
    {
        using var game = Offering(third);
        var panel = game.Find<UI_ChooseBuff>();
        Assert.Equal(0, GameTime.Scale);
        Assert.Equal(third != TryType.None, game.CanClick(panel.m_choiceBuf3));
        // The centres are taken while the panel is open, since the later clicks may fall on a
        // panel that is closing.
        var (second, skip) = (panel.m_choiceBuf2.Center, panel.m_SkipAllBuff.Center);

        game.Click(ButtonOf(panel, choice));
        // The closed video grants nothing, yet the choice counts as made: the click on the second
        // card that follows adds no button.
        if (choice == "all, closed early")
            CalveroMobile.Receiver.onRewardedVideoClosed();
        game.Click(second);
        // Only the single cards "1", "2" and "3" are one character long, and only they set a mark.
        if (choice.Length == 1)
        {
            Image[] marks = [panel.m_buff1.m_select, panel.m_buff2.m_select, panel.m_buff3.m_select];
            Assert.Equal(["1" == choice, "2" == choice, "3" == choice], marks.Select(mark => mark.Visible));
        }

        game.Click(skip);
        game.WaitFor<UI_JoyStick>();
        game.RunFor(2);

        Assert.Equal(1, GameTime.Scale);
        Assert.False(game.Shows<UI_ChooseBuff>());
        // Waves started twice by the extra clicks would show as a wrong number of enemies.
        Assert.Equal(PlayerInfo.Instance.GetCurrentCustomsInfo()!.totalMonster, DataManager.dataManagerSingleton.needEnemyNum);
        Assert.Equal(buttons, game.Hud.m_trySkillBtnList.Children.Count);
        Assert.Single(World.FindAll<UFOPartnerAI>());
        Assert.Equal(hasTrialPartner ? 1 : 0, World.FindAll<Partner5AI>().Count);
    }

    [Fact]
    public void A_trial_begins_with_its_tap_works_once_and_takes_only_its_own_button_along()
    {
        using var game = WithAllTrials();
        var list = game.Hud.m_trySkillBtnList;
        var (first, second) = (list.Children[0], list.Children[1]);
        // The first button belongs to the trial stored under 1, not under 0.
        var row = BuffDataTable.Instance.GetBuffInfoById(TryManager.Instance.tryBuffId[1])!;
        Assert.Empty(game.Hero.playerEntity.m_BuffDic);

        game.Click(first);
        // The second tap must neither add to the time nor start the trial again.
        game.Click(first);
        // The table holds milliseconds and the buff whole seconds, so the division drops any
        // fraction.
        Assert.Equal(row.prescriptionTime / 1000, game.Hero.playerEntity.m_BuffDic[row.effectType].effctTime);

        game.RunFor(row.prescriptionTime / 1000f + 0.1f);
        Assert.False(first.IsOnScreen);
        Assert.True(game.CanClick(second));
    }

    [Fact]
    public void Leaving_the_battle_ends_the_trial_of_a_gun()
    {
        using var game = WithAllTrials();
        var ownGun = game.Hero.gunWeapon;
        // The third button is the gun's, as `WithAllTrials` asks for a gun on the third card.
        game.Click(game.Hud.m_trySkillBtnList.Children[2]);
        Assert.True(TryManager.Instance.trying);
        Assert.NotSame(ownGun, game.Hero.gunWeapon);

        game.QuitBattle();
        Assert.False(TryManager.Instance.trying);
        game.StartBattle();
        game.PlayOpening();
        // The very same gun object must be back, not just one of the same kind.
        Assert.Same(ownGun, game.Hero.gunWeapon);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_single_cards_trial_drains_by_the_talent_and_keeps_its_button_when_it_ends(bool fromAllThree)
    {
        using var game = Offering(TryType.GunWeapon).Then(game =>
        {
            var panel = game.Find<UI_ChooseBuff>();
            game.Click(fromAllThree ? panel.m_ChooseBuff3ByLookAd : panel.m_choiceBuf3);
            game.WaitFor<UI_JoyStick>();
            EnemyEventManager.Instance.ClearEvent();
        });
        // Set before the tap that starts the trial. For a single card, 50 stretches a trial to one
        // and a half times its length: a row of 10 seconds lasts 15, so after 10 a third of the
        // bar is left. A trial from all three ignores it and runs empty.
        PlayerPropertyDataTable.Instance.GetInfoById(0)!.BUFFTIME = 50;
        // The gun's button is the last one in both cases, whether it stands alone or after two
        // others.
        var button = (UI_Button49_trySkill)game.Hud.m_trySkillBtnList.Children[^1];
        var seconds = BuffDataTable.Instance.GetBuffInfoById(TrialGun)!.prescriptionTime / 1000f;

        game.Click(button);
        Assert.True(TryManager.Instance.trying);
        game.RunFor(seconds + 0.1f);

        // The button leaves the list in both cases, but only the one from all three cards is
        // disposed; the other lives on without a parent.
        Assert.Null(button.Parent);
        Assert.False(TryManager.Instance.trying);
        Assert.Equal(fromAllThree, button.IsDisposed);
        Assert.Equal(fromAllThree ? 0 : 100f / 3, button.m_bar.Value, tolerance: 2);
    }

    /// <summary>The choice of a player with one partner; the lots are weighted so that the third card is of that kind.</summary>
    static TestGame Offering(TryType third) => TestGame.AtBattleStart(Stage, () =>
    {
        // All the weight goes to one kind, so the lot for the third card cannot fall on the other.
        var constants = GlobalDataManager.Instance;
        (constants.GunTryProbability, constants.PartnerProbability) = third == TryType.GunWeapon ? (1, 0) : (0, 1);
        // For `None` the lot still falls on a partner, but with no partners left to try there is
        // no third card.
        if (third == TryType.None)
            PartnerBaseInfoDataTable.Instance.pathwayDic.Remove(WeaponPathwayType.Try);

        PartnerInfo.Instance.UsePartner(Saucer);
    }).Then(game =>
    {
        game.ReadDialogue();
        // Gives the choice a second to open after the dialogue.
        game.RunFor(1);
    });

    static TestGame WithAllTrials() => Offering(TryType.GunWeapon).Then(game =>
    {
        game.Click(game.Find<UI_ChooseBuff>().m_ChooseBuff3ByLookAd);
        game.WaitFor<UI_JoyStick>();
        EnemyEventManager.Instance.ClearEvent();
    });

    /// <summary>
    /// Both "all" and "all, closed early" fall through to the video button; the early closing is
    /// done by the test itself.
    /// </summary>
    static Widget ButtonOf(UI_ChooseBuff panel, string choice) => choice switch
    {
        "1" => panel.m_choiceBuf1,
        "2" => panel.m_choiceBuf2,
        "3" => panel.m_choiceBuf3,
        "skip" => panel.m_SkipAllBuff,
        _ => panel.m_ChooseBuff3ByLookAd,
    };
}
