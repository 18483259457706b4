/*
 * Switches between the lobby's pages. Tab clicks and the JumpTo methods go through
 * onButtomBtnClick, which resets the controllers of the other tabs, moves both selectors and the
 * visible page, and only then opens the controllers of the new tab and moves the guide on. Going
 * Home also gives the next queued pop-up its turn.
 */
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Ui;

namespace Holdout.Game.Screens;

// The tab bar, which switches between the pages.
public sealed partial class FUILobbyCtrl
{
    /// <summary>The page that was selected last.</summary>
    public float lastIndex = (int)LobbyTab.Home;

    public static LobbyTab CurrentTab => (LobbyTab)PageSelector.SelectedIndex;

    static int TalentLevel => PlayerPropertyDataTable.Instance.OpenLevel;

    /// <summary>Shows or hides the finger over a tab: 0 missions, 1 guns and partners, 2 talents.</summary>
    public void showButtomAniTip(byte id, bool isShow)
    {
        LobbyTab[] tabs = [LobbyTab.Missions, LobbyTab.Arsenal, LobbyTab.Talents];
        // Ids from 3 up are ignored, so Home and Shop have no finger to show from here.
        if (id < tabs.Length)
            ShowFinger(tabs[id], isShow);
    }

    public void onlyShowThisIdButtomPanel(int curPanelId)
    {
        // The index is the LobbyTab number: 3 leaves only the Talents page visible.
        foreach (var (index, page) in buttomPanelList.Index())
            page.Visible = index == curPanelId;
    }

    public void JumpToShop() => onButtomBtnClick(LobbyTab.Shop);

    public void JumpToArcv()
    {
        onButtomBtnClick(LobbyTab.Missions);
        missionPanelCtl.ShowAchievements();
    }

    public void JumpToSignIn()
    {
        onSignBtnClick();
        onButtomBtnClick(LobbyTab.Home);
    }

    void onButtomBtnClick(LobbyTab tab)
    {
        // Has to be read before PageSelector moves below, or it would be false for every click.
        var fromAnotherTab = CurrentTab != tab;
        foreach (var page in pages.Where(page => page.Tab != tab))
            page.Controller.initPanel();

        PageSelector.SelectedIndex = TabBar.m_c1.SelectedIndex = (int)tab;
        lastIndex = (int)tab;
        PageContainer.Visible = tab != LobbyTab.Home;
        HomePage.Visible = StartButton.Visible = tab == LobbyTab.Home;
        onlyShowThisIdButtomPanel((int)tab);
        ShowFinger(tab, false);

        foreach (var page in pages.Where(page => page.Tab == tab))
            page.Controller.OnTabOpened(fromAnotherTab);
        MoveGuideOn(tab);
        // Comes after FinishTour in MoveGuideOn, because popupController may show the guide when
        // nothing is queued.
        if (tab == LobbyTab.Home)
            popupController();
    }

    void MoveGuideOn(LobbyTab tab)
    {
        switch (tab)
        {
            case LobbyTab.Missions:
                MyGameManager.instance.delayMissonGuid();
                break;
            case LobbyTab.Arsenal:
                MyGameManager.instance.delayWeaponPartnerGuid();
                break;
            case LobbyTab.Talents:
                if (!Profile.HasLearned(NewPlayerGuideStep.Talents))
                    newPlayerGuideCtl.setTalentIndex(FUINewPlayerGuideCtl.TalentsSlidingIn);
                break;
            case LobbyTab.Home:
                newPlayerGuideCtl.FinishTour();
                break;
        }
    }

    static void ShowFinger(LobbyTab tab, bool isShown) => TabFinger(tab)?.Visible = isShown;

    static void ClickLockProperty()
    {
        // The tip stops at the unlock level itself: if that is 5, level 4 still gets it and level
        // 5 does not.
        if (Profile.level >= TalentLevel)
            return;

        var isChinese = GameLanguage.Current == LanguageType.Chinese;
        ShowTipsManager.Instance.ShowTips(isChinese ? $"{TalentLevel}级后解锁!" : $"Unlock after level {TalentLevel}");
    }
}
