/*
 * Records hook calls as "name hook" lines, so that a test can compare the order across several
 * objects with one list. It also counts its frames, can throw on demand and holds references for
 * the tests of cloning.
 */
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Tests.Scenes;

/// <summary>Writes each hook it hears into a diary that all probes of a run share.</summary>
sealed class Probe : Component
{
    /// <summary>
    /// A clone must redirect these references to its own copies where they point into the cloned
    /// tree, whereas Frames starts again at zero.
    /// </summary>
    public SceneObject? Target;
    public List<Probe> Friends = [];
    public bool Throws;

    public static List<string> Diary => PerRun<List<string>>.Value;

    public int Frames { get; private set; }

    protected override void OnCreated() => Note("created");

    protected override void OnActivated() => Note("activated");

    protected override void OnStarted() => Note("started");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame()
    {
        // Counts and notes the frame before throwing, so a broken probe still leaves its trace.
        Frames++;
        Note("frame");
        if (Throws)
            throw new InvalidOperationException("Broken probe");
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnDeactivated() => Note("deactivated");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnPause(bool paused) => Note(paused ? "paused" : "resumed");

    void Note(string hook) => Diary.Add($"{Object.Name} {hook}");
}
