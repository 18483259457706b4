using System.Xml.Linq;

namespace Holdout.Desktop.Painting;

/// <summary>An element in the place where it is drawn, which decides what it inherits.</summary>
sealed class SvgNode(XElement element, SvgDocument document, SvgNode? parent = null)
{
    readonly string[] classes = ((string?)element.Attribute("class"))?.Split(' ') ?? [];

    public string Kind => element.Name.LocalName;
    public string Text => element.Value;
    public SvgDocument Document => document;
    public IEnumerable<SvgNode> Children => element.Elements().Select(child => new SvgNode(child, document, this));

    /// <summary>The element's own value: its attribute, or else that of its last class that has one.</summary>
    public string? this[string property] =>
        (string?)element.Attribute(property) ?? classes.Select(name => document.Rule(name, property)).LastOrDefault(IsSet);

    public string? Inherited(string property) => this[property] ?? parent?.Inherited(property);

    public float Number(string property, float fallback = 0) => this[property] is { } text ? SvgValues.Number(text) : fallback;

    public float InheritedNumber(string property, float fallback = 0) =>
        Inherited(property) is { } text ? SvgValues.Number(text) : fallback;

    /// <summary>The element that a reference names, as if it were a child of this one.</summary>
    public SvgNode Follow(string reference) => new(document.Find(reference), document, this);

    static bool IsSet(string? value) => value is not null;
}
