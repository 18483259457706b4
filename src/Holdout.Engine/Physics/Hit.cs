using System.Numerics;

namespace Holdout.Engine.Physics;

/// <summary>
/// Where something met a collider: the point on its surface, the way that surface faces, and how far a ray had come.
/// </summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance = 0);
