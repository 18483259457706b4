namespace Holdout.Engine.Widgets;

/// <summary>A field of a generated class, and the element it is bound to.</summary>
public sealed record ComponentMember(string Name, string Element, string Type, string? Note);

/// <summary>The design of one component. One that has an id gets a generated class.</summary>
public sealed class ComponentDefinition
{
    readonly Node file;
    Node? plainDesign;

    internal ComponentDefinition(UiPackage package, string name, Node file)
    {
        this.file = file;
        Package = package;
        Name = name;
        Url = $"{UiPackages.Scheme}{package.Id}{Id ?? $"/{name}"}";
        Parameters = Expander.ParametersOf(file);
        BaseClass = CreatePlain().GetType().Name;
    }

    public UiPackage Package { get; }
    public string Name { get; }
    public string? Id => file["id"];
    public string Url { get; }
    public string? Note => file["note"];
    public string BaseClass { get; }
    public string ClassName => Id is null ? BaseClass : $"UI_{Name}";

    internal IReadOnlyDictionary<string, string> Parameters { get; }

    /// <summary>Controllers, children, then transitions, each in the file's order; a group follows its members.</summary>
    public IEnumerable<ComponentMember> Members
    {
        get
        {
            var named = Elements(Expand(null)).Where(element => element["name"] is [not '_', ..]);
            var members = named.OrderBy(element => element.Tag switch { "controller" => 0, "transition" => 2, _ => 1 })
                .Select(element => new ComponentMember(
                    $"m_{element["member"] ?? element["name"]}", element.Require("name"), TypeOf(element), element["note"]));
            return file.Tag == "button" && file["state"] != "unbound"
                ? members.Prepend(new($"m_{Button.StateController}", Button.StateController, nameof(Controller), null))
                : members;
        }
    }

    internal Container CreatePlain() => file.Tag switch
    {
        "component" => new Container(),
        "button" => new Button(),
        "progress" => new ProgressBar(),
        _ => throw file.Error($"A file holds a component, button, progress, template, styles or package, not <{file.Tag}>."),
    };

    /// <summary>The design with the arguments of <paramref name="use"/> filled in, and all styles and templates.</summary>
    internal Node Expand(Node? use)
    {
        var expander = new Expander(Package.Library);
        return use is not null && Parameters.Keys.Any(use.Attributes.ContainsKey)
            ? expander.ExpandFile(file, use)
            : plainDesign ??= expander.ExpandFile(file, use: null);
    }

    static IEnumerable<Node> Elements(Node parent) =>
        parent.Children.SelectMany(child => child.Tag == "transition" ? [child] : Elements(child).Append(child));

    string TypeOf(Node element) => element.Tag switch
    {
        "controller" => nameof(Controller),
        "transition" => nameof(Transition),
        var tag => Package.Library.FindComponent(tag)?.ClassName ?? ElementKinds.Create(element).GetType().Name,
    };
}
