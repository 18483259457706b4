using Holdout.Engine.Scheduling;

namespace Holdout.Game.Battle;

/// <summary>Paces a beam or a flame: a strike in the first frame on a target, and another after every interval.</summary>
public struct StrikeClock
{
    float time;

    /// <summary>Call it once a frame; true in the frames that strike. While time stands still, none does.</summary>
    public bool Tick(float interval)
    {
        var strikes = time == 0 && GameTime.Delta > 0;
        time += GameTime.Delta;
        if (time >= interval)
            time = 0;
        return strikes;
    }

    public void Reset() => time = 0;
}
