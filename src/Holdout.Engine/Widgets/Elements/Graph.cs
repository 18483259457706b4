using Holdout.Engine.Scenes;

namespace Holdout.Engine.Widgets;

/// <summary>A drawn shape, a touch area, or the holder of one 3D object.</summary>
public sealed class Graph : Widget
{
    public HostedObject? Hosted { get; private set; }

    /// <summary>How far beyond the graph's box the object is still drawn.</summary>
    public float Reach { get; set; }

    /// <summary>The object to draw now, without perspective. Its position counts y up from the top-left corner.</summary>
    public SceneObject? Content =>
        Hosted is { Visible: true, Target: { IsDestroyed: false, IsActive: true } target } ? target : null;

    /// <summary>Shows an object in place of the one held so far, which is destroyed. It goes when the graph goes.</summary>
    public HostedObject Host(SceneObject target)
    {
        if (Hosted?.Target != target)
        {
            Hosted?.Dispose();
            Hosted = new(target);
        }

        if (IsDisposed)
            Hosted.Dispose();

        return Hosted;
    }

    private protected override void Release()
    {
        base.Release();
        Hosted?.Dispose();
    }
}
