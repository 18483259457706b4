using System.Numerics;
using Holdout.Content.Effects;
using Holdout.Engine.Particles;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Content.Models;

/// <summary>A piece of scenery. It stands on the origin, faces +z, and is walked through unless it is given a footing.</summary>
public sealed record Prop(Shape Shape)
{
    const float FootingHeight = 3;

    /// <summary>What is lower than this never hides the hero.</summary>
    const float LowestCover = 1.2f;

    public MeshBounds Bounds => Shape.Mesh.Bounds;

    public bool IsInTheWay => Footings.Count > 0;

    IReadOnlyList<Func<Collider>> Footings { get; init; } = [];

    IReadOnlyList<Func<SceneObject>> Extras { get; init; } = [];

    bool StopsShots { get; init; }

    bool Fades { get; init; }

    /// <summary>In the way wherever it reaches.</summary>
    public Prop Blocking() => Blocking(Bounds.Size.X, Bounds.Size.Z, Bounds.Center.X, Bounds.Center.Z);

    public Prop Blocking(double width, double depth, double x = 0, double z = 0) => On(() => new BoxCollider
    {
        Size = Xyz.Of(width, FootingHeight, depth),
        Center = Xyz.Of(x, FootingHeight / 2, z),
    });

    public Prop BlockingRound(double radius, double x = 0, double z = 0) => On(() => new CapsuleCollider
    {
        Radius = (float)radius,
        Height = FootingHeight + 2 * (float)radius,
        Center = Xyz.Of(x, FootingHeight / 2, z),
    });

    /// <summary>Turns see-through while it hides the hero.</summary>
    public Prop Tall() => this with { Fades = true };

    /// <summary>Tall, and its footing stops shots too. When it fades, a foundation still shows what is in the way.</summary>
    public Prop Massive()
    {
        var foundation = FoundationIn(Footings.Single()()).Mesh;
        return (this with { Fades = true, StopsShots = true })
            .With(() => new SceneObject("Foundation").With(new MeshRenderer { Mesh = foundation, Shadow = ShadowKind.None }));
    }

    public Prop WithHalo(Color color, double size, Xyz at) =>
        With(() => new SceneObject("Halo") { LocalPosition = at }.With(Glows.Halo(color, size)));

    /// <summary>Throws light on the ground.</summary>
    public Prop WithPool(Color color, double radius, double x = 0, double z = 0) =>
        With(() => new SceneObject("Light") { LocalPosition = Xyz.Of(x, 0, z) }.With(Glows.LightPool(color, radius)));

    public Prop Emitting(Xyz at, params ParticleLayer[] layers) =>
        With(() => Effect.Looping("Emitter", layers.Select(layer => layer with { Offset = at })));

    /// <param name="isSolid">False where nobody can get to it, which spares the footings.</param>
    public SceneObject Create(bool isSolid = true)
    {
        var prop = new SceneObject("Prop").With(Shapes.Solid(Shape, ShadowKind.Baked));
        if (Fades)
        {
            prop.Tag = Tags.Building;
            prop.Add(Cover());
        }

        var layer = StopsShots ? Layers.Obstacle : Layers.Barrier;
        foreach (var footing in isSolid ? Footings : [])
            prop.AddChild(new SceneObject("Footing") { Tag = Tags.Wall, Layer = layer }.With(footing()));
        foreach (var extra in Extras)
            prop.AddChild(extra());
        return prop;
    }

    static Shape FoundationIn(Collider footing)
    {
        const double Inset = 0.35;
        var foundation = footing is BoxCollider box
            ? PropParts.FlatRoof(box.Size.X - 2 * Inset, box.Size.Z - 2 * Inset, Palette.Concrete, Palette.Asphalt)
            : PropParts.Pillar(((CapsuleCollider)footing).Radius - Inset, 0.2, Palette.Concrete, 10);
        return foundation.At(footing.Center with { Y = 0.05f });
    }

    Prop On(Func<Collider> footing) => this with { Footings = [.. Footings, footing] };

    Prop With(Func<SceneObject> extra) => this with { Extras = [.. Extras, extra] };

    /// <summary>Meets nothing but the camera's line of sight.</summary>
    BoxCollider Cover()
    {
        var cover = Bounds with { Min = Bounds.Min with { Y = LowestCover } };
        return new BoxCollider { Center = cover.Center, Size = cover.Size * new Vector3(0.95f, 1, 0.95f) };
    }
}
