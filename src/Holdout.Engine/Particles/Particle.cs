using System.Numerics;

namespace Holdout.Engine.Particles;

/// <summary>A living particle: in the world, or in its object's space when its layer is local.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The way it was sent, of length 1.</summary>
    public Vector3 Heading;

    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Life;

    public readonly float Progress => Age / Life;
}
