/*
 * Finds line breaks and a size for a list of letters, all within the constructor. BreakLines fills
 * Lines greedily, asking LineEnd where each line stops; the constructor repeats this at smaller
 * sizes until the text fits, and Tidy then looks for better breaks at that size. Letter widths and
 * line limits are in ems, while Width, Height and WidthOf multiply by the current Size.
 */
using Holdout.Engine.Widgets;
using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>A text broken into lines, at the largest size up to its style's at which it fits its box.</summary>
public sealed class TextLayout
{
    /// <summary>The distance between two baselines, in ems.</summary>
    public const float Leading = 1.22f;

    const float ShrinkStep = 0.95f;

    /// <summary>A word too long for its box shrinks the text down to this share of its size, and is then cut.</summary>
    const float SmallestWholeWord = 0.5f;

    readonly List<Letter> letters;

    public TextLayout(List<Letter> letters, TextStyle style, SKSize box)
    {
        this.letters = letters;
        var room = new SKSize(Math.Max(box.Width - 2 * style.OutlineWidth, 1f), Math.Max(box.Height, 1f));
        Size = style.Size;
        BreakLines(style.Wraps ? room.Width / Size : float.PositiveInfinity, Breaks.BetweenWords);
        while (style.Wraps && (Width > room.Width || Height > room.Height))
        {
            Size *= ShrinkStep;
            // Words stay whole for the first 13 steps (0.95^13 is 0.51) and may be cut from the
            // 14th (0.49).
            BreakLines(room.Width / Size, Size < style.Size * SmallestWholeWord ? Breaks.Anywhere : Breaks.BetweenWords);
        }

        if (style.Wraps && Lines.Count > 1)
        {
            Tidy(room.Width);
        }

        // Text that does not wrap skips the loop above, so this is what shrinks it to its box. It
        // never enlarges.
        Size *= Math.Min(1f, Math.Min(room.Width / Width, room.Height / Height));
    }

    enum Breaks { BetweenClauses, BetweenWords, Anywhere }

    public float Size { get; }
    public List<List<Letter>> Lines { get; private set; } = [];
    public float Width => Lines.Max(WidthOf);
    public float Height => (1 + (Lines.Count - 1) * Leading) * Size;

    public float WidthOf(List<Letter> line) => line.Sum(letter => letter.Width) * Size;

    /// <summary>Breaks between clauses if that takes no more lines, or else evens the lines out.</summary>
    void Tidy(float room)
    {
        var (best, count) = (Lines, Lines.Count);
        BreakLines(room / Size, Breaks.BetweenClauses);
        if (Fits(room))
        {
            return;
        }

        // Narrows the limit until the text needs another line or a word sticks out, and keeps the
        // last breaks that fitted. BreakLines makes a new list each time, so best stays intact.
        for (var width = room; width > room / 2; width *= ShrinkStep)
        {
            BreakLines(width / Size, Breaks.BetweenWords);
            if (!Fits(width))
            {
                break;
            }

            best = Lines;
        }

        Lines = best;

        bool Fits(float width) => Lines.Count <= count && Width <= width;
    }

    void BreakLines(float limit, Breaks breaks)
    {
        Lines = [];
        var start = 0;
        // Runs at least once, so that even an empty text has one line and Lines.Max does not
        // throw.
        do
        {
            var end = LineEnd(start, limit, breaks);
            var line = letters[start..end];
            Lines.Add(line[..(line.FindLastIndex(letter => !letter.IsSpace) + 1)]);
            start = end < letters.Count && letters[end].IsBreak ? end + 1 : end;
        }
        while (start < letters.Count);
    }

    int LineEnd(int start, float limit, Breaks breaks)
    {
        var width = 0f;
        int? lastChance = null;
        var end = start;
        for (; end < letters.Count && !letters[end].IsBreak; end++)
        {
            width += letters[end].Width;
            // A space adds to the width but never ends a line, as BreakLines trims it there. With
            // letters one em wide and a limit of 5, "abc def" passes the limit at "e" and breaks
            // before "d", if a line may end there.
            if (end == start || letters[end].IsSpace)
            {
                continue;
            }

            if (letters[end - 1].MayEndLineBefore(letters[end]) && (breaks != Breaks.BetweenClauses || BeginsClause(end)))
            {
                lastChance = end;
            }

            if (width > limit && (lastChance is not null || breaks == Breaks.Anywhere))
            {
                return lastChance ?? end;
            }
        }

        return end;
    }

    bool BeginsClause(int index) =>
        letters[index - 1].EndsClause || (letters[index - 1].IsSpace && index > 1 && letters[index - 2].EndsClause);
}
