using Holdout.Engine.Widgets;

namespace Holdout.Game.Ui;

public static class FUIHelper
{
    public static FUIWindow? asWindow(this Widget? widget) => widget as FUIWindow;

    /// <summary>Makes a pop-up fill the screen and puts it on top, outside the registry: its own controller closes it.</summary>
    public static T ShowFullScreen<T>(this T popup) where T : Container
    {
        popup.MakeFullScreen();
        return UiRoot.Current.AddChild(popup);
    }
}
