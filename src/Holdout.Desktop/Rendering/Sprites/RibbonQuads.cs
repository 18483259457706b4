/*
 * Lays a ribbon's path out as a chain of quads that share their edges. Add measures the path in
 * world space first, because width, colour and pattern depend on the share of the length covered
 * so far. It then walks the points again and joins each pair of side vertices to the previous
 * pair.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scheduling;

namespace Holdout.Desktop.Rendering;

static class RibbonQuads
{
    /// <summary>The length of one repeat of a pattern, in widths.</summary>
    const float NaturalRepeat = 5f;

    public static void Add(QuadList quads, View view, Ribbon ribbon)
    {
        var path = ribbon.Path;
        var world = ribbon.IsLocal ? ribbon.Object.WorldMatrix : Matrix4x4.Identity;
        var length = 0f;
        for (var i = 1; i < path.Length; i++)
            length += Vector3.TransformNormal(path[i] - path[i - 1], world).Length();

        // Paths of fewer than two points have no length and stop here, before the divisions by
        // length and width.
        if (length <= 0f || ribbon.Width <= 0f)
            return;

        var (low, high) = SpriteAtlas.Strip(ribbon.Pattern);
        // Length 10 at width 0.5 gives 10 / (0.5 * 5) = 4 repeats.
        var repeats = ribbon.Repeats > 0f ? ribbon.Repeats : length / (ribbon.Width * NaturalRepeat);
        // Whole repeats look alike on the wrapping texture, so only the fraction is kept before
        // narrowing to float.
        var start = (float)((ribbon.PatternOffset - ribbon.Flow * GameTime.Now) % 1);
        (SpriteVertex Left, SpriteVertex Right) previous = default;
        var share = 0f;
        for (var i = 0; i < path.Length; i++)
        {
            var before = path[Math.Max(i - 1, 0)];
            share += Vector3.TransformNormal(path[i] - before, world).Length() / length;

            var point = Vector3.Transform(path[i], world);
            // Spans both neighbours to even out a bend; at either end only one segment is left.
            var course = Vector3.TransformNormal(path[Math.Min(i + 1, path.Length - 1)] - before, world);
            var side = Vector3.Cross(course, ribbon.IsLevel ? -Vector3.UnitY : view.SightTo(point)).Normalized
                * float.Lerp(ribbon.Width, ribbon.EndWidth ?? ribbon.Width, share) / 2f;
            var tint = new SpriteTint(Color.Lerp(ribbon.Color, ribbon.EndColor ?? ribbon.Color, share), ribbon.Blend);
            var along = start + share * repeats;
            var left = new SpriteVertex(point - side, new(along, low), tint);
            var right = new SpriteVertex(point + side, new(along, high), tint);
            if (i > 0)
                quads.Add(previous.Left, previous.Right, left, right);

            previous = (left, right);
        }
    }
}
