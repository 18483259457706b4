/*
 * Draws a ring flat in the XZ plane as bands of quads, each swept round the centre between two
 * Edge values: first the fill, if it shows, then the line.
 */
using System.Numerics;
using Holdout.Engine.Rendering;

namespace Holdout.Desktop.Rendering;

static class RingQuads
{
    const int Segments = 72;

    public static void Add(QuadList quads, Vector3 center, GroundRing ring)
    {
        var radius = ring.Radius * MathF.Abs(ring.Object.Scale.X);
        var (low, high) = SpriteAtlas.Strip(BeamPattern.Solid);
        // Both edges of the fill use this one point, so the texture stays constant across it.
        var solid = SpriteAtlas.Region(Sprite.Square).Middle;
        var line = new SpriteTint(ring.Color, ring.Blend);
        var fill = new SpriteTint(ring.Fill, ring.Blend);
        var innerFill = ring.FillFade > 0f ? new SpriteTint(ring.Fill.WithAlpha(0f), ring.Blend) : fill;
        // Radius 5 with a fade of 2 starts the band at 3; without a fade it starts at the centre,
        // as a full disc.
        var innerRadius = ring.FillFade > 0f ? Math.Max(0f, radius - ring.FillFade) : 0f;

        if (ring.Fill.A > 0f)
            AddBand(new(innerRadius, solid, innerFill), new(radius, solid, fill));

        // Capped at the radius, so a thick line ends at the centre instead of crossing it.
        var half = Math.Min(radius, ring.Thickness / 2f);
        AddBand(new(radius - half, new(0f, low), line), new(radius + half, new(0f, high), line));

        void AddBand(Edge inner, Edge outer)
        {
            (SpriteVertex Inner, SpriteVertex Outer) previous = default;
            // One step more than there are segments, since the last pair closes the ring.
            for (var i = 0; i <= Segments; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Segments);
                var outwards = new Vector3(sin, 0f, cos);
                var next = (Inner: inner.At(center, outwards), Outer: outer.At(center, outwards));
                if (i > 0)
                    quads.Add(previous.Inner, previous.Outer, next.Inner, next.Outer);

                previous = next;
            }
        }
    }

    readonly record struct Edge(float Radius, Vector2 Uv, SpriteTint Tint)
    {
        public SpriteVertex At(Vector3 center, Vector3 outwards) => new(center + outwards * Radius, Uv, Tint);
    }
}
