/*
 * Draws the talents' levels and bonuses with the price of the next level, and sells that level.
 * The constructor binds widgets and handlers once; UpdateTalentView then redraws from the profile
 * and the talent data, and has to run again after either changes. A click on the upgrade button
 * passes the checks in onClickUpgradeProp, has the talent data raise a talent, and only then
 * starts the roulette for that index. One index serves throughout: the place in itemList, the
 * child of the wheel and the number of the PropertyType.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Game.Screens;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Panels;

/// <summary>The talent page: gold buys a level of one talent, and a roulette shows which.</summary>
public sealed partial class FUIPlayerPropertyCtl : ILobbyPage
{
    /// <summary>The talents round the rim of the wheel. Health, in its hub, follows them.</summary>
    const int RimCount = 6;

    const float FloatingTipSeconds = 1;

    static readonly Vector2 FloatingTipShift = new(222, 108);

    UI_TalentTips? floatingTip;
    Routine? floatingTipTimer;

    /// <summary>
    /// Statics outlive a run, so both references are cleared, or the next run would start with the
    /// old page and its widgets.
    /// </summary>
    static FUIPlayerPropertyCtl() => Runtime.ResetAfterEachRun(() => (Instance, panel) = (null!, null!));

    /// <summary>
    /// The order matters: Wheel reads the static panel, so that is set before itemList is built,
    /// and InitProperty needs the finished list.
    /// </summary>
    public FUIPlayerPropertyCtl(UI_Panel_Lobby lobby)
    {
        Instance = this;
        panel = (UI_Component35_talentPanel)lobby.m_panelList.m_n137.Children[(int)LobbyTab.Talents];
        // Cells are taken by position, six on the rim and then the hub; reordering the wheel's
        // children would show one talent's level on another's cell.
        itemList = [.. Wheel.Children.Take(RimCount + 1).Select(item => new TalentCell((Container)item))];
        InitProperty();
        // The field is read when the lobby retires, so the roulette of that moment is the one
        // stopped.
        FUILobbyCtrl.Instance.Retired += () => roulette?.Stop();
    }

    public static FUIPlayerPropertyCtl Instance { get; private set; } = null!;

    public static UI_Component35_talentPanel panel { get; private set; } = null!;

    /// <summary>In the order of <see cref="PropertyType"/>.</summary>
    public IReadOnlyList<TalentCell> itemList { get; }

    public UI_Button16_talentUp UpgradeButton => Info.m_n0;
    public Button OkButton => panel.m_n164;

    static FUINewPlayerGuideCtl Guide => FUILobbyCtrl.Instance.newPlayerGuideCtl;
    static PlayerInfo Profile => PlayerInfo.Instance;
    static PlayerPropertyInfo Talents => PlayerPropertyInfo.Instance;
    static int OpenLevel => PlayerPropertyDataTable.Instance.OpenLevel;

    UI_Component60_talentItem Wheel => panel.m_n196;
    UI_Component65_talentInfo Info => Wheel.m_n210;
    Transition WheelEntrance => Wheel.m_t0;
    TextField TotalLevelText => Info.m_n133;
    TextField PriceText => UpgradeButton.m_n1;
    Button CloseButton => panel.m_n202;
    TextField OldLevelText => panel.m_n160;
    TextField NewLevelText => panel.m_n162;
    Loader ResultIcon => panel.m_n156;
    TextField ResultName => panel.m_n157;
    Controller ResultEffect => panel.GetController("_talent")!;
    TextField ResultValues => panel.m_n163;

    public void OnTabOpened(bool fromAnotherTab)
    {
        if (fromAnotherTab)
            WheelEntrance.Play(() =>
            {
                // Checked only when the entrance has finished, so the guide comes to a wheel at
                // rest.
                if (!Profile.HasLearned(NewPlayerGuideStep.Talents))
                    Guide.setTalentIndex(FUINewPlayerGuideCtl.TalentsAtRest);
            });
        UpdateTalentView();
    }

    /// <summary>Hides the wheel's parts, for its entrance to bring them back.</summary>
    public void initPanel()
    {
        // Stopped before the parts are hidden, so that an entrance still under way does not go on
        // changing them.
        WheelEntrance.Stop();
        foreach (var child in Wheel.Children)
            child.Visible = false;
    }

    public void UpdateTalentView()
    {
        var price = Talents.GetUpgradeCoinCost();
        PriceText.Text = MyTools.getGoldFormat(price);
        // Greying leaves the touch as it was: a roulette that lands on too little gold leaves the button still until gold comes.
        if (Profile.level < OpenLevel || Profile.gold < price)
            UpgradeButton.Greyed = true;
        else if (IsSpinning)
            UpgradeButton.Touchable = false;
        else
            (UpgradeButton.Touchable, UpgradeButton.Greyed) = (true, false);

        TotalLevelText.Text = $"{Talents.TotalLevel}";
        foreach (var (talent, cell) in itemList.Index())
        {
            cell.LevelText.Text = $"{Talents.getPropLevelByType(talent)}";
            cell.Caption.SetVariable("bonus", Talents.BonusText((PropertyType)talent));
        }
    }

    /// <summary>Shows a text by the upgrade box for a moment.</summary>
    public void ShowTips(string text)
    {
        floatingTip ??= UiRoot.Current.AddChild(UI_TalentTips.CreateInstance());
        floatingTip.Position = Info.Position + FloatingTipShift;
        floatingTip.m_current.Text = text;
        floatingTip.Visible = true;
        // The timer of an earlier tip would hide the new text too soon: a second tip 0.8 seconds
        // after the first would be gone after 0.2.
        floatingTipTimer?.Stop();
        floatingTipTimer = MyGameManager.instance.StartRoutine(HideSoon(floatingTip));
    }

    static IEnumerable<Wait> HideSoon(Widget tip)
    {
        yield return Wait.Seconds(FloatingTipSeconds);
        tip.Visible = false;
    }

    void InitProperty()
    {
        UpgradeButton.Clicked.Add(onClickUpgradeProp);
        // The hub's cell is left out, so pressing Health opens no tip.
        foreach (var (talent, cell) in itemList.Take(RimCount).Index())
        {
            cell.View.TouchBegan.Add(() => OnClickShowPropertyTips(talent));
            cell.View.TouchEnded.Add(() => cell.ShowTip(false));
        }
    }

    void OnClickShowPropertyTips(int index)
    {
        var cell = itemList[index];
        var current = Talents.getCurrentPropertyByType(index);
        // Without a text for the current level there is no tip at all; without one for the next
        // level, the current text stands alone with no line break after it.
        if (string.IsNullOrEmpty(current))
        {
            cell.ShowTip(false);
            return;
        }

        var next = Talents.getNextLvPropertyByType(index);
        cell.Tip.m_current.Text = string.IsNullOrEmpty(next) ? current : $"{current}\n{next}";
        cell.ShowTip(true);
    }

    void onClickUpgradeProp()
    {
        // A click ends the guide's step even if it buys nothing.
        Guide.Finish(NewPlayerGuideStep.Talents);
        if (IsSpinning)
            return;

        // A greyed button can still be clicked, so level and gold are checked here again, the
        // level first.
        if (Profile.level < OpenLevel)
        {
            var label = GameLanguage.Current == LanguageType.Chinese ? "解锁等级:" : "Unlock after level ";
            ShowTipsManager.Instance.ShowTips(label + OpenLevel);
        }
        else if (Profile.gold < Talents.GetUpgradeCoinCost())
        {
            UpgradeButton.Greyed = true;
            TipText.Show(TipText.NotEnoughGold);
        }
        else if (Talents.UpgradeProperty() is >= 0 and var raised)
        {
            AnalyticsManager.Instance.talent_upgrade();
            roulette = MyGameManager.instance.StartRoutine(ShowUpgradeRandomAni(raised));
        }
    }
}
