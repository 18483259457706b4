using Holdout.Engine;
using Holdout.Engine.Resources;
using Holdout.Engine.Widgets;

namespace Holdout.Game.Core;

/// <summary>Tells the player that their progress is no longer kept, in a toast a minute at most, and the error log each time.</summary>
static class SaveFailure
{
    public const string TextKey = "common.saveFailed";

    static readonly TimeSpan ToastInterval = TimeSpan.FromMinutes(1);

    static DateTimeOffset? lastToast;

    static SaveFailure() => Runtime.ResetAfterEachRun(() => lastToast = null);

    public static void Report(Exception error)
    {
        Log.Exception(error);

        var now = App.UtcNow;
        if (now - lastToast < ToastInterval)
            return;

        lastToast = now;
        if (Assets.Find<StringTable>($"Language/{GameLanguage.Current}")?.Texts.GetValueOrDefault(TextKey) is { } text)
            CoreLinks.Toasts?.ShowTips(text);
    }
}
