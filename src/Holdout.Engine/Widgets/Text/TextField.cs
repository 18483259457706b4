using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using Holdout.Engine.Rendering;

namespace Holdout.Engine.Widgets;

/// <summary>A text in a fixed box. It may hold "{name=default}" variables and "[color=#RRGGBB]" tags.</summary>
public partial class TextField : Widget
{
    Dictionary<string, string>? variables;
    Markup? markup;

    public TextField() => Touchable = false;

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value ?? "";
                markup = null;
            }
        }
    } = "";

    public TextStyle Style { get; set; } = TextStyle.Default;

    /// <summary>One plain line that changes many times a second. It is drawn from single characters, which are kept.</summary>
    public bool IsCounter { get; set; }

    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <summary>What to draw. It is the same object until the text changes.</summary>
    public IReadOnlyList<TextRun> Runs => Parsed.Runs;

    /// <summary>The alignment that the markup asks for, or else the style's.</summary>
    public TextAlign Align => Parsed.Align ?? Style.Align;

    /// <summary>The text as a player reads it: variables filled in, tags and pictures left out.</summary>
    public string PlainText => string.Concat(Runs.Where(run => run.Kind != TextRunKind.Picture).Select(run => run.Value));

    Markup Parsed => markup ??= new(FillVariables(), this is RichTextField, (Root ?? UiRoot.Current).Packages);

    /// <summary>Sets the text without making a string when it is the one shown already.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text))
            Text = text.ToString();
    }

    public void SetVariable(string name, string value)
    {
        variables ??= [];
        variables[name] = value;
        markup = null;
    }

    string FillVariables() => Text.Contains('{')
        ? Variable().Replace(Text, match => variables?.GetValueOrDefault(match.Groups[1].Value) ?? match.Groups[2].Value)
        : Text;

    [GeneratedRegex(@"\{(\w+)=([^{}]*)\}")]
    private static partial Regex Variable();
}
