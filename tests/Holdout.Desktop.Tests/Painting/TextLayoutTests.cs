/*
 * Checks how text is spelled into letters, broken into lines and shrunk to its box. Lay spells a
 * text with the shipped fonts and builds a TextLayout from a starting size of 30, and the tests
 * read its lines and final measures.
 */
using Holdout.Desktop.Painting;
using Holdout.Engine.Widgets;
using SkiaSharp;

namespace Holdout.Desktop.Tests.Painting;

public sealed class TextLayoutTests : IDisposable
{
    readonly FontBook fonts = new(Path.Combine(AppContext.BaseDirectory, "content", "fonts"));

    public void Dispose() => fonts.Dispose();

    /// <summary>
    /// Taking an ideograph as 30 wide, six fit into 185, yet the seven split 4|3 to keep the lines
    /// even. At 125 four fit, but a break after the fourth would start a line with ！, so it moves
    /// one back.
    /// </summary>
    [Theory]
    [InlineData("Hold the line", 140, "Hold|the line")]
    [InlineData("Gold\n+120", 400, "Gold|+120")]
    [InlineData("坚守到最后一刻", 125, "坚守到最|后一刻")]
    [InlineData("钻石不足！快去", 125, "钻石不|足！快去")]
    [InlineData("子弹翻倍，持续八秒", 185, "子弹翻倍，|持续八秒")]
    [InlineData("One delivery. Many recipients.", 290, "One delivery.|Many recipients.")]
    [InlineData("坚守到最后一刻", 185, "坚守到最|后一刻")]
    public void Lines_are_even_and_break_between_clauses_words_or_ideographs_but_not_before_punctuation(string text, float width, string expected)
    {
        var layout = Lay(text, wraps: true, new SKSize(width, 200));

        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => string.Concat(line.Select(letter => letter.Value)))));
        // An unchanged size shows that the text fitted by breaking, not by shrinking.
        Assert.Equal(30, layout.Size);
    }

    [Theory]
    [InlineData("The quantity has reached the maximum！", false)]
    [InlineData("The quantity has reached the maximum！", true)]
    [InlineData("Incomprehensibilities", true)]
    [InlineData("One\nTwo\nThree", false)]
    public void A_text_too_large_for_its_box_shrinks_until_it_fits(string text, bool wraps)
    {
        var layout = Lay(text, wraps, new SKSize(160, 60));

        Assert.InRange(layout.Width, 1, 160.01f);
        Assert.InRange(layout.Height, 1, 60.01f);
        // One side must fill over three quarters of the box, 120 of 160 or 45 of 60, or a layout
        // that shrinks far too much would pass.
        Assert.True(layout.Width > 120 || layout.Height > 45, "It shrank further than it had to.");
    }

    [Fact]
    public void The_body_face_supplies_what_the_display_face_lacks()
    {
        var letters = Letter.Spell([new TextRun(TextRunKind.Text, "A堅！")], fonts, prefersBody: false);

        // The display face has the A but lacks the ideograph and the full-width mark, so a font is
        // chosen letter by letter.
        Assert.Equal([fonts.Display, fonts.Body, fonts.Body], letters.Select(letter => letter.Font));
        Assert.All(letters, letter => Assert.True(letter.Font!.ContainsGlyphs(letter.Value)));
    }

    TextLayout Lay(string text, bool wraps, SKSize box) => new(
        Letter.Spell([new TextRun(TextRunKind.Text, text)], fonts, prefersBody: false),
        new TextStyle { Size = 30, Wraps = wraps },
        box);
}
