namespace Holdout.Engine.Scenes;

/// <summary>A scene on its way in. It is built first, and takes the old scene's place once that is allowed.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits to be activated.</summary>
    public const float Built = 0.9f;

    readonly Func<IEnumerable<SceneObject>> build;
    SceneObject[]? roots;

    internal SceneLoad(int index, Func<IEnumerable<SceneObject>> build) => (Index, this.build) = (index, build);

    public int Index { get; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : roots is null ? 0 : Built;

    /// <summary>Does one frame's work, and hands over the roots when it is time to activate them.</summary>
    internal SceneObject[]? Advance()
    {
        IsDone = roots is not null && AllowActivation;
        roots ??= [.. build()];
        return IsDone ? roots : null;
    }
}
