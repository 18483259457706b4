using System.Numerics;
using Holdout.Engine.Rendering;

namespace Holdout.Desktop.Rendering;

static class RingQuads
{
    const int Segments = 72;

    public static void Add(QuadList quads, Vector3 center, GroundRing ring)
    {
        var radius = ring.Radius * MathF.Abs(ring.Object.Scale.X);
        var yaw = MathF.Atan2(ring.Object.Forward.X, ring.Object.Forward.Z);
        var (low, high) = SpriteAtlas.Strip(ring.Dashes > 0 ? BeamPattern.Dashes : BeamPattern.Solid);
        var solid = SpriteAtlas.Region(Sprite.Square).Middle;
        var line = new SpriteTint(ring.Color, ring.Blend);
        var fill = new SpriteTint(ring.Fill, ring.Blend);
        var innerFill = ring.FillFade > 0f ? new SpriteTint(ring.Fill.WithAlpha(0f), ring.Blend) : fill;
        var innerRadius = ring.FillFade > 0f ? Math.Max(0f, radius - ring.FillFade) : 0f;

        if (ring.Fill.A > 0f)
            AddBand(new(innerRadius, solid, innerFill), new(radius, solid, fill), repeats: 0f);

        var half = Math.Min(radius, ring.Thickness / 2f);
        var dashRepeats = ring.Dashes / (float)BeamShapes.Repeats;
        AddBand(new(radius - half, new(0f, low), line), new(radius + half, new(0f, high), line), dashRepeats);

        void AddBand(Edge inner, Edge outer, float repeats)
        {
            (SpriteVertex Inner, SpriteVertex Outer) previous = default;
            for (var i = 0; i <= Segments; i++)
            {
                var (sin, cos) = MathF.SinCos(yaw + MathF.Tau * i / Segments);
                var outwards = new Vector3(sin, 0f, cos);
                var along = new Vector2(repeats * i / Segments, 0f);
                var next = (Inner: inner.At(center, outwards, along), Outer: outer.At(center, outwards, along));
                if (i > 0)
                    quads.Add(previous.Inner, previous.Outer, next.Inner, next.Outer);

                previous = next;
            }
        }
    }

    readonly record struct Edge(float Radius, Vector2 Uv, SpriteTint Tint)
    {
        public SpriteVertex At(Vector3 center, Vector3 outwards, Vector2 along) =>
            new(center + outwards * Radius, Uv + along, Tint);
    }
}
