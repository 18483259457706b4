/*
 * Parses a text once, in its constructor, into text, picture and break runs. The loop walks the
 * regex matches, adds the text before each one in the current colour, then lets Apply change the
 * colour or alignment or add a run. Nested colours are kept on a stack.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Holdout.Engine.Rendering;

namespace Holdout.Engine.Widgets;

/// <summary>A text cut into runs at its tags. Whatever is not a well-formed tag stays in the text as it is.</summary>
sealed partial class Markup
{
    const string ColorTags = @"\[color=(?<color>#[0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?)\]|(?<plain>\[/color\])|(?<break>\r?\n)";
    const string Attributes = @"(?:\s+(?<key>\w+)=['""](?<value>[^'""]*)['""])*\s*";

    readonly List<TextRun> runs = new(1);
    Stack<Color?>? outerColors;
    Color? color;

    public Markup(string text, bool isRich, UiPackages packages)
    {
        var start = 0;
        for (var tag = (isRich ? RichTag() : PlainTag()).Match(text); tag.Success; tag = tag.NextMatch())
        {
            // A closing tag with no colour open is skipped without moving the start, so it stays
            // in the text. This also guarantees that the stack has an entry whenever Apply pops
            // it.
            if (tag.Groups["plain"].Success && color is null)
                continue;

            AddText(text[start..tag.Index]);
            Apply(tag, packages);
            start = tag.Index + tag.Length;
        }

        AddText(text[start..]);
    }

    public IReadOnlyList<TextRun> Runs => runs;
    public TextAlign? Align { get; private set; }

    void AddText(string text)
    {
        if (text.Length > 0)
            runs.Add(new(TextRunKind.Text, text, color));
    }

    void Apply(Match tag, UiPackages packages)
    {
        if (tag.Groups["color"].Success)
        {
            (outerColors ??= []).Push(color);
            color = Color.Parse(tag.Groups["color"].ValueSpan);
        }
        else if (tag.Groups["plain"].Success)
        {
            // Returns to the enclosing colour, or to null, the style's colour, after the outermost
            // tag.
            color = outerColors?.Pop();
        }
        else if (tag.Groups["break"].Success || tag.Groups["paragraph"].Success && runs.Count > 0)
        {
            runs.Add(new(TextRunKind.Break, "\n"));
        }

        if (Attribute(tag, "src") is { Length: > 0 } url)
            runs.Add(new(TextRunKind.Picture, packages.PictureName(url), Scale: Percentage(Attribute(tag, "height"))));

        // A tag without a valid alignment leaves the earlier one; the last valid one wins.
        if (Enum.TryParse<TextAlign>(Attribute(tag, "align"), ignoreCase: true, out var align))
            Align = align;
    }

    /// <summary>
    /// Each repetition of the attribute pattern captures one key and one value, so the two lists
    /// pair up by index.
    /// </summary>
    static string? Attribute(Match tag, string key) =>
        tag.Groups["key"].Captures.Zip(tag.Groups["value"].Captures)
            .FirstOrDefault(pair => pair.First.Value == key).Second?.Value;

    /// <summary>
    /// "150%" gives 1.5; a missing or unreadable height gives 1.
    /// </summary>
    static float Percentage(string? text) =>
        text is [.. var digits, '%'] && float.TryParse(digits, CultureInfo.InvariantCulture, out var value) ? value / 100f : 1f;

    [GeneratedRegex(ColorTags)]
    private static partial Regex PlainTag();

    /// <summary>
    /// The break group is reused, so Apply treats a br tag like a newline. A closing p matches no
    /// group and just vanishes.
    /// </summary>
    [GeneratedRegex($@"{ColorTags}|(?<break><br\s*/?>)|<img{Attributes}/?>|(?<paragraph><p{Attributes}>)|</p>")]
    private static partial Regex RichTag();
}
