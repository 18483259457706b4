using Holdout.Engine.Resources;

namespace Holdout.Engine.Widgets;

/// <summary>The packages that are loaded, the classes bound to their items, and the language that new widgets get.</summary>
public sealed class UiPackages
{
    public const string Scheme = "ui://";

    readonly List<UiPackage> loaded = [];
    readonly Dictionary<string, Func<Container>> bindings = [];
    readonly HashSet<ComponentDefinition> underConstruction = [];

    /// <summary>The texts of widgets created from now on; null for English.</summary>
    public StringTable? Strings { get; set; }

    /// <summary>Set by the build, which refuses a design that names a picture without a file.</summary>
    public Predicate<string>? PictureExists { get; init; }

    public UiPackage Add(string resourcePath) => Add(Assets.Load<UiPackage>(resourcePath));

    public UiPackage Add(UiPackage package)
    {
        Remove(package.Name);
        loaded.Add(package);
        return package;
    }

    public UiPackage? Find(string name) => loaded.Find(package => package.Name == name);

    /// <summary>Widgets already made from the package live on.</summary>
    public void Remove(string name) => loaded.RemoveAll(package => package.Name == name);

    public void RemoveAll() => loaded.Clear();

    /// <summary>Has every instance of an item made by <paramref name="create"/>, in place of any earlier binding.</summary>
    public void Bind(string url, Func<Container> create) => bindings[url] = create;

    /// <summary>A new instance of an item, or null if no loaded package has it.</summary>
    public Container? Create(string packageName, string itemName) =>
        Find(packageName)?.Components.GetValueOrDefault(itemName) is { } definition ? Create(definition) : null;

    /// <summary>The bare name of the picture at a URL. What names no picture comes back as it is.</summary>
    public string PictureName(string url)
    {
        var name = url.StartsWith(Scheme, StringComparison.Ordinal) ? url[Scheme.Length..] : url;
        name = name[(name.IndexOf('/') + 1)..];
        foreach (var package in loaded)
        {
            var item = name.StartsWith(package.Id, StringComparison.Ordinal) ? name[package.Id.Length..] : name;
            if (package.Library.Find("picture", item)?["src"] is { } source)
                return source;
        }

        return name;
    }

    internal Container Create(ComponentDefinition definition, Placed? placed = null)
    {
        if (!underConstruction.Add(definition) && placed is not null)
            throw placed.Element.Error($"<{definition.Name}> contains itself.");

        try
        {
            var component = bindings.GetValueOrDefault(definition.Url)?.Invoke() ?? definition.CreatePlain();
            component.ConstructFromXML(new(this, definition, placed));
            return component;
        }
        finally
        {
            underConstruction.Remove(definition);
        }
    }
}
