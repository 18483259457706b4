/*
 * Steps routines in two passes, one for elapsed waits and one for end-of-frame waits. Start takes
 * the first step at once, while stopping only sets a flag. Stopped routines leave the list at the
 * start of ResumeDue, so a step may start or stop others without shifting the entries of a running
 * pass.
 */
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Scheduling;

/// <summary>The run's routines, resumed in the order they began.</summary>
public sealed class Routines
{
    readonly List<Routine> all = [];

    public static int Count => Current.all.Count(routine => routine.IsRunning);

    internal static Routines Current => PerRun<Routines>.Value;

    internal Routine Start(Component host, IEnumerable<Wait> steps, string? name)
    {
        var routine = new Routine(host, steps, name);
        if (host is { IsDestroyed: false, Object.IsActiveInScene: true })
        {
            all.Add(routine);
            routine.Step();
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    internal void Stop(Component host, string? name)
    {
        foreach (var routine in all)
        {
            if (routine.Host == host && (name is null || routine.Name == name))
                routine.Stop();
        }
    }

    internal void ResumeDue()
    {
        all.RemoveAll(routine => !routine.IsRunning);
        // The count is fixed first, so routines started by a step, which have already taken their
        // own first step, wait for a later pass.
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i] is { IsRunning: true, IsDue: true } routine)
                routine.Step();
        }
    }

    internal void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i] is { IsRunning: true, WaitsFor: WaitKind.EndOfFrame } routine)
                routine.Step();
        }
    }
}
