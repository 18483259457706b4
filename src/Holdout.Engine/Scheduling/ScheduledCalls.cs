/*
 * Holds calls with their due times, and RunDue runs those whose time has come. A call ends when
 * its host is cleared, but it leaves the list only at the start of the next RunDue, so actions may
 * add or cancel calls during a pass.
 */
using System.Runtime.InteropServices;
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Scheduling;

/// <summary>The run's delayed and repeating calls, on scaled time.</summary>
public sealed class ScheduledCalls
{
    readonly List<Call> all = [];

    public static int Count => Current.all.Count(call => call.Host is not null);

    internal static ScheduledCalls Current => PerRun<ScheduledCalls>.Value;

    internal void Add(Component host, Action action, float delay, float interval) =>
        all.Add(new Call(host, action, GameTime.Now + delay, interval));

    internal bool Contains(Component host, Action? action)
    {
        foreach (var call in all)
        {
            if (call.Matches(host, action))
                return true;
        }

        return false;
    }

    internal void Cancel(Component host, Action? action)
    {
        // Call is a struct, so the host must be cleared through a reference into the list, not on
        // a copy.
        foreach (ref var call in CollectionsMarshal.AsSpan(all))
        {
            if (call.Matches(host, action))
                call.Host = null;
        }
    }

    internal void RunDue()
    {
        all.RemoveAll(call => call.Host is null);
        for (int i = 0, count = all.Count; i < count; i++)
        {
            var call = all[i];
            if (call.Host is null || call.DueAt > GameTime.Now)
                continue;

            // Stored before the action runs, so that a cancel from inside the action is not
            // overwritten. The next time counts from the due time: due at 1.0 with interval 0.5
            // and run at 1.1, it is next due at 1.5.
            all[i] = call.Interval > 0 ? call with { DueAt = call.DueAt + call.Interval } : call with { Host = null };
            Log.Guard(call.Action);
        }
    }

    /// <summary>A call without a host is over, and leaves the list between passes.</summary>
    record struct Call(Component? Host, Action Action, double DueAt, float Interval)
    {
        public readonly bool Matches(Component host, Action? action) => Host == host && (action is null || Action == action);
    }
}
