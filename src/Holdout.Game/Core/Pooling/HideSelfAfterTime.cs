using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Game.Core;

/// <summary>Deactivates its object a set time after each activation.</summary>
public sealed class HideSelfAfterTime : Component
{
    public float totalTime;

    double oldTime;

    protected override void OnActivated() => oldTime = GameTime.Now;

    protected override void OnFrame()
    {
        if (GameTime.Now - oldTime >= totalTime)
            Object.IsActive = false;
    }
}
