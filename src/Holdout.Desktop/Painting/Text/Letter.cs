using Holdout.Engine.Rendering;
using Holdout.Engine.Widgets;
using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>One character or inline picture of a text. A picture has no font, and its value is its name.</summary>
/// <param name="Width">In ems.</param>
public readonly record struct Letter(string Value, SKFont? Font, float Width, Color? Color)
{
    const float PictureSize = 1.3f;
    const char FirstIdeograph = '\u2E80';
    const string NeverStartsLine = "，。、；：！？）》」』】”’…,.;:!?)%";
    const string NeverEndsLine = "（《「『【“‘(";
    const string ClauseEnds = "，。；：！？,.;:!?";

    public bool IsBreak => Value == "\n";
    public bool IsSpace => Value == " ";
    public bool EndsClause => ClauseEnds.Contains(Value);

    bool StandsAlone => Font is null || Value[0] >= FirstIdeograph;

    public static List<Letter> Spell(IReadOnlyList<TextRun> runs, FontBook fonts, bool prefersBody)
    {
        var letters = new List<Letter>();
        foreach (var run in runs)
        {
            if (run.Kind == TextRunKind.Picture)
            {
                letters.Add(new(run.Value, null, PictureSize * run.Scale, null));
                continue;
            }

            foreach (var character in run.Value.EnumerateRunes())
            {
                var font = fonts.FontFor(character, prefersBody);
                var value = character.ToString();
                letters.Add(new(value, font, font.MeasureText(value) / FontBook.Em, run.Color));
            }
        }

        return letters;
    }

    /// <summary>Lines break after spaces and around ideographs, but never strand a punctuation mark.</summary>
    public bool MayEndLineBefore(Letter next) =>
        (IsSpace || StandsAlone || next.StandsAlone) && !NeverEndsLine.Contains(Value) && !NeverStartsLine.Contains(next.Value);
}
