using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Ui;

namespace Holdout.Game.Screens;

// Opening and closing pop-ups, and the queue of those that wait for their turn.
public sealed partial class FUILobbyCtrl
{
    public List<Widget> panelList { get; } = [];

    /// <summary>Whether a pop-up of that kind is open or waits for its turn, so that it is not queued twice.</summary>
    public static bool HasPopup<T>() where T : Widget => UiRoot.Current.Children.OfType<T>().Any();

    /// <summary>Hides the hero and puts a pop-up on top. It is closed with <see cref="init"/>.</summary>
    public T OpenPopup<T>(T popup) where T : Container
    {
        HideHero();
        return popup.ShowFullScreen();
    }

    /// <summary>Keeps a pop-up hidden until its turn. When it closes, it calls <see cref="popupController"/>.</summary>
    public T QueuePopup<T>(T popup, int sortingOrder) where T : Container
    {
        popup.Visible = false;
        popup.SortingOrder = sortingOrder;
        panelList.Add(popup);
        return popup;
    }

    /// <summary>Shows the next pop-up of the queue, or the guide after the last, unless the one before is still open.</summary>
    public void popupController()
    {
        if (IsGreeting)
            return;

        panelList.RemoveAll(popup => popup.IsDisposed);
        if (panelList.Count == 0)
        {
            if (Profile.HasLearned(NewPlayerGuideStep.PlayModeTip))
                newPlayerGuideCtl.ShowGuide();
            return;
        }

        var next = NextGreeting() ?? panelList[0];
        panelList.Remove(next);
        next.Visible = true;
        if (IsAGreeting(next))
            ((Container)next).GetTransition("t0")!.Play();
    }

    /// <summary>Disposes a pop-up and brings the hero and the partners back.</summary>
    public void init(Widget panel)
    {
        panel.Dispose();
        ShowModels();
    }

    public void closePopup()
    {
        TabBar.m_c1.SelectedIndex = (int)LobbyTab.Shop;
        ShadeExit.Play();
        Shade.Visible = false;
    }
}
