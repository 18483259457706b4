/*
 * Indexes a parsed picture once, in the constructor, so that drawing code can look things up by
 * key. The walk over the descendants fills three collections: elements by id, style values by
 * class and property, and the names of referenced pictures. Find and Rule try this document's
 * tables first and then ask the house document, which may have a house of its own. Find throws
 * when the chain is exhausted, whereas Rule returns null.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>One picture file. Ids and classes that it does not define itself are looked up in the house style.</summary>
public sealed partial class SvgDocument
{
    readonly SvgDocument? house;
    readonly Dictionary<string, XElement> ids = [];
    readonly Dictionary<(string Class, string Property), string> rules = [];

    public SvgDocument(XElement root, SvgDocument? house)
    {
        this.house = house;
        Root = root;
        // The pattern demands exactly four numbers, so "0 0 24 16" gives 24 by 16, while a missing
        // viewBox yields an empty array and throws.
        Size = SvgValues.Numbers((string?)root.Attribute("viewBox")) is [0, 0, > 0 and var width, > 0 and var height]
            ? new SKSize(width, height)
            : throw new FormatException("A picture needs a viewBox that starts at 0 0.");

        foreach (var element in root.Descendants())
        {
            if (element.Attribute("id") is { } id)
            {
                ids[id.Value] = element;
            }

            // A leading # points inside this document or the house, so it is no other picture; an
            // empty href does not match either.
            if (element.Attribute("href")?.Value is [not '#', ..] reference)
            {
                // An image keeps its reference whole; other elements are reduced to the bare name,
                // "icons/star.svg" becoming "star".
                References.Add(element.Name.LocalName == "image" ? reference : Path.GetFileNameWithoutExtension(reference));
            }

            if (element.Name.LocalName == "style")
            {
                ReadRules(element.Value);
            }
        }
    }

    public XElement Root { get; }
    public SKSize Size { get; }

    /// <summary>The names of the other pictures that it shows.</summary>
    public HashSet<string> References { get; } = [];

    /// <summary>The element that "#id" or "url(#id)" names.</summary>
    public XElement Find(string reference)
    {
        // Both "#glow" and "url(#glow)" give "glow"; without a # the index is -1 and the text is
        // taken from its start.
        var id = reference[(reference.IndexOf('#') + 1)..].TrimEnd(')');
        return ids.GetValueOrDefault(id) ?? house?.Find(reference) ?? throw new FormatException($"Nothing has the id {id}.");
    }

    public string? Rule(string className, string property) =>
        rules.GetValueOrDefault((className, property)) ?? house?.Rule(className, property);

    void ReadRules(string css)
    {
        foreach (Match rule in RulePattern().Matches(css))
        {
            foreach (Capture selector in rule.Groups["class"].Captures)
            {
                foreach (Match declaration in DeclarationPattern().Matches(rule.Groups["body"].Value))
                {
                    // A later declaration for the same class and property replaces the earlier
                    // one.
                    rules[(selector.Value, declaration.Groups[1].Value)] = declaration.Groups[2].Value.Trim();
                }
            }
        }
    }

    /// <summary>
    /// The class group repeats, so ".a, .b{...}" captures both names, and ReadRules stores the body
    /// under each.
    /// </summary>
    [GeneratedRegex(@"(?:\.(?<class>[\w-]+)[\s,]*)+\{(?<body>[^}]*)\}")]
    private static partial Regex RulePattern();

    [GeneratedRegex(@"([\w-]+)\s*:([^;]+)")]
    private static partial Regex DeclarationPattern();
}
