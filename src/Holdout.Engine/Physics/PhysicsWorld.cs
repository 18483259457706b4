using System.Numerics;

namespace Holdout.Engine.Physics;

/// <summary>
/// The run's colliders and bodies. Each step moves the bodies, finds the contacts, and then runs the contact hooks.
/// </summary>
public sealed partial class PhysicsWorld : IEngineSystem
{
    public const int LayerCount = 32;
    public const int AllLayers = ~0;

    /// <summary>
    /// Whatever goes farther than this in one step was placed there, and did not pass through the space between.
    /// </summary>
    internal const float LongestStride = 3;

    readonly int[] meetings = [.. Enumerable.Repeat(AllLayers, LayerCount)];
    readonly HashSet<ColliderEntry> entries = [];
    readonly List<Body> bodies = [];
    readonly ColliderIndex index = new();
    readonly ContactBook contacts = new();
    readonly BodyMover mover;
    readonly TriggerFinder triggers;
    int lastId;

    public PhysicsWorld()
    {
        mover = new BodyMover(index, contacts);
        triggers = new TriggerFinder(index, contacts);
    }

    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal static PhysicsWorld Current => PerRun<PhysicsWorld>.Value;

    /// <summary>From now on only these pairs of layers have contacts. Until then, all do.</summary>
    public static void SetMeetings(params ReadOnlySpan<(int A, int B)> pairs)
    {
        var masks = Current.meetings;
        Array.Clear(masks);
        foreach (var (a, b) in pairs)
        {
            masks[a] |= 1 << b;
            masks[b] |= 1 << a;
        }
    }

    void IEngineSystem.Run(FramePhase phase)
    {
        if (phase == FramePhase.BeforePhysics)
        {
            bodies.RemoveAll(body => !(body.IsListed = body.IsRunning));
            bodies.ForEach(body => body.ReturnToStepped());
        }
        else if (phase == FramePhase.Physics)
        {
            Step();
        }
        else if (phase == FramePhase.AfterPhysics)
        {
            bodies.ForEach(body => body.ShowBetweenSteps());
        }
    }

    internal static int LayersMeeting(int layer) => Current.meetings[layer];

    internal void Add(Body body)
    {
        if (!body.IsListed)
            bodies.Add(body);
        body.IsListed = true;
    }

    internal void Add(ColliderEntry entry)
    {
        entry.Id = ++lastId;
        entry.LastCenter = null;
        entries.Add(entry);
        index.File(entry);
    }

    internal void Remove(ColliderEntry entry)
    {
        entry.Id = 0;
        entries.Remove(entry);
        index.Remove(entry);
    }

    internal void Refile(ColliderEntry entry) => index.File(entry);

    void Step()
    {
        foreach (var entry in entries)
            entry.LastCenter = entry.Collider.IsTrigger ? entry.LastCenter ?? entry.Collider.WorldCenter : null;

        foreach (var body in bodies)
        {
            if (body.IsRunning)
                mover.Step(body);
        }

        foreach (var entry in entries)
        {
            if (entry.Collider.IsTrigger)
                triggers.Find(entry);
        }

        contacts.Report();
    }
}
