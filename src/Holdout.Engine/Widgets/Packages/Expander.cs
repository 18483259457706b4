/*
 * Produces the plain tree that ComponentBuilder reads. ExpandFile fills in the parameters of a
 * file, applies styles and walks the children, where each use of a template leads back into
 * ExpandFile. Nodes are records that are copied rather than changed, so one file can be expanded
 * many times with different arguments.
 */
using System.Text.RegularExpressions;

namespace Holdout.Engine.Widgets;

/// <summary>Rewrites a design until it holds no parameter, style or template.</summary>
sealed partial class Expander(UiLibrary library)
{
    const int DeepestNesting = 16;

    /// <summary>
    /// Counts the templates that are open inside each other, not those used in all: siblings do not
    /// add up, and the seventeenth level fails.
    /// </summary>
    int depth;

    /// <summary>Reads params="icon; color=gold": names, with or without a default.</summary>
    public static Dictionary<string, string> ParametersOf(Node file) =>
        (file["params"] ?? "").Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Select(parameter => parameter.Split('=', 2, StringSplitOptions.TrimEntries))
        .ToDictionary(pair => pair[0], pair => pair.ElementAtOrDefault(1) ?? "");

    public Node ExpandFile(Node file, Node? use)
    {
        var arguments = ParametersOf(file)
            .ToDictionary(parameter => parameter.Key, parameter => use?[parameter.Key] ?? parameter.Value);
        // These children were expanded before the template was opened, so their parameters are
        // those of the place where they are written, not the template's.
        var slot = file.Tag == "template" ? use?.Children ?? [] : [];
        // Filling comes first, so a parameter can choose the style, as in style="$kind".
        var root = Styled(Filled(file.Without("params"), arguments));
        var children = ExpandChildren(file, arguments, slot);
        return root with { Children = HasSlot(file) ? children : [.. children, .. slot] };
    }

    static bool HasSlot(Node node) => node.Tag == "slot" || node.Children.Any(HasSlot);

    /// <summary>An attribute that an empty argument leaves empty is dropped, except "if", which then drops its element.</summary>
    static Node Filled(Node node, Dictionary<string, string> arguments)
    {
        string Argument(Match match) =>
            arguments.GetValueOrDefault(match.Groups[1].Value) ?? throw node.Error($"There is no parameter {match.Value}.");

        var attributes = new Dictionary<string, string>();
        foreach (var (name, text) in node.Attributes)
        {
            var value = Parameter().Replace(text, Argument);
            // With an empty icon, src="$icon" is dropped, so a style can still supply it, while an
            // attribute written as empty stays.
            if (value.Length > 0 || text.Length == 0 || name == "if")
                attributes[name] = value;
        }

        return node with { Attributes = attributes };
    }

    List<Node> ExpandChildren(Node parent, Dictionary<string, string> arguments, IReadOnlyList<Node> slot)
    {
        var children = new List<Node>();
        foreach (var written in parent.Children)
        {
            var child = Filled(written, arguments);
            // Tested before styles and children are looked at, so a dropped element cannot fail on
            // what it holds. Other texts, even "0", keep it.
            if (child["if"] is "" or "false")
                continue;

            child = Styled(child.Without("if")) with { Children = ExpandChildren(written, arguments, slot) };
            children.AddRange(child.Tag == "slot" ? slot : [Inlined(child)]);
        }

        return children;
    }

    /// <summary>A template becomes a group; what is not one of its parameters goes to that group.</summary>
    Node Inlined(Node use)
    {
        if (library.Find("template", use.Tag) is not { } template)
            return use;

        if (++depth > DeepestNesting)
            throw use.Error($"<{use.Tag}> contains itself.");

        var body = ExpandFile(template, use);
        depth--;
        // The attributes at the place of use win over those of the template's root, and errors in
        // them point to the line of use.
        return use.Without(ParametersOf(template).Keys).Over(body.Attributes) with { Tag = "group", Children = body.Children };
    }

    /// <summary>Later styles win over earlier ones, and all over the style that is named like the tag.</summary>
    Node Styled(Node node, int nesting = 0)
    {
        var styled = node.Without("style");
        // Over lets the earlier value stay, so the last name has to be merged first: with style="a
        // b", a colour from b beats one from a, and the element's own beats both.
        foreach (var name in Values.Words(node["style"] ?? "").Reverse())
        {
            var style = library.Find("style", name) ?? throw node.Error($"There is no style \"{name}\".");
            styled = nesting < DeepestNesting
                ? styled.Over(Styled(style.Without("name", "note"), nesting + 1).Attributes)
                : throw style.Error($"The style \"{name}\" builds on itself.");
        }

        // Merged last, so it yields to everything else. The inner call does not come back here,
        // because the tag of that node is "style" and not a built-in one.
        return ElementKinds.IsBuiltIn(node.Tag) && library.Find("style", node.Tag) is { } basic
            ? styled.Over(Styled(basic.Without("name", "note")).Attributes)
            : styled;
    }

    [GeneratedRegex(@"\$([A-Za-z][A-Za-z0-9]*)")]
    private static partial Regex Parameter();
}
