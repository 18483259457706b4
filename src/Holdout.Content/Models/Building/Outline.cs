/*
 * Prepares flat polygons for meshing. Of fixes the winding first, because Triangles tells a convex
 * corner from a concave one by the sign of its turn and so relies on anticlockwise input.
 */
using System.Numerics;

namespace Holdout.Content.Models;

/// <summary>Flat polygons.</summary>
static class Outline
{
    /// <summary>The corners in anticlockwise order.</summary>
    public static Vector2[] Of((double X, double Y)[] points)
    {
        var corners = Array.ConvertAll(points, point => new Vector2((float)point.X, (float)point.Y));
        // The sum is twice the signed area: (0,0), (0,1), (1,0) gives -1, so it runs clockwise and
        // is reversed.
        if (corners.Select((corner, i) => Vector2.Cross(corner, corners[(i + 1) % corners.Length])).Sum() < 0f)
        {
            Array.Reverse(corners);
        }

        return corners;
    }

    /// <summary>Cuts an anticlockwise outline into triangles, by clipping one ear after the other.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] corners)
    {
        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        (int A, int B, int C) Ear(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        float Turn(int a, int b, int c) => Vector2.Cross(corners[b] - corners[a], corners[c] - corners[a]);

        // An ear must not turn clockwise, and no other remaining corner may lie in it or on its
        // border.
        bool IsFree((int A, int B, int C) ear) =>
            Turn(ear.A, ear.B, ear.C) >= 0f
            && !left.Except([ear.A, ear.B, ear.C])
                .Any(p => Turn(ear.A, ear.B, p) >= 0f && Turn(ear.B, ear.C, p) >= 0f && Turn(ear.C, ear.A, p) >= 0f);

        while (left.Count >= 3)
        {
            // With no free ear this falls back to index 0, so a corner still goes each round and
            // the loop ends.
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsFree(Ear(i)));
            yield return Ear(tip);
            left.RemoveAt(tip);
        }
    }
}
