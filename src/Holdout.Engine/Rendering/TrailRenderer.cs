using System.Numerics;
using Holdout.Engine.Scheduling;

namespace Holdout.Engine.Rendering;

/// <summary>The way its object has just come, newest point first. It begins afresh at every activation.</summary>
public sealed class TrailRenderer : Ribbon
{
    const int MostPoints = 16;

    readonly Vector3[] points = new Vector3[MostPoints];
    readonly float[] ages = new float[MostPoints];
    int count;

    /// <summary>How many seconds of the way it shows.</summary>
    public float Duration { get; set; } = 0.15f;

    public override ReadOnlySpan<Vector3> Path => points.AsSpan(0, count);

    /// <summary>Forgets the way so far, after a jump to another place.</summary>
    public void Clear() => count = 0;

    protected override void OnActivated() => Clear();

    protected override void OnLateFrame()
    {
        if (count > 0 && GameTime.Delta == 0f)
            return;

        for (var i = 0; i < count; i++)
            ages[i] += GameTime.Delta;

        // The first point rides with the object, and is left behind once it is far enough in time from the second.
        if (count < 2 || ages[1] - ages[0] >= Duration / (MostPoints - 2))
        {
            count = Math.Min(count + 1, MostPoints);
            Array.Copy(points, 0, points, 1, count - 1);
            Array.Copy(ages, 0, ages, 1, count - 1);
        }

        (points[0], ages[0]) = (Position, 0f);
        TrimTail();
    }

    void TrimTail()
    {
        while (count > 2 && ages[count - 2] >= Duration)
            count--;

        var last = count - 1;
        if (last > 0 && ages[last] > Duration)
        {
            var kept = (Duration - ages[last - 1]) / (ages[last] - ages[last - 1]);
            (points[last], ages[last]) = (Vector3.Lerp(points[last - 1], points[last], kept), Duration);
        }
    }
}
