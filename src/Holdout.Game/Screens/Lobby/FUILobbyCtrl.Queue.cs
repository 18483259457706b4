using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Panels;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

// The pop-ups that take turns: the two greetings (the sign-in, then the offline gold), the rest as queued, and last the guide.
public sealed partial class FUILobbyCtrl
{
    const int OfflineGoldOrder = 100;
    const float OfflineGoldDelay = 1;

    public List<Widget> panelList { get; } = [];

    /// <summary>
    /// A greeting grows from nothing, and until it has grown it lets clicks through to the buttons under it: the lobby
    /// must not leave with it open, or it comes along over the battle.
    /// </summary>
    static bool IsGreetingOpen => UiRoot.Current.Children.Any(popup => popup.Visible && IsGreeting(popup));

    /// <summary>Keeps a pop-up hidden until its turn. When it closes, it calls <see cref="popupController"/>.</summary>
    public T QueuePopup<T>(T popup) where T : Container
    {
        popup.Visible = false;
        panelList.Add(popup);
        return popup;
    }

    /// <summary>Gives the next in line its turn, unless a greeting is still open.</summary>
    public void popupController()
    {
        if (IsGreetingOpen)
            return;

        panelList.RemoveAll(popup => popup.IsDisposed);
        if (NextInLine() is not { } next)
        {
            if (Profile.HasLearned(NewPlayerGuideStep.PlayModeTip))
                newPlayerGuideCtl.ShowGuide();
            return;
        }

        panelList.Remove(next);
        next.Visible = true;
    }

    /// <summary>Queues the offline gold. Null if there is none, or if its pop-up is there already.</summary>
    public UI_Component45_offlineAward? ShowOffLinePanel()
    {
        if (Profile.offlineAward <= 0 || IsOpenOrQueued<UI_Component45_offlineAward>())
            return null;

        // Its entrance plays a second after it is made, whether or not its turn has come by then.
        var popup = QueuePopup(UI_Component45_offlineAward.CreateInstance());
        popup.Scale = Vector2.Zero;
        popup.SortingOrder = OfflineGoldOrder;
        popup.m_t0.Play(delay: OfflineGoldDelay);
        FUIManager.Instance.Register(UI_Component45_offlineAward.URL, popup);
        _ = new FUIOfflineAwardCtl(popup);
        return popup;
    }

    static bool IsOpenOrQueued<T>() where T : Widget => UiRoot.Current.Children.OfType<T>().Any();

    static bool IsGreeting(Widget popup) => popup is UI_Component39_sevenSign or UI_Component45_offlineAward;

    void showSevenDaySignPanel()
    {
        if (!FUISevenDayLogin.IsSignedOn(App.LocalNow))
            Profile.todayIsSign = false;

        var isDue = !Profile.todayIsSign && Profile.HasLearned(NewPlayerGuideStep.PlayModeTip);
        if (isDue && !IsOpenOrQueued<UI_Component39_sevenSign>())
            createSevenDaySign();
    }

    void createSevenDaySign() => QueuePopup(OpenSignIn());

    Widget? NextInLine() => panelList.Find(popup => popup is UI_Component39_sevenSign)
        ?? panelList.Find(popup => popup is UI_Component45_offlineAward && Profile.offlineAward > 0)
        ?? panelList.FirstOrDefault();
}
