using Holdout.Engine.Resources;

namespace Holdout.Desktop.Hosting;

/// <summary>F11 and Alt+Enter: the window fills its display, or is a window again. The choice is kept for the next start.</summary>
sealed class FullScreenSwitch(GlWindow window)
{
    public const string PreferenceKey = "fullScreen";

    /// <summary>Needs the run, whose data folder holds the preferences.</summary>
    public void Restore()
    {
        if (Preferences.GetInt(PreferenceKey) == 1)
            window.SetFullScreen(true);
    }

    public void Toggle()
    {
        var wanted = !window.IsFullScreen;
        if (window.SetFullScreen(wanted))
            Preferences.Set(PreferenceKey, wanted ? 1 : 0);
    }
}
