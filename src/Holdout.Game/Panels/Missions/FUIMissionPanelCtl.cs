/*
 * Runs the lobby page that holds the daily missions and the achievements. The constructor finds
 * the widgets, wires the tabs, rerolls and chests, and subscribes to events that Retire later
 * gives up. Opening the tab refills both sub-pages, and turning to a sub-page by its button
 * refills that one. RowsFor and ShowClaim are shared by both lists, so a change to either shows in
 * missions and achievements alike.
 */
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Panels;

/// <summary>The page of the daily missions, with the chests that they open, and of the achievements.</summary>
public sealed partial class FUIMissionPanelCtl : ILobbyPage
{
    const int MissionsPage = 0;
    const int AchievementsPage = 1;

    readonly UI_Component72_MissionPanel missionPanel;
    readonly UI_Component73_AchvPanel archPanel;
    /// <summary>
    /// One animator serves both lists, so initPanel has a single slide to stop.
    /// </summary>
    readonly RowSlideIn slideIn = new();

    public FUIMissionPanelCtl(UI_Panel_Lobby uiLobby)
    {
        // The tab's enum value is its index in the lobby's list, so the two orders must agree.
        panel = (UI_MissionAchievement)uiLobby.m_panelList.m_n137.Children[(int)LobbyTab.Missions];
        (missionPanel, archPanel) = (panel.m_MissionPanel, panel.m_AchvPaenl);
        missionPanel.m_titleImage.Url = GameLanguage.Pick("ui://fe0af58arhza2tk", "ui://fe0af58apk9a367", "ui://fe0af58apsax383");
        archPanel.m_titleImage.Url = GameLanguage.Pick("ui://fe0af58a87wh2l8", "ui://fe0af58apk9a36f", "ui://fe0af58apsax37z");
        Chests = new DailyChests(missionPanel.m_jinDuComponet, onOpened: OnChestOpened);

        MissionsTab.Clicked.Add(OpenMissionPanel);
        AchievementsTab.Clicked.Add(OpenArchPanel);
        SetUpRerolls();
        // Only the mission rows are filled here. The chests, achievements and reroll buttons wait
        // for OnTabOpened or a new day.
        UpdateMissionPanelData();

        // These events belong to objects outside the page, so each subscription here needs its
        // removal in Retire.
        DataManager.dataEvent += onColliectionBtnClick;
        OnlineRewardManager.Instance.NewDayBegan += OnNewDay;
        Lobby.Retired += Retire;
    }

    public UI_MissionAchievement panel { get; }
    public DailyChests Chests { get; }

    public UI_Button36 MissionsTab => panel.m_n108;
    public UI_Button35 AchievementsTab => panel.m_n109;
    public UI_btn_LookAdRefresh VideoRerollButton => missionPanel.m_n139;
    public UI_btn_DiamondRefresh DiamondRerollButton => missionPanel.m_n140;
    public WidgetList MissionList => missionPanel.m_MissionList;
    public WidgetList AchievementList => archPanel.m_AchvList;

    static PlayerInfo Profile => PlayerInfo.Instance;
    static FUILobbyCtrl Lobby => FUILobbyCtrl.Instance;

    public void OnTabOpened(bool fromAnotherTab)
    {
        UpdateEverything();
        // The data is refreshed either way, but the rows slide in only on arrival from another
        // tab.
        if (fromAnotherTab)
            playMissionAni(isPlayLeft: true);
    }

    public void initPanel()
    {
        slideIn.Stop();
        panel.m_c1.SelectedIndex = MissionsPage;
    }

    /// <summary>Turns to the achievements without a click on their sub-tab.</summary>
    public void ShowAchievements()
    {
        // Fills no rows itself: it shows those of the last UpdateAchvPanelData.
        panel.m_c1.SelectedIndex = AchievementsPage;
        playAchvAni(isPlayLeft: false);
    }

    public void playMissionAni(bool isPlayLeft) => slideIn.Play(MissionList, isPlayLeft);

    public void playAchvAni(bool isPlayLeft) => slideIn.Play(AchievementList, isPlayLeft);

    public void updateMissionJinDuData() => Chests.Update();

    public void onBackBtnClick()
    {
        FUIManager.Instance.Remove(UI_MissionAchievement.URL);
        Lobby.init(panel);
    }

    /// <summary>Gives a list one row for each entry, keeping the rows that it has.</summary>
    static IEnumerable<(TRow Row, T Entry)> RowsFor<TRow, T>(WidgetList list, List<T> entries, Func<TRow> createRow)
        where TRow : Widget
    {
        // Rows are added and removed right here, before the caller gets the pairs; only the
        // pairing is lazy. Three entries over five rows drop the last two.
        while (list.Children.Count < entries.Count)
            list.AddChild(createRow());
        // The loop ends only because disposing of a child also takes it out of the list.
        while (list.Children.Count > entries.Count)
            list.Children[^1].Dispose();
        return list.Children.Cast<TRow>().Zip(entries);
    }

    /// <summary>
    /// Gives three looks: not reached shows a grey button that takes no touch, reached shows a live
    /// button with the highlight, and claimed shows the mark alone. Rows are reused, so all the
    /// properties are written each time.
    /// </summary>
    static void ShowClaim(Button button, Widget highlight, Widget claimedMark, bool isReached, bool isClaimed)
    {
        claimedMark.Visible = isClaimed;
        button.Visible = !isClaimed;
        button.Touchable = highlight.Visible = isReached && !isClaimed;
        button.Greyed = !isReached;
    }

    // A reward claimed on one sub-page can finish a goal on the other, so each is filled anew when it is turned to.
    void OpenMissionPanel()
    {
        UpdateMissionPanelData();
        updateMissionJinDuData();
        playMissionAni(isPlayLeft: false);
    }

    void OpenArchPanel()
    {
        UpdateAchvPanelData();
        playAchvAni(isPlayLeft: true);
        Lobby.newPlayerGuideCtl.setMissonIndex(FUINewPlayerGuideCtl.AchievementsOpened);
    }

    // The gold in a chest counts towards missions and achievements like any other.
    void OnChestOpened()
    {
        // The chests have already redrawn themselves before this call, so only the mission rows
        // and the red dot are left.
        UpdateMissionPanelData();
        Lobby.checkMissionRedPointState();
    }

    void UpdateEverything()
    {
        UpdateMissionPanelData();
        updateMissionJinDuData();
        UpdateAchvPanelData();
        checkRefreshBtn();
    }

    void onColliectionBtnClick(DataEventType name, object? data)
    {
        // The event carries many kinds of news, and only the showing of the result panel matters
        // here.
        if (name != DataEventType.showResultPanel)
            return;

        Lobby.checkMissionRedPointState();
        UpdateMissionPanelData();
    }

    void OnNewDay()
    {
        // Includes the reroll buttons, since the number of videos left is counted by the day.
        UpdateEverything();
        Lobby.checkMissionRedPointState();
    }

    /// <summary>
    /// Must mirror the constructor. A handler left behind would keep this page in memory and go on
    /// updating its widgets after the lobby has retired.
    /// </summary>
    void Retire()
    {
        DataManager.dataEvent -= onColliectionBtnClick;
        OnlineRewardManager.Instance.NewDayBegan -= OnNewDay;
    }
}
