using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Game.Core;

/// <summary>Returns its object to the pool a set time after each activation.</summary>
public sealed class DelayRecycle : Component
{
    public float recycleTime;

    float time;

    protected override void OnActivated() => time = 0;

    protected override void OnFrame()
    {
        time += GameTime.Delta;
        if (time >= recycleTime)
            Pool.Return(Object);
    }
}
