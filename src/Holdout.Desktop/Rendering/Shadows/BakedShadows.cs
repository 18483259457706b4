using System.Numerics;
using System.Runtime.CompilerServices;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scheduling;

namespace Holdout.Desktop.Rendering;

/// <summary>
/// The exact, softened shadows of the scenery on a square of ground. They are drawn again only when the square moves or
/// the scenery in it changes, and then a step a frame, while the old ones still show.
/// </summary>
sealed class BakedShadows(GraphicsDevice device, ShadowBaker baker) : IDisposable
{
    /// <summary>How far the old square may lie from the new one and still serve, as a share of its width.</summary>
    const float LongestLag = 0.3f;

    readonly MeshQueue casters = new();
    RenderTarget shown = new(device);
    RenderTarget coming = new(device);
    ShadowSquare wanted;
    int scenery;
    int? begunScenery;
    int stepsTaken;
    int lastFrame;

    public uint Texture => shown.Texture;

    /// <summary>What <see cref="Texture"/> covers.</summary>
    public ShadowSquare Square { get; private set; }

    /// <summary>Starts a picture; the square stays where it is while the one asked for is within the slack of it.</summary>
    public void Begin(ShadowSquare square, float slack = 0f)
    {
        if (!wanted.IsWithin(slack, square))
            wanted = square.OnTexels();

        scenery = wanted.GetHashCode();
        casters.Clear();
    }

    public void Add(Mesh mesh, in Matrix4x4 world, in MeshBounds box)
    {
        var reach = new Vector2(box.Size.X + box.Size.Y, box.Size.Z + box.Size.Y);
        var away = Vector2.Abs(wanted.Sun.OnGround(box.Center) - wanted.Middle) - reach;
        if (Math.Max(away.X, away.Y) < wanted.Width / 2f)
        {
            casters.Add(mesh, world, default);
            scenery += HashCode.Combine(RuntimeHelpers.GetHashCode(mesh), box.Min, box.Max);
        }
    }

    /// <param name="mayLag">If the frame before this one was drawn too, its shadows can serve a little longer.</param>
    public void Bake(bool mayLag)
    {
        var canWait = mayLag && GameTime.Frame == lastFrame + 1 && Square.IsWithin(LongestLag * wanted.Width, wanted);
        lastFrame = GameTime.Frame;
        if (scenery != begunScenery)
            (begunScenery, stepsTaken) = (scenery, 0);
        if (stepsTaken == ShadowBaker.Steps)
            return;

        for (var end = canWait ? stepsTaken + 1 : ShadowBaker.Steps; stepsTaken < end; stepsTaken++)
            baker.Take(stepsTaken, casters, wanted, coming);

        if (stepsTaken == ShadowBaker.Steps)
            (shown, coming, Square) = (coming, shown, wanted);
    }

    public void Dispose()
    {
        baker.Dispose();
        shown.Dispose();
        coming.Dispose();
    }
}
