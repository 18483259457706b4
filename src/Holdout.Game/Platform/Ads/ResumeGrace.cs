using Holdout.Engine.Scheduling;

namespace Holdout.Game.Platform;

/// <summary>How long, once the app is back, an advertisement whose screen may have died with the pause is waited for.</summary>
static class ResumeGrace
{
    const float Seconds = 1f;

    /// <summary>No frame counts for more: the first frames back from the background may take seconds, and the device's answers come after them.</summary>
    const float LongestFrame = 1 / 3f;

    public static IEnumerable<Wait> ThenGiveUp(Action giveUp)
    {
        for (var waited = 0f; waited < Seconds; waited += MathF.Min(GameTime.RealDelta, LongestFrame))
            yield return Wait.NextFrame;
        giveUp();
    }
}
