using Holdout.Engine;

namespace Holdout.Game.Platform;

/// <summary>The one way an advertisement is asked for.</summary>
static class AdShow
{
    /// <summary>
    /// False when the device's call throws: what waits for the advertisement is let go and the error logged, or every screen
    /// behind it would wait for good on one that never came.
    /// </summary>
    public static bool Try(Action show, Action release)
    {
        try
        {
            show();
            return true;
        }
        catch (Exception exception)
        {
            release();
            Log.Exception(exception);
            return false;
        }
    }
}
