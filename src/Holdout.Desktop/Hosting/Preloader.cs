using System.Diagnostics;
using Holdout.Engine;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;

namespace Holdout.Desktop.Hosting;

/// <summary>Builds every template behind a run's first loading screen, so that no battle waits for one.</summary>
sealed class Preloader
{
    static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(6);

    readonly Queue<string> paths = new(Assets.Paths<SceneObject>());

    public void Advance()
    {
        var start = Stopwatch.GetTimestamp();
        while (paths.Count > 0 && Stopwatch.GetElapsedTime(start) < TimePerFrame)
            Log.Guard(BuildNext);
    }

    void BuildNext() => Assets.Load<SceneObject>(paths.Dequeue());
}
