/*
 * Drives an iterator one step at a time. Step runs it to its next yield and turns the wait into a
 * due time, which IsDue compares with the matching clock. When the iterator ends or throws, the
 * routine stops for good.
 */
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Scheduling;

/// <summary>A piece of work that goes on over several frames, on behalf of a component.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    double dueAt;
    int yieldedInFrame;

    internal Routine(Component host, IEnumerable<Wait> steps, string? name) =>
        (Host, this.steps, Name) = (host, steps.GetEnumerator(), name);

    public bool IsRunning { get; private set; } = true;

    internal Component Host { get; }

    internal string? Name { get; }

    internal WaitKind WaitsFor { get; private set; }

    /// <summary>
    /// The frame check makes even a zero wait last a frame: one yielded in frame 7 is not due
    /// before frame 8. End-of-frame waits are never due here, as Routines resumes them itself.
    /// </summary>
    internal bool IsDue => yieldedInFrame != GameTime.Frame && WaitsFor switch
    {
        WaitKind.Seconds => GameTime.Now >= dueAt,
        WaitKind.RealSeconds => GameTime.RealNow >= dueAt,
        _ => false,
    };

    public void Stop() => IsRunning = false;

    internal void Step()
    {
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }

            WaitsFor = steps.Current.Kind;
            dueAt = (WaitsFor == WaitKind.Seconds ? GameTime.Now : GameTime.RealNow) + steps.Current.Length;
            yieldedInFrame = GameTime.Frame;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
