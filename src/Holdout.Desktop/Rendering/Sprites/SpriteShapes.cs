/*
 * Computes what a sprite looks like at a single point. At picks a formula by sprite; simple ones
 * stand in its switch, others in a method of their own. Many build on signed distances, negative
 * inside the outline, which Fill or Ramp turns into alpha, while heat and shade whiten or darken
 * the point. Results depend only on the arguments and constant tables, so points can be computed
 * in any order and on several threads.
 */
using System.Numerics;
using Holdout.Engine.Rendering;
using static System.MathF;
using static Holdout.Desktop.Rendering.Texel;

namespace Holdout.Desktop.Rendering;

/// <summary>Every sprite as a formula over the square from -1 to 1, y up.</summary>
static class SpriteShapes
{
    /// <summary>Circles, as x, y and radius.</summary>
    static readonly Vector3[] PuffLumps =
        [new(0f, 0f, 0.62f), new(-0.48f, -0.18f, 0.42f), new(0.5f, -0.14f, 0.42f), new(-0.26f, 0.44f, 0.44f),
         new(0.32f, 0.42f, 0.38f), new(0.02f, -0.48f, 0.42f)];

    static readonly Vector3[] SplatDrops =
        [new(0.78f, 0.36f, 0.11f), new(-0.68f, 0.56f, 0.09f), new(-0.5f, -0.72f, 0.12f), new(0.56f, -0.7f, 0.07f)];

    static readonly Vector2[] BoltCorners =
        [new(0.1f, 0.85f), new(-0.24f, 0.3f), new(0.22f, 0.12f), new(-0.2f, -0.36f), new(0.08f, -0.85f)];

    /// <summary>
    /// Sprites without a case of their own, such as Square, come out solid. Alpha and heat may
    /// overshoot, since Texel.Packed clamps them.
    /// </summary>
    public static Texel At(Sprite sprite, Vector2 p)
    {
        var r = p.Length();
        return sprite switch
        {
            Sprite.Glow => new(Pow(Ramp(1f, 0f, r), 1.4f)),
            Sprite.Orb => new(Ramp(1f, 0.2f, r), Ramp(0.5f, 0.15f, r)),
            Sprite.Spark => Hot(Abs(p.X) + p.Y * p.Y, softness: 0.45f),
            Sprite.Twinkle => Twinkle(p, r),
            Sprite.Star => new(Fill(StarDistance(p)), 0.7f * Ramp(0.55f, 0f, r)),
            Sprite.Burst => Burst(p, r),
            Sprite.Ring => new(Fill(Abs(r - 0.91f) - 0.055f)),
            Sprite.Shockwave => new(Fill(r - 0.97f) * Pow(Ramp(0.45f, 0.97f, r), 2.5f), 0.7f * Ramp(0.86f, 0.96f, r)),
            Sprite.Puff => Puff(p),
            Sprite.Flame => Flame(p),
            Sprite.Shard => new(Fill(Abs(p.X) - 0.42f * Min((0.97f - p.Y) / 1.3f, (p.Y + 0.97f) / 0.64f)), p.X < 0f ? 0.55f : 0f),
            Sprite.Plus => Plus(p),
            Sprite.Snowflake => Snowflake(p),
            Sprite.Bubble => Bubble(p, r),
            Sprite.Drop => new(Fill(TearDistance(p, 0.58f)), 0.7f * Ramp(0.24f, 0.1f, Vector2.Distance(p, new(-0.2f, -0.3f)))),
            Sprite.Leaf => new(Fill(Abs(p.X) - 0.5f * (0.92f - p.Y * p.Y)), Shade: p.X > 0f ? 0.75f : 1f),
            Sprite.Bolt => Bolt(p),
            Sprite.Slash => new(Fill(r - 0.96f) * Ramp(0.96f, 1.22f, Vector2.Distance(p, new(0f, -0.36f))), Ramp(0.8f, 0.95f, r)),
            Sprite.Swirl => Swirl(p, r),
            Sprite.Rays => new(Ramp(1f, 0.15f, r) * Max(Ramp(-0.2f, 0.5f, Cos(Angle(p) * 12f)), Ramp(0.45f, 0.1f, r))),
            Sprite.Chevron => new(Fill(Max(Abs(p.Y + Abs(p.X) * 0.9f - 0.4f) - 0.36f, Abs(p.X) - 0.85f))),
            Sprite.Splat => Splat(p, r),
            Sprite.Cracks => Cracks(p, r),
            Sprite.Blob => new(Ramp(1f, 0.55f, r)),
            Sprite.Disc => new(Fill(r - 0.97f)),
            _ => new(1f),
        };
    }

    /// <summary>Solid where the distance to an outline is negative, with a smooth edge.</summary>
    static float Fill(float distance) => Ramp(0.02f, -0.02f, distance);

    /// <summary>A shape whose outline is where <paramref name="reach"/> is 1, white-hot towards 0.</summary>
    static Texel Hot(float reach, float softness) => new(Ramp(1f, 1f - softness, reach), Ramp(0.45f, 0.12f, reach));

    /// <summary>Clockwise from up.</summary>
    static float Angle(Vector2 p) => Atan2(p.X, p.Y);

    /// <summary>Turns and mirrors a point into the right half of the arm that points up.</summary>
    static Vector2 Fold(Vector2 p, int arms)
    {
        // The remainder is the signed angle to the nearest arm, and Abs mirrors it. With 5 arms,
        // 72 degrees apart, a point at 100 degrees folds to 28.
        var angle = Abs(IEEERemainder(Angle(p), Tau / arms));
        return new Vector2(Sin(angle), Cos(angle)) * p.Length();
    }

    /// <summary>
    /// Clamping the projection rounds the ends off. The two ends must differ, or the division
    /// yields NaN.
    /// </summary>
    static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b) =>
        Vector2.Distance(p, Vector2.Lerp(a, b, Math.Clamp(Vector2.Dot(p - a, b - a) / Vector2.DistanceSquared(a, b), 0f, 1f)));

    static float CircleDistance(Vector2 p, Vector3 circle) => Vector2.Distance(p, new(circle.X, circle.Y)) - circle.Z;

    /// <summary>
    /// After folding, one straight edge through the tip at (0, 0.96) stands for all ten; the last
    /// vector is its normal, about one long.
    /// </summary>
    static float StarDistance(Vector2 p) => Vector2.Dot(Fold(p, 5) - new Vector2(0f, 0.96f), new(0.88f, 0.47f));

    /// <summary>
    /// A circle that touches y = -0.95 below, and above it a taper that ends at y = 0.95; the two
    /// meet at the circle's full width.
    /// </summary>
    static float TearDistance(Vector2 p, float radius)
    {
        var belly = radius - 0.95f;
        var rise = (p.Y - belly) / (0.95f - belly);
        // Testing for a negative rise first also keeps Pow from a negative base, which would give
        // NaN. Above the tip the width turns negative, so the point counts as outside.
        return rise < 0f ? CircleDistance(p, new(0f, belly, radius)) : Abs(p.X) - radius * (1f - Pow(rise, 1.6f));
    }

    static Texel Twinkle(Vector2 p, float r)
    {
        // Exponents below 1 bend the sides inwards: (1, 0) lies on the outline at 1, but (0.5,
        // 0.5) is well outside at about 1.37.
        var reach = Pow(Abs(p.X), 0.55f) + Pow(Abs(p.Y), 0.55f);
        return new(Max(Ramp(1f, 0.85f, reach), 0.5f * Ramp(0.65f, 0f, r)), Ramp(0.85f, 0.45f, reach));
    }

    static Texel Burst(Vector2 p, float r)
    {
        const int Spikes = 9;
        // Runs from 4.5 to 13.5, with whole numbers on the spikes; the added turn keeps the
        // remainder below from going negative.
        var turn = (Angle(p) / Tau + 1f) * Spikes;
        var spike = 1f - 2f * Abs(turn - Round(turn));
        // Between 0.28 and 0.56, so that no spike reaches beyond 0.98.
        var length = 0.42f + 0.14f * Sin((int)Round(turn) % Spikes * 2.4f);
        var reach = r / (0.42f + length * spike * spike);
        return new(Ramp(1f, 0.88f, reach), Ramp(0.62f, 0.35f, reach));
    }

    static Texel Puff(Vector2 p)
    {
        var outline = float.MaxValue;
        var lit = float.MaxValue;
        foreach (var lump in PuffLumps)
        {
            outline = Min(outline, CircleDistance(p, lump));
            // The same lumps moved up and to the left; what they leave uncovered at the lower
            // right is shaded.
            lit = Min(lit, CircleDistance(p + new Vector2(0.12f, -0.2f), lump));
        }

        return new(Ramp(0.05f, -0.1f, outline), Shade: 0.78f + 0.22f * Ramp(0.02f, -0.16f, lit));
    }

    static Texel Flame(Vector2 p)
    {
        // Sways the tip but not the base: the shift is zero below y = -0.5.
        var bent = p with { X = p.X + 0.1f * Sin(p.Y * 4f) * Ramp(-0.5f, 0.8f, p.Y) };
        var heart = TearDistance((bent + new Vector2(0f, 0.3f)) * 1.9f, 0.6f);
        return new(Ramp(0.03f, -0.14f, TearDistance(bent, 0.62f)), 0.6f * Ramp(0.2f, -0.3f, heart));
    }

    static Texel Plus(Vector2 p)
    {
        var distance = SegmentDistance(Fold(p, 4), Vector2.Zero, new(0f, 0.62f)) - 0.3f;
        return new(Fill(distance), 0.65f * Ramp(-0.08f, -0.18f, distance));
    }

    static Texel Snowflake(Vector2 p)
    {
        var arm = Fold(p, 6);
        // Folding makes two twigs on each arm out of this one.
        var twig = SegmentDistance(arm, new(0f, 0.48f), new(0.22f, 0.7f));
        var distance = Min(SegmentDistance(arm, Vector2.Zero, new(0f, 0.88f)), twig);
        return new(Fill(distance - 0.075f), 0.7f * Ramp(0.06f, 0f, distance));
    }

    static Texel Bubble(Vector2 p, float r)
    {
        var gleam = Ramp(0.24f, 0.16f, Vector2.Distance(p, new(-0.34f, 0.38f)));
        return new(Fill(r - 0.94f) * Max(0.35f + 0.65f * Ramp(0.6f, 0.88f, r), gleam), gleam);
    }

    static Texel Bolt(Vector2 p)
    {
        var distance = float.MaxValue;
        for (var i = 1; i < BoltCorners.Length; i++)
            distance = Min(distance, SegmentDistance(p, BoltCorners[i - 1], BoltCorners[i]));

        // The divisor is the half-width, 0.2 in the middle and 0.11 at y = 1 or -1.
        return Hot(distance / (0.2f - 0.09f * Abs(p.Y)), softness: 0.6f);
    }

    static Texel Swirl(Vector2 p, float r)
    {
        // A whole multiple of the angle, so the arms meet without a seam where Angle jumps between
        // -pi and pi.
        var arm = Sin(Angle(p) * 3f + r * 8f);
        return new(Ramp(-0.1f, 0.8f, arm) * Ramp(1f, 0.75f, r) * Ramp(0.05f, 0.45f, r), 0.5f * Ramp(0.8f, 1f, arm));
    }

    static Texel Splat(Vector2 p, float r)
    {
        var distance = r - 0.64f - 0.09f * Sin(Angle(p) * 5f) - 0.06f * Sin(Angle(p) * 8f + 1f);
        foreach (var drop in SplatDrops)
            distance = Min(distance, CircleDistance(p, drop));

        return new(Fill(distance), Shade: 0.8f + 0.2f * Ramp(-0.04f, -0.12f, distance));
    }

    static Texel Cracks(Vector2 p, float r)
    {
        var zigzag = Abs(IEEERemainder(r * 3.2f + Sin(Angle(p) * 2f) * 0.4f, 1f));
        // Multiplying by r turns the angle to the nearest of 7 cracks into a distance; the zigzag
        // bends their course.
        var aside = Abs(IEEERemainder(Angle(p) + 0.4f * zigzag, Tau / 7f)) * r;
        // A crack's half-width shrinks outwards, 0.051 at r = 0.25 and nothing at 0.85.
        return new(Max(Fill(aside - 0.085f * (0.85f - r)), 0.55f * Ramp(0.6f, 0.1f, r)) * Fill(r - 0.96f));
    }
}
