/*
 * Turns an expanded design into widgets in three passes. AddChildren walks the tree, creates,
 * sizes and places the widgets and notes them in a list; Link then connects masks and pages; the
 * transitions come last. An instance serves one Build, because the lists of widgets and
 * transitions are never emptied. The component must have its size before Build, as its children
 * are placed by it.
 */
using System.Numerics;

namespace Holdout.Engine.Widgets;

/// <summary>Builds the inside of one component from its expanded design.</summary>
sealed partial class ComponentBuilder(UiPackages packages, UiLibrary library, Container component)
{
    /// <summary>The attributes that the builder reads itself; all others are settings.</summary>
    static readonly string[] Structural =
        ["name", "note", "at", "size", "anchor", "show", "selects", "page", "mask", "hole", "follows"];

    readonly Values values = new(packages, library);
    /// <summary>
    /// Keeps the frame too, since Link needs it to work out the places of the variants. Members
    /// come before their group or box, but the component itself is first.
    /// </summary>
    readonly List<(Widget Widget, Node Element, Vector2 Frame)> built = [];
    readonly List<Node> transitions = [];

    public void Build(Node design)
    {
        // These two attributes have no setting, so SettingsOf would refuse them.
        Apply(component, design.Without("id", "state"));
        built.Add((component, design, component.Size));
        AddChildren(design, component, group: null);

        // Only now can an element name another one that is written below it.
        foreach (var (widget, element, frame) in built)
            Link(widget, element, frame);

        var builder = new TransitionBuilder(library, values, component);
        foreach (var element in transitions)
            StartWithPages(builder.Build(element), element);
    }

    /// <summary>
    /// Returns just the direct additions, which is what LineUp has to shift. A &lt;when&gt; makes
    /// no widget; LinkVariants reads it later.
    /// </summary>
    List<Widget> AddChildren(Node parent, Container container, Group? group)
    {
        var added = new List<Widget>();
        foreach (var element in parent.Children)
        {
            if (element.Tag == "controller")
            {
                AddController(element);
            }
            else if (element.Tag == "transition")
            {
                transitions.Add(element);
            }
            else if (element.Tag != "when")
            {
                added.Add(AddWidget(element, container, group));
            }
        }

        return added;
    }

    Widget AddWidget(Node element, Container container, Group? group)
    {
        // A member of a group is measured against the group, although it becomes a child of the
        // container around it.
        var frame = group?.Size ?? container.Size;
        var widget = library.FindComponent(element.Tag) is { } definition
            ? CreateComponent(definition, element, frame)
            : CreateElement(element, container, frame);
        widget.Position = Placement.PositionOf(element, widget.Size, frame);
        widget.Name = element["name"] ?? "";
        // Names are registered with the component even for widgets inside a box, so they must be
        // unique across the whole design, not just among siblings.
        if (widget.Name.Length > 0 && !component.TryRegister(widget))
            throw element.Error($"There is an element \"{widget.Name}\" already.");

        container.AddChild(widget).Group = group;
        built.Add((widget, element, frame));
        return widget;
    }

    Container CreateComponent(ComponentDefinition definition, Node element, Vector2 frame)
    {
        RefuseChildren(element);
        var child = packages.Create(definition, new(element, frame));
        // Comes after the creation, so the place of use wins over the component's own design.
        // Parameters are left out because the expander has used them up.
        Apply(child, element.Without(definition.Parameters.Keys));
        return child;
    }

    Widget CreateElement(Node element, Container container, Vector2 frame)
    {
        if (element["name"] is ['n', .. var number] && int.TryParse(number, out _) && element["note"] is null)
            throw element.Error($"The numbered element \"{element["name"]}\" needs a note that says what it is.");

        var widget = ElementKinds.Create(element);
        widget.Size = Placement.SizeOf(element, frame);
        // A group has no settings for these two; they are read below, once its members exist. On a
        // list they are ordinary settings.
        Apply(widget, widget is Group ? element.Without("layout", "gap") : element);
        switch (widget)
        {
            case Group group:
                var members = AddChildren(element, container, group);
                // Needs members that have their size and place, and must run before Link, so that
                // variants start from the lined-up positions.
                if (element.Read<ListLayout?>("layout", text => Values.Choice<ListLayout>(text), null) is { } layout)
                    Placement.LineUp(members, layout, element.Read("gap", Values.Number, 0f));

                break;
            case Container inner:
                AddChildren(element, inner, group: null);
                break;
            default:
                RefuseChildren(element);
                break;
        }

        return widget;
    }

    static void RefuseChildren(Node element)
    {
        if (element.Children.FirstOrDefault(child => child.Tag != "when") is { } stray)
            throw stray.Error($"<{element.Tag}> can hold only <when>.");
    }

    void Apply(Widget widget, Node element)
    {
        foreach (var setting in SettingsOf(widget, element))
            Prepare(setting, widget, element)();
    }

    /// <summary>
    /// An attribute that exists, but for another kind of widget, is refused as well. The query is
    /// lazy, so the error comes only when the caller reaches that name.
    /// </summary>
    static IEnumerable<Setting> SettingsOf(Widget widget, Node element) => element.Attributes.Keys.Except(Structural)
        .Select(name => Settings.Find(widget, name) ?? throw element.Error($"<{element.Tag}> has no attribute \"{name}\"."));

    /// <summary>
    /// Reads the text now and sets nothing until the action is run. Callers pass settings found
    /// among this element's attributes, so the null fallback is not reached.
    /// </summary>
    Action Prepare(Setting setting, Widget widget, Node element) =>
        element.Read<Action?>(setting.Name, text => setting.Prepare(widget, values, text), null)!;

    void Link(Widget widget, Node element, Vector2 frame)
    {
        if ((element["mask"] ?? element["hole"]) is { } name)
        {
            var mask = component.GetChild(name);
            // A name that is not found gives a null parent and fails here too, as does a widget
            // deeper down than a direct child.
            var masked = mask?.Parent == widget ? mask.Parent : throw element.Error($"\"{name}\" is no child of this one.");
            masked.Mask = mask;
            masked.InvertsMask = element["hole"] is not null;
        }

        LinkPages(widget, element, frame);
    }
}
