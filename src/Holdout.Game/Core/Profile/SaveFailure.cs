using Holdout.Engine;
using Holdout.Engine.Resources;
using Holdout.Engine.Widgets;

namespace Holdout.Game.Core;

/// <summary>Tells the player that their progress is no longer kept: a toast a minute at most, and one entry in the error log.</summary>
static class SaveFailure
{
    public const string TextKey = "common.saveFailed";

    static readonly TimeSpan ToastInterval = TimeSpan.FromMinutes(1);

    static DateTimeOffset? lastToast;
    static bool isLogged;

    static SaveFailure() => Runtime.ResetAfterEachRun(() => (lastToast, isLogged) = (null, false));

    public static void Report(Exception error)
    {
        // Saves come often, from every rule that changes the profile: one entry says it all.
        if (!isLogged)
            Log.Exception(error);
        isLogged = true;

        var now = App.UtcNow;
        if (now - lastToast < ToastInterval)
            return;

        lastToast = now;
        if (Assets.Find<StringTable>($"Language/{GameLanguage.Current}")?.Texts.GetValueOrDefault(TextKey) is { } text)
            CoreLinks.Toasts?.ShowTips(text);
    }
}
