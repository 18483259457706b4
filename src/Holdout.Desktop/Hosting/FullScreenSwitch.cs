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

    public void Toggle() => window.SetFullScreen(!window.IsFullScreen);

    /// <summary>Kept only once the window manager has granted it, so that a refusal is not remembered.</summary>
    public void Keep(bool isFullScreen) => Preferences.Set(PreferenceKey, isFullScreen ? 1 : 0);
}
