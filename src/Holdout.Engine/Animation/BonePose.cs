using System.Numerics;

namespace Holdout.Engine.Animation;

/// <summary>How far a bone is moved, turned and stretched from where it rests.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Lerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));

    /// <summary>This pose with another on top of it.</summary>
    public BonePose Plus(in BonePose other) => new(Position + other.Position, Rotation * other.Rotation, Scale * other.Scale);
}
