namespace Holdout.Engine.Widgets;

/// <summary>Everything in the UI and language folders, read once. All packages share its kit.</summary>
public sealed class UiLibrary
{
    static readonly string[] LanguageColumns = ["en", "zh", "tw"];

    readonly Dictionary<(string Tag, string Name), Node> kit = [];
    readonly Dictionary<string, ComponentDefinition> components = [];

    /// <summary>Reads the folders "ui" and "languages" of a content folder, and any further folders of UI files.</summary>
    public UiLibrary(string contentFolder, params string[] moreFolders)
    {
        var texts = Node.ReadAll(Path.Combine(contentFolder, "languages"));
        Languages = LanguageColumns.ToDictionary(column => column, column => new StringTable(texts, column));

        var files = moreFolders.Prepend(Path.Combine(contentFolder, "ui")).SelectMany(Node.ReadAll)
            .ToLookup(file => file.Tag == "package");
        Packages = [.. files[true].Select(file => new UiPackage(this, file))];
        foreach (var file in files[false])
            Add(file);
    }

    public IReadOnlyList<UiPackage> Packages { get; }

    /// <summary>By the attribute that holds a language's texts: "en", "zh" and "tw".</summary>
    public IReadOnlyDictionary<string, StringTable> Languages { get; }

    internal StringTable DefaultLanguage => Languages[LanguageColumns[0]];

    /// <summary>Does ahead of time what each component's first use would do. Other threads may use it meanwhile.</summary>
    public void ExpandDesigns()
    {
        foreach (var component in components.Values.Where(component => component.Parameters.Count == 0))
            component.Expand(null);
    }

    /// <summary>A style, colour, motion, picture alias or template.</summary>
    internal Node? Find(string tag, string name) => kit.GetValueOrDefault((tag, name));

    internal ComponentDefinition? FindComponent(string name) => components.GetValueOrDefault(name);

    void Add(Node file)
    {
        var name = Path.GetFileNameWithoutExtension(file.File);
        if (file.Tag == "styles")
        {
            file.Children.ToList().ForEach(entry => AddToKit(entry, entry.Require("name")));
        }
        else if (components.ContainsKey(name) || Find("template", name) is not null || ElementKinds.IsBuiltIn(name))
        {
            throw file.Error($"The name \"{name}\" is taken.");
        }
        else if (file.Tag == "template")
        {
            AddToKit(file, name);
        }
        else
        {
            var package = Packages.Where(package => package.Holds(file)).MaxBy(package => package.Folder.Length);
            components[name] = (package ?? throw file.Error("No package.xml lies above this file.")).Add(name, file);
        }
    }

    void AddToKit(Node entry, string name)
    {
        if (entry.Tag is not ("style" or "color" or "motion" or "picture" or "template"))
            throw entry.Error($"<styles> cannot hold a <{entry.Tag}>.");

        if (!kit.TryAdd((entry.Tag, name), entry))
            throw entry.Error($"There is a {entry.Tag} \"{name}\" already, in {kit[(entry.Tag, name)].File}.");
    }
}
