/*
 * Writes a text into the world as quads for its painted letters, in two passes of AddLayer,
 * outlines then faces, both centred on the object's position.
 */
using System.Numerics;
using Holdout.Engine.Rendering;

namespace Holdout.Desktop.Rendering;

static class TextQuads
{
    public static void Add(QuadList quads, GlyphAtlas glyphs, WorldText text)
    {
        // All outlines come first, so that none covers the letter before it.
        var fade = text.Color.A * text.Color.A;
        // Text alpha 0.5 leaves the outline a quarter of its own, so it fades sooner than the
        // letters.
        AddLayer(quads, glyphs, text, text.Outline.WithAlpha(text.Outline.A * fade), outlines: true);
        AddLayer(quads, glyphs, text, text.Color, outlines: false);
    }

    static void AddLayer(QuadList quads, GlyphAtlas glyphs, WorldText text, Color color, bool outlines)
    {
        const float Reach = GlyphAtlas.CellInEms / 2f;
        ref readonly var world = ref text.Object.WorldMatrix;
        // Not normalized, so the object's scale also sizes the text.
        var right = world.X.AsVector3() * text.Size;
        var up = world.Y.AsVector3() * text.Size;

        // Starts half the total width to the left: advances 0.4 and 0.6 give -0.5.
        var pen = 0f;
        foreach (var character in text.Characters)
            pen -= glyphs.Get(character).Advance / 2f;

        foreach (var character in text.Characters)
        {
            var glyph = glyphs.Get(character);
            var center = world.Translation + right * (pen + glyph.Advance / 2f);
            if (glyph.IsPainted)
                quads.Add(center, right * Reach, up * Reach, outlines ? glyph.Outline : glyph.Face, new SpriteTint(color));
            pen += glyph.Advance;
        }
    }
}
