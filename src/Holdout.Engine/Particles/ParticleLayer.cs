using System.Numerics;
using Holdout.Engine.Rendering;

namespace Holdout.Engine.Particles;

public enum ParticleFacing : byte
{
    Camera,

    /// <summary>Points the way it flies.</summary>
    Flight,

    /// <summary>Starts at its place and reaches out the way it was sent, like a flame from a muzzle.</summary>
    Jet,

    /// <summary>Lies level.</summary>
    Level,

    /// <summary>Lies on the ground below its place, under all other effects.</summary>
    Ground,
}

public enum EmitterShape : byte
{
    /// <summary>Born inside a ball, flying along the layer's direction within its spread.</summary>
    Ball,

    /// <summary>Born on a level disc, flying along the layer's direction within its spread.</summary>
    Disc,

    /// <summary>Born on a level circle, flying outwards, and upwards by as much as the spread.</summary>
    Circle,

    /// <summary>Born on the skin of a ball, flying outwards; inwards at a negative speed.</summary>
    Shell,
}

/// <summary>One kind of particle in an effect. Lengths are in the units of the effect's object, angles in degrees.</summary>
public sealed record ParticleLayer
{
    public Sprite Sprite { get; init; }

    /// <summary>Makes the particles tumbling, lit copies of this mesh instead of sprites.</summary>
    public Mesh? Mesh { get; init; }

    public BlendMode Blend { get; init; } = BlendMode.Additive;
    public ParticleFacing Facing { get; init; }

    /// <summary>Particles born together at the start of each cycle.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>Particles left behind for each unit that the object travels.</summary>
    public float PerUnit { get; init; }

    /// <summary>Seconds from the start of the effect to the layer's first particle.</summary>
    public float Delay { get; init; }

    public EmitterShape Shape { get; init; }
    public float Radius { get; init; }
    public Vector3 Offset { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The largest angle from the direction; 180 is every way.</summary>
    public float Spread { get; init; } = 180f;

    /// <summary>The particles move with the object instead of staying where they were born.</summary>
    public bool IsLocal { get; init; }

    public Interval Life { get; init; } = new(0.5f, 0.5f);
    public Interval Speed { get; init; }
    public float Gravity { get; init; }

    /// <summary>How quickly a particle loses its speed: it ends up speed / drag from where it began.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second round the object's vertical axis.</summary>
    public float Orbit { get; init; }

    /// <summary>The share of its speed with which a particle comes back from the ground; 0 lets it fall through.</summary>
    public float Bounce { get; init; }

    /// <summary>The physics layers whose colliders stop a particle and are reported as hit. Not for local layers.</summary>
    public int CollidesWith { get; init; }

    public Interval Size { get; init; } = new(1f, 1f);

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1f;

    /// <summary>The size at birth, at a third of the life and at its end, as shares of <see cref="Size"/>.</summary>
    public Vector3 Growth { get; init; } = Vector3.One;

    public Interval Angle { get; init; }

    /// <summary>Degrees a second, clockwise.</summary>
    public Interval Spin { get; init; }

    /// <summary>The colours that a particle goes through, evenly spread over its life.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The share of its life in which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which it vanishes.</summary>
    public float FadeOut { get; init; } = 0.5f;

    /// <param name="progress">The share of its life that a particle has lived.</param>
    public Color ColorAt(float progress)
    {
        var place = progress * (Colors.Count - 1);
        var color = Color.Lerp(Colors[(int)place], Colors[Math.Min((int)place + 1, Colors.Count - 1)], place % 1f);
        var appeared = progress < FadeIn ? progress / FadeIn : 1f;
        var left = 1f - progress < FadeOut ? (1f - progress) / FadeOut : 1f;
        return color.WithAlpha(color.A * appeared * left);
    }

    /// <param name="progress">The share of its life that a particle has lived.</param>
    public float GrowthAt(float progress)
    {
        const float Peak = 1f / 3f;
        if (progress >= Peak)
            return float.Lerp(Growth.Y, Growth.Z, (progress - Peak) / (1f - Peak));

        var toGo = 1f - progress / Peak;
        return float.Lerp(Growth.Y, Growth.X, toGo * MathF.Sqrt(toGo));
    }
}
