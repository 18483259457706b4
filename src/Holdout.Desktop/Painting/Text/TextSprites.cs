using Holdout.Engine.Widgets;
using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>Texts laid out, outlined and drawn once for as long as they read the same.</summary>
sealed class TextSprites(FontBook fonts, PictureSprites pictures) : SpriteCache<TextSprites.Key>(megabytes: 6)
{
    readonly Dictionary<char, (Wording Wording, float Ems)> characters = [];

    public Sprite? For(TextField field, float density)
    {
        if (field.Runs.Count == 0)
        {
            return null;
        }

        var prefersBody = FontOf(field) == FontBook.BodyResource;
        return Get(new Key(new Wording(field.Runs), field.Style, field.Align, prefersBody, field.Size.ToSkia(), density));
    }

    /// <summary>One character of a counter, at the left of its box.</summary>
    public Sprite? For(char character, TextField counter, float density) =>
        Get(new Key(Spelled(character).Wording, counter.Style, TextAlign.Left, false, counter.Size.ToSkia(), density));

    /// <summary>Wide enough that a character's outline does not cover its neighbour.</summary>
    public float AdvanceOf(char character, TextStyle style) => Spelled(character).Ems * style.Size + style.OutlineWidth / 2;

    protected override Sprite? Make(Key key)
    {
        var layout = new TextLayout(Letter.Spell(key.Wording.Runs, fonts, key.PrefersBody), key.Style, key.Box);
        var block = new TextBlock(layout, key.Style with { Align = key.Align }, key.Box);
        return Sprite.Rasterise(block.Bounds, key.Density, canvas => block.Draw(canvas, pictures));
    }

    /// <summary>A style names a font by its resource or by an alias.</summary>
    static string? FontOf(TextField field) => field.Style.Font is FontBook.DisplayResource or FontBook.BodyResource
        ? field.Style.Font
        : field.Root?.Fonts.Resolve(field.Style.Font);

    (Wording Wording, float Ems) Spelled(char character)
    {
        if (characters.TryGetValue(character, out var spelled))
        {
            return spelled;
        }

        TextRun[] runs = [new(TextRunKind.Text, character.ToString())];
        return characters[character] = (new Wording(runs), Letter.Spell(runs, fonts, prefersBody: false)[0].Width);
    }

    internal readonly record struct Key(
        Wording Wording, TextStyle Style, TextAlign Align, bool PrefersBody, SKSize Box, float Density);

    /// <summary>Runs compared by what they say, so that equal texts share a sprite.</summary>
    internal readonly record struct Wording(IReadOnlyList<TextRun> Runs)
    {
        public bool Equals(Wording other) => ReferenceEquals(Runs, other.Runs) || SameRuns(other.Runs);

        public override int GetHashCode() => HashCode.Combine(Runs[0].Value, Runs[^1].Value);

        bool SameRuns(IReadOnlyList<TextRun> others)
        {
            var same = Runs.Count == others.Count;
            for (var i = 0; same && i < Runs.Count; i++)
            {
                same = Runs[i] == others[i];
            }

            return same;
        }
    }
}
