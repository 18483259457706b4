using Holdout.Engine.Scheduling;

namespace Holdout.Desktop.Rendering;

/// <summary>Has the caches swept now and then; never twice in a frame, so nothing that the frame uses is released.</summary>
sealed class Sweeper(Action sweep)
{
    public const int FramesBetweenSweeps = 900;

    int lastFrame;

    public void SweepIfDue()
    {
        // The count of frames starts again with each run.
        if (Math.Abs(GameTime.Frame - lastFrame) < FramesBetweenSweeps)
            return;

        lastFrame = GameTime.Frame;
        sweep();
    }
}
