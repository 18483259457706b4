/*
 * Builds the daily sign-in and offline gold pop-ups and decides which of them comes next.
 * showSevenDaySignPanel and ShowOffLinePanel check that a pop-up is due and not there yet, then
 * pass it to QueuePopup, which hides it in panelList until its turn. A click on the sign button
 * skips that queue and opens the sign-in at once. NextGreeting picks from the list, the sign-in
 * ahead of the gold.
 */
using Holdout.Engine;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Panels;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

// The two pop-ups that greet a returning player: the sign-in, then the offline gold.
public sealed partial class FUILobbyCtrl
{
    const int SignInOrder = 101;
    const int OfflineGoldOrder = 100;

    static bool IsGreeting => UiRoot.Current.Children.Any(popup => popup.Visible && IsAGreeting(popup));

    public void onSignBtnClick() => CreateSignIn();

    public void JumpToSignIn()
    {
        onSignBtnClick();
        onButtomBtnClick(LobbyTab.Home);
    }

    /// <summary>Queues the offline gold. Null if there is none, or if its pop-up is there already.</summary>
    public UI_Component45_offlineAward? ShowOffLinePanel()
    {
        if (Profile.offlineAward <= 0 || HasPopup<UI_Component45_offlineAward>())
            return null;

        var popup = FUIManager.Instance.Register(UI_Component45_offlineAward.URL, UI_Component45_offlineAward.CreateInstance());
        _ = new FUIOfflineAwardCtl(popup);
        return QueuePopup(popup, OfflineGoldOrder);
    }

    static bool IsAGreeting(Widget popup) => popup is UI_Component39_sevenSign or UI_Component45_offlineAward;

    void showSevenDaySignPanel()
    {
        // The flag is only ever cleared here, so a sign-in stored on an earlier day does not hide
        // today's.
        if (!FUISevenDayLogin.IsSignedOn(App.LocalNow))
            Profile.todayIsSign = false;
        if (!Profile.todayIsSign && Profile.HasLearned(NewPlayerGuideStep.PlayModeTip) && !HasPopup<UI_Component39_sevenSign>())
            createSevenDaySign();
    }

    void createSevenDaySign() => QueuePopup(CreateSignIn(), SignInOrder);

    UI_Component39_sevenSign CreateSignIn()
    {
        HideModels();
        var popup = UI_Component39_sevenSign.CreateInstance().ShowFullScreen();
        popup.SortingOrder = SignInOrder;
        _ = new FUISevenDayLogin(popup);
        return popup;
    }

    /// <summary>
    /// Gold that has dropped to 0 since it was queued is passed over, so this can be null while its
    /// pop-up is still in the list.
    /// </summary>
    Widget? NextGreeting() => panelList.Find(popup => popup is UI_Component39_sevenSign)
        ?? panelList.Find(popup => popup is UI_Component45_offlineAward && Profile.offlineAward > 0);
}
