using System.Xml;
using System.Xml.Linq;

namespace Holdout.Engine.Widgets;

/// <summary>An element of a UI file, which remembers where it was written.</summary>
sealed record Node(
    string Tag, IReadOnlyDictionary<string, string> Attributes, IReadOnlyList<Node> Children, string File, int Line)
{
    public string? this[string attribute] => Attributes.GetValueOrDefault(attribute);

    /// <summary>The root element of every XML file in a folder and below, in the order of their paths.</summary>
    public static List<Node> ReadAll(string folder) =>
        [.. Directory.GetFiles(folder, "*.xml", SearchOption.AllDirectories).Order(StringComparer.Ordinal).Select(Read)];

    public string Require(string attribute) => this[attribute] ?? throw Error($"<{Tag}> needs the attribute \"{attribute}\".");

    public UiFormatException Error(string problem) => new(File, Line, problem);

    /// <summary>Reads an attribute, blaming this line for a value that cannot be read.</summary>
    public T Read<T>(string attribute, Func<string, T> parse, T fallback)
    {
        try
        {
            return this[attribute] is { } text ? parse(text) : fallback;
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            throw Error($"{attribute}=\"{this[attribute]}\": {error.Message}");
        }
    }

    public void AllowOnly(params IEnumerable<string> attributes)
    {
        if (Attributes.Keys.Except(attributes).FirstOrDefault(attribute => attribute != "note") is { } unknown)
            throw Error($"<{Tag}> has no attribute \"{unknown}\".");
    }

    /// <summary>This element with further attributes, which yield to its own.</summary>
    public Node Over(IEnumerable<KeyValuePair<string, string>> defaults) =>
        this with { Attributes = Attributes.UnionBy(defaults, attribute => attribute.Key).ToDictionary() };

    public Node Without(params IEnumerable<string> attributes) =>
        this with { Attributes = Attributes.Where(attribute => !attributes.Contains(attribute.Key)).ToDictionary() };

    static Node Read(string file)
    {
        try
        {
            return From(XElement.Load(file, LoadOptions.SetLineInfo), file);
        }
        catch (XmlException error)
        {
            throw new UiFormatException(file, error.LineNumber, error.Message);
        }
    }

    static Node From(XElement element, string file) => new(
        element.Name.LocalName,
        element.Attributes().ToDictionary(attribute => attribute.Name.LocalName, attribute => attribute.Value),
        [.. element.Elements().Select(child => From(child, file))],
        file,
        ((IXmlLineInfo)element).LineNumber);
}
