/*
 * Runs the choice of trials that holds up a new battle. The constructor stops game time, has
 * TryManager draw the two buffs, and leaves the third card to FUITryWeaponPanelCtrl. A tapped card
 * goes through selectBUff, which plays the card's animation and lets its callback hand the prize
 * to the HUD; the video gives all three through addTrySkillBtn2. The ways out set the time scale
 * back to 1 and call for the ready-go banner, in Close or, for the third card alone, in the HUD's
 * addTrySkillBtn.
 */
using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Game.Platform;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>The offer before a battle: one of three cards, all of them for a video, or none. The first choice holds.</summary>
public sealed class FUIChooseBuffCtrl
{
    readonly UI_ChooseBuff chooseBuffPanel;
    readonly Image[] marks;
    readonly Transition[] pickAnimations;
    /// <summary>
    /// Does not go back to false, so a tap during the pick animation cannot make a second choice.
    /// </summary>
    bool hasChosen;

    public FUIChooseBuffCtrl(UI_ChooseBuff panel)
    {
        chooseBuffPanel = panel;
        marks = [panel.m_buff1.m_select, panel.m_buff2.m_select, panel.m_buff3.m_select];
        pickAnimations = [panel.m_buff1.m_t0, panel.m_buff2.m_t0, panel.m_buff3.m_t0];
        GameTime.Scale = 0;

        // The draw has to come before ShowBuff, which reads tryBuffId[1] and tryBuffId[2].
        TryManager.Instance.GenerateTryBuff();
        ShowBuff(1, panel.m_buff1.m_buffLoader1, panel.m_buff1.m_descript1);
        ShowBuff(2, panel.m_buff2.m_buffLoader2, panel.m_buff2.m_descript2);
        fUITryWeaponPanelCtrl = new FUITryWeaponPanelCtrl(panel);
        foreach (var mark in marks)
            mark.Visible = false;

        panel.m_choiceBuf1.Clicked.Add(ChooseBuff1ByLookAd);
        panel.m_choiceBuf2.Clicked.Add(ChooseBuff2ByLookAd);
        panel.m_choiceBuf3.Clicked.Add(ChooseBuff3ByLookAd);
        panel.m_ChooseBuff3ByLookAd.Clicked.Add(selectAll);
        panel.m_SkipAllBuff.Clicked.Add(SkipAllTry);
    }

    public FUITryWeaponPanelCtrl fUITryWeaponPanelCtrl { get; }

    static FUIGameMenuCtrl Hud => FUIGameMenuCtrl.gameMenuSingtion;

    /// <summary>
    /// A pending video locks the cards too, though nothing is chosen yet.
    /// </summary>
    bool IsLocked => hasChosen || RewardedVideo.IsPending;

    static void ShowBuff(int card, Loader picture, TextField description)
    {
        var buff = BuffDataTable.Instance.GetBuffInfoById(TryManager.Instance.tryBuffId[card])!;
        picture.Url = BuffPicture.Of(buff);
        description.Text = GameLanguage.Pick(buff.description, buff.description2, buff.description3);
    }

    static void FinishLesson()
    {
        var guide = FUILobbyCtrl.Instance.newPlayerGuideCtl;
        if (guide.Finish(NewPlayerGuideStep.ChoiceBuff))
            guide.ShowGuide();
    }

    void ChooseBuff1ByLookAd() => selectBUff(1, LookAdTryBuff1CallBack);

    void ChooseBuff2ByLookAd() => selectBUff(2, LookAdTryBuff2CallBack);

    void ChooseBuff3ByLookAd() => selectBUff(3, LookAdTryBuff3CallBack);

    /// <summary>
    /// Cards count from 1 and the arrays from 0, so card 2 lights marks[1].
    /// </summary>
    void selectBUff(int index, Action callback)
    {
        if (IsLocked)
            return;

        hasChosen = true;
        GameTime.Scale = 1;
        chooseBuffPanel.m_t0.Stop();
        marks[index - 1].Visible = true;
        pickAnimations[index - 1].Play(callback);
    }

    void LookAdTryBuff1CallBack()
    {
        Hud.addTrySkillBtn(1);
        FinishLesson();
        Close();
    }

    void LookAdTryBuff2CallBack()
    {
        Hud.addTrySkillBtn(2);
        Close();
    }

    /// <summary>
    /// There is no Close here, because for card 3 the HUD restarts time, shows the banner and
    /// disposes of the panel itself.
    /// </summary>
    static void LookAdTryBuff3CallBack() => Hud.addTrySkillBtn(3);

    void selectAll()
    {
        if (!IsLocked)
            RewardedVideo.Offer(MOnRewardedVideoReceivedRewardEvent, MOnRewardedVideoClosedEvent);
    }

    /// <summary>
    /// The call for card 3 gives true when that card is no gun, and HandlePartner takes this as its
    /// answer on whether a partner joins.
    /// </summary>
    static void MOnRewardedVideoReceivedRewardEvent()
    {
        Hud.addTrySkillBtn2(1);
        FinishLesson();
        Hud.addTrySkillBtn2(2);
        Player.Instance.HandlePartner(Hud.addTrySkillBtn2(3));
    }

    /// <summary>
    /// An end other than Rewarded is passed on as a skip of the whole offer.
    /// </summary>
    void MOnRewardedVideoClosedEvent(VideoEnd end)
    {
        if (end == VideoEnd.Rewarded)
            Close();
        else
            SkipAllTry();
    }

    void SkipAllTry()
    {
        if (IsLocked)
            return;

        Close();
        Player.Instance.HandlePartner(false);
    }

    void Close()
    {
        hasChosen = true;
        GameTime.Scale = 1;
        EnemyManager.Instance.ShowReadyGo();
        chooseBuffPanel.Dispose();
    }
}
