using System.Numerics;
using Holdout.Engine.Particles;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Desktop.Rendering;

/// <summary>What one view sees, sorted into the passes that draw it.</summary>
sealed class DrawList(View view, GlyphAtlas glyphs, BakedShadows sceneShadows, BakedShadows stillShadows, SoftShadows softShadows)
{
    /// <summary>Decals lie no lower than this, which is above every marking of the ground.</summary>
    const float DecalHeight = 0.11f;

    /// <summary>How many pixels of the picture a mesh's plainer version may stray from it by.</summary>
    const float PlainPixels = 2f;

    MeshBounds meshBounds;

    /// <summary>How many pixels of the picture a length spans one unit in front of the eye; 0 draws every mesh in full.</summary>
    float pixelsAtUnitDepth;

    public View View => view;

    /// <summary>
    /// Solid meshes that throw no soft shadow: mostly the ground and what stands on it. Many pixels, few vertices.
    /// </summary>
    public MeshQueue Scenery { get; } = new();

    /// <summary>The other solid meshes. Many vertices, few pixels.</summary>
    public MeshQueue Figures { get; } = new();

    /// <summary>Glass, shields and light, of which every layer shows.</summary>
    public MeshQueue Blended { get; } = new();

    /// <summary>Solid things made see-through, of which only the nearest surface shows.</summary>
    public MeshQueue Faded { get; } = new();

    /// <summary>Solid things with holes where their alpha is low; they come after the wholly solid.</summary>
    public MeshQueue Cutouts { get; } = new();

    /// <summary>Things blended by their alpha as it stands, after the premultiplied <see cref="Blended"/>.</summary>
    public MeshQueue Fading { get; } = new();

    public QuadList Decals { get; } = new();
    public QuadList Effects { get; } = new();
    public QuadList Warnings { get; } = new();
    public QuadList Overlay { get; } = new();
    public QuadList Text { get; } = new();
    public Shadowing Shadowing { get; private set; }

    public BakedShadows? BakedShadows => Shadowing switch
    {
        Shadowing.Scene => sceneShadows,
        Shadowing.Still => stillShadows,
        _ => null,
    };

    public bool IsEmpty => meshBounds == MeshBounds.Empty && Array.TrueForAll(AllQuads, quads => quads.Vertices.IsEmpty);

    /// <summary>The box in the world round all that is to be drawn.</summary>
    public MeshBounds Bounds
    {
        get
        {
            var box = meshBounds;
            foreach (var quads in AllQuads)
            {
                foreach (var vertex in quads.Vertices)
                    box = box.Including(vertex.Position);
            }

            return box;
        }
    }

    QuadList[] AllQuads => field ??= [Decals, Effects, Warnings, Overlay, Text];

    public void Begin(Shadowing shadowing, float pixelsAtUnitDepth = 0f)
    {
        glyphs.Begin();
        Shadowing = shadowing;
        this.pixelsAtUnitDepth = pixelsAtUnitDepth;
        Scenery.Clear();
        Figures.Clear();
        Blended.Clear();
        Faded.Clear();
        Cutouts.Clear();
        Fading.Clear();
        Array.ForEach(AllQuads, quads => quads.Clear());
        meshBounds = MeshBounds.Empty;
    }

    /// <summary>Adds an object, whatever its own switch says, and what is active below it.</summary>
    public void AddTree(SceneObject top)
    {
        foreach (var component in top.Components)
        {
            if (component is Renderer { IsEnabled: true } renderer)
                Add(renderer);
        }

        foreach (var child in top.Children)
            AddIfShown(child);
    }

    public void AddIfShown(SceneObject top)
    {
        if (top.IsActive && (top.Layer != Camera.InterfaceLayer || Shadowing != Shadowing.Scene))
            AddTree(top);
    }

    public void AddMesh(Mesh mesh, in Matrix4x4 world, in Material material, ShadowKind shadow)
    {
        if (material.Alpha <= 0f || world.X.AsVector3() == Vector3.Zero)
            return;

        var box = mesh.Bounds.Transformed(world);
        var isBody = !material.Unlit && material.Blend is BlendMode.Normal or BlendMode.Cutout or BlendMode.Opaque;
        if (view.Sees(box))
        {
            QueueOf(material, shadow, box).Add(mesh, world, material, box.Max.Y, IsSmallOnScreen(world, box));
            meshBounds = meshBounds.Including(box.Min).Including(box.Max);
        }

        if (!isBody || shadow == ShadowKind.None || Shadowing == Shadowing.None || box.Max.Y <= DecalHeight)
            return;

        if (shadow == ShadowKind.Baked || Shadowing == Shadowing.Still)
            BakedShadows!.Add(mesh, world, box);
        else
            softShadows.Add(view, mesh, world, box, material.Alpha);
    }

    /// <summary>Whether the plainer version of a mesh would stray from it by no more than is allowed, however near it comes.</summary>
    bool IsSmallOnScreen(in Matrix4x4 world, in MeshBounds box)
    {
        if (pixelsAtUnitDepth <= 0f)
            return false;

        var nearest = view.DepthOf(box.Center) - box.Size.Length() / 2f;
        var scale = MathF.Max(world.X.AsVector3().Length(), MathF.Max(world.Y.AsVector3().Length(), world.Z.AsVector3().Length()));
        return nearest > 0f && GpuMesh.PlainError * scale * pixelsAtUnitDepth <= PlainPixels * nearest;
    }

    /// <summary>
    /// Adds something without a size to every pass. A driver compiles a pass's shaders when it is first used, and that had
    /// better not be in mid-battle.
    /// </summary>
    public void Rehearse()
    {
        var speck = new Mesh([default, default, default]);
        foreach (var queue in (MeshQueue[])[Scenery, Figures, Cutouts, Blended, Fading, Faded])
            queue.Add(speck, Matrix4x4.Identity, default);
        foreach (var quads in AllQuads)
            quads.Add(default(SpriteVertex), default, default, default);
        foreach (var digit in "0123456789")
            glyphs.Get(digit);
    }

    /// <summary>The ground below a point. A model in a widget has none.</summary>
    public Vector3 OnGround(Vector3 point) => Shadowing == Shadowing.None ? point : point with { Y = DecalHeight };

    Vector3 AboveGround(Vector3 point) => point.Y < DecalHeight ? OnGround(point) : point;

    MeshQueue QueueOf(in Material material, ShadowKind shadow, in MeshBounds box) => material.DrawingOrder switch
    {
        Material.SolidOrder => shadow == ShadowKind.Soft && box.Max.Y > DecalHeight ? Figures : Scenery,
        Material.CutoutOrder => Cutouts,
        _ when material.WritesDepth => Faded,
        _ => material.Blend == BlendMode.Fade ? Fading : Blended,
    };

    void Add(Renderer renderer)
    {
        switch (renderer)
        {
            case MeshRenderer { Mesh: { } mesh } model:
                AddMesh(mesh, model.Object.WorldMatrix, model.Material, model.Shadow);
                break;
            case ParticleSystem { IsPlaying: true } effect:
                ParticleQuads.Add(this, effect);
                break;
            case SpriteRenderer { Color.A: > 0f } sprite:
                AddSprite(sprite);
                break;
            case Ribbon ribbon:
                RibbonQuads.Add(ribbon.IsWarning ? Warnings : ribbon.IsLevel ? Decals : Effects, view, ribbon);
                break;
            case GroundRing ring:
                RingQuads.Add(ring.IsWarning ? Warnings : Decals, AboveGround(ring.Position), ring);
                break;
            case WorldText text:
                TextQuads.Add(Text, glyphs, text);
                break;
        }
    }

    void AddSprite(SpriteRenderer sprite)
    {
        ref readonly var world = ref sprite.Object.WorldMatrix;
        var (x, y, z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        var (quads, center, right, up) = sprite.Facing switch
        {
            SpriteFacing.Camera => (Effects, world.Translation, view.Right * x.Length(), view.Up * y.Length()),
            SpriteFacing.Level => (Effects, world.Translation, x, z),
            SpriteFacing.Ground => (Decals, AboveGround(world.Translation), x, z),
            SpriteFacing.Upright => (Effects, world.Translation, x, y),
            _ => (Overlay, world.Translation, x, y),
        };

        center += right * sprite.Offset.X + up * sprite.Offset.Y;
        QuadList.Turn(ref right, ref up, (float)(sprite.Spin * GameTime.Now % 360));
        right *= sprite.Size.X / 2f;
        up *= sprite.Size.Y / 2f;
        quads.Add(center, right, up, SpriteAtlas.Region(sprite.Sprite), new SpriteTint(sprite.Color, sprite.Blend));
    }
}
