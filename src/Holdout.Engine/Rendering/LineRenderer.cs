using System.Numerics;
using System.Runtime.InteropServices;

namespace Holdout.Engine.Rendering;

/// <summary>A beam, an aim line or any other line through given points.</summary>
public sealed class LineRenderer : Ribbon
{
    public List<Vector3> Points { get; } = [];

    public override ReadOnlySpan<Vector3> Path => CollectionsMarshal.AsSpan(Points);

    public void SetEnds(Vector3 from, Vector3 to)
    {
        Points.Clear();
        Points.Add(from);
        Points.Add(to);
    }
}
