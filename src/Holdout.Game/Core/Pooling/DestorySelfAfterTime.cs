using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Game.Core;

/// <summary>Destroys its object a set time after it started.</summary>
public sealed class DestorySelfAfterTime : Component
{
    public float totalTime;

    double oldTime;

    protected override void OnStarted() => oldTime = GameTime.Now;

    protected override void OnFrame()
    {
        if (GameTime.Now - oldTime >= totalTime)
            Object.Destroy();
    }
}
