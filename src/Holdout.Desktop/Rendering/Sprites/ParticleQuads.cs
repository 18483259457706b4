/*
 * Turns an effect's particles into draw-list entries for the list's view. Add brings local
 * particles into the world, applies the layer's growth and colour at the particle's progress, then
 * hands meshes to AddDebris and visible sprites to AddSprite. AddSprite picks the quad's axes by
 * the layer's facing, with Along for those that follow a direction, and files the quad under
 * decals or effects.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Particles;
using Holdout.Engine.Rendering;

namespace Holdout.Desktop.Rendering;

static class ParticleQuads
{
    public static void Add(DrawList list, ParticleSystem effect)
    {
        foreach (var emitter in effect.Emitters)
        {
            var layer = emitter.Layer;
            foreach (var living in emitter.Particles)
            {
                var particle = layer.IsLocal ? InWorld(living, effect.Object.WorldMatrix) : living;
                particle.Size *= layer.GrowthAt(particle.Progress);
                var color = layer.ColorAt(particle.Progress) * effect.Tint;
                if (layer.Mesh is { } mesh)
                    AddDebris(list, mesh, particle, color);
                else if (particle.Size > 0f && color.A > 0f)
                    AddSprite(list, layer, particle, color);
            }
        }
    }

    /// <summary>
    /// Directions go through TransformNormal, so the object's position does not shift them. Size
    /// takes the scale of the X axis alone: on an object scaled by 2, size 0.5 becomes 1.
    /// </summary>
    static Particle InWorld(Particle particle, in Matrix4x4 world) => particle with
    {
        Position = Vector3.Transform(particle.Position, world),
        Velocity = Vector3.TransformNormal(particle.Velocity, world),
        Heading = Vector3.TransformNormal(particle.Heading, world).Normalized,
        Size = particle.Size * world.X.AsVector3().Length(),
    };

    /// <summary>Debris stays solid, and shrinks away where a sprite would fade.</summary>
    static void AddDebris(DrawList list, Mesh mesh, in Particle particle, Color color)
    {
        // The fixed upward part keeps the axis from being zero under a vertical heading, which
        // Normalize would turn into NaN.
        var axis = Vector3.Normalize(new Vector3(particle.Heading.Z, 0.4f, -particle.Heading.X));
        // Size 2 at alpha 0.25 gives a scale of 0.5.
        var world = Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(particle.Angle))
            * Matrix4x4.CreateScale(particle.Size * color.A);
        world.Translation = particle.Position;
        list.AddMesh(mesh, world, new Material { Color = color.WithAlpha(1f) }, ShadowKind.Soft);
    }

    static void AddSprite(DrawList list, ParticleLayer layer, in Particle particle, Color color)
    {
        var view = list.View;
        var (right, up) = layer.Facing switch
        {
            ParticleFacing.Camera => (view.Right, view.Up),
            ParticleFacing.Flight => Along(view, particle, particle.Velocity == default ? particle.Heading : particle.Velocity),
            ParticleFacing.Jet => Along(view, particle, particle.Heading),
            _ => (Vector3.UnitX, Vector3.UnitZ),
        };

        QuadList.Turn(ref right, ref up, particle.Angle);
        var half = particle.Size / 2f;
        // A jet starts at its particle: with size 1 and stretch 3 the centre moves 1.5 along up,
        // so the quad spans 0 to 3.
        var center = layer.Facing switch
        {
            ParticleFacing.Jet => particle.Position + up * half * layer.Stretch,
            ParticleFacing.Ground => list.OnGround(particle.Position),
            _ => particle.Position,
        };

        // Nearer by its own radius, a sprite is not sliced by the ground or by the body that it bursts from.
        if (layer.Facing is not (ParticleFacing.Level or ParticleFacing.Ground))
            half *= view.Approach(ref center, half * Math.Min(layer.Stretch, 2f));

        var quads = layer.Facing == ParticleFacing.Ground ? list.Decals : list.Effects;
        var tint = new SpriteTint(color, layer.Blend);
        quads.Add(center, right * half, up * half * layer.Stretch, SpriteAtlas.Region(layer.Sprite), tint);
    }

    /// <summary>
    /// Up is the part of the direction that lies across the line of sight, at unit length. A zero
    /// direction, or one straight along the sight, has no such part, so the view's own axes take
    /// over.
    /// </summary>
    static (Vector3 Right, Vector3 Up) Along(View view, in Particle particle, Vector3 direction)
    {
        var sight = view.SightTo(particle.Position);
        var right = Vector3.Cross(direction, sight).Normalized;
        return right == Vector3.Zero ? (view.Right, view.Up) : (right, Vector3.Cross(sight, right));
    }
}
