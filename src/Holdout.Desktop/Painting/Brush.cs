/*
 * Sets up one reused paint for each sprite, so what it returns holds only until the next call.
 * Opacity goes into the paint's colour, while tint and greying become a colour matrix, cached by
 * both.
 */
using Holdout.Engine.Rendering;
using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>The one paint that every sprite is drawn with, set up for a widget's fading, tint, greying and blending.</summary>
sealed class Brush : IDisposable
{
    const int MostFilters = 128;

    readonly SKPaint paint = new();
    readonly Dictionary<(uint Tint, bool IsGrey), SKColorFilter> filters = [];

    public SKPaint For(Placement place, Color tint)
    {
        // Alpha is kept out of the filter's key, so a widget that fades needs one filter and not
        // one for each step. A placement at 0.5 with a tint at 0.5 paints at 0.25.
        var opaqueTint = tint.WithAlpha(1f);
        paint.Color = Color.White.WithAlpha(place.Alpha * tint.A).ToSkia();
        paint.BlendMode = place.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.ColorFilter = place.IsGrey || opaqueTint != Color.White ? Filter(opaqueTint, place.IsGrey) : null;
        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        DropFilters();
    }

    SKColorFilter Filter(Color tint, bool isGrey)
    {
        if (filters.TryGetValue((tint.Argb, isGrey), out var filter))
        {
            return filter;
        }

        // Tints that change all the time would otherwise fill the cache without end.
        if (filters.Count == MostFilters)
        {
            DropFilters();
        }

        return filters[(tint.Argb, isGrey)] = SKColorFilter.CreateColorMatrix(isGrey ? Greying(tint) : Tinting(tint));
    }

    void DropFilters()
    {
        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }

    static float[] Tinting(Color tint) =>
    [
        tint.R, 0, 0, 0, 0,
        0, tint.G, 0, 0, 0,
        0, 0, tint.B, 0, 0,
        0, 0, 0, 1, 0,
    ];

    /// <summary>Grey with a trace of violet, like the locked buttons.</summary>
    static float[] Greying(Color tint)
    {
        // All rows weigh the source alike, which makes it grey; blue then gets 0.09 more. Under a
        // white tint, white becomes 0.87, 0.87, 0.96.
        var (red, green, blue) = (0.27f * tint.R, 0.5f * tint.G, 0.1f * tint.B);
        return
        [
            red, green, blue, 0, 0,
            red, green, blue, 0, 0,
            red, green, blue, 0, 0.09f,
            0, 0, 0, 1, 0,
        ];
    }
}
