using System.Numerics;
using Holdout.Engine.Rendering;

namespace Holdout.Desktop.Rendering;

/// <summary>
/// How far across each band of the screen some boxes in the world may be seen, so that a pass over what they left behind
/// need shade no more of the screen than that.
/// </summary>
sealed class Footprint
{
    /// <summary>As many bands as a shader's list of rectangles holds.</summary>
    public const int Bands = 32;

    static readonly Vector2 Nothing = new(float.MaxValue, float.MinValue);

    /// <summary>Left and right of each band, from -1 to 1 across the screen; the bands go up from the bottom.</summary>
    readonly Vector2[] spans = new Vector2[Bands];

    Matrix4x4 worldToClip;
    Vector2 pixel;

    public Footprint() => Array.Fill(spans, Nothing);

    public void Begin(in Matrix4x4 worldToClip, int width, int height)
    {
        this.worldToClip = worldToClip;
        pixel = new Vector2(2f / width, 2f / height);
        Array.Fill(spans, Nothing);
    }

    public void Add(in MeshBounds box)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = Vector3.Lerp(box.Min, box.Max, new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2));
            var clip = Vector4.Transform(point, worldToClip);
            if (clip.W <= 0f)
            {
                // Behind the eye, where the corners say nothing of the rest.
                (least, most) = (-Vector2.One, Vector2.One);
                break;
            }

            var seen = clip.AsVector2() / clip.W;
            (least, most) = (Vector2.Min(least, seen), Vector2.Max(most, seen));
        }

        // A pixel to spare on each side, for the pixels that a triangle's edge only touches.
        (least, most) = (least - pixel, most + pixel);
        for (var band = BandAt(least.Y); band <= BandAt(most.Y); band++)
            spans[band] = new(Math.Min(spans[band].X, least.X), Math.Max(spans[band].Y, most.X));
    }

    /// <summary>Fills in the covered bands as rectangles, from their lower left to their upper right, and gives how many.</summary>
    public int Rectangles(Span<Vector4> rectangles)
    {
        var count = 0;
        for (var band = 0; band < Bands; band++)
        {
            var (left, right) = (Math.Max(spans[band].X, -1f), Math.Min(spans[band].Y, 1f));
            if (left < right)
                rectangles[count++] = new(left, band * 2f / Bands - 1f, right, (band + 1) * 2f / Bands - 1f);
        }

        return count;
    }

    static int BandAt(float y) => Math.Clamp((int)MathF.Floor((y + 1f) * 0.5f * Bands), 0, Bands - 1);
}
