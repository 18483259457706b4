/*
 * Holds the components that UiLibrary assigns to this package's folder, keyed by name, and refuses
 * a second component with the same id.
 */
namespace Holdout.Engine.Widgets;

/// <summary>The components in the folder of a package.xml and below.</summary>
public sealed class UiPackage
{
    readonly Dictionary<string, ComponentDefinition> components = [];

    internal UiPackage(UiLibrary library, Node file)
    {
        Library = library;
        Name = file.Require("name");
        Id = file.Require("id");
        // The closing separator keeps a folder "Shop" from also holding the files of a neighbour
        // "ShopOld".
        Folder = Path.GetDirectoryName(file.File) + Path.DirectorySeparatorChar;
    }

    public string Name { get; }
    public string Id { get; }
    public IReadOnlyDictionary<string, ComponentDefinition> Components => components;

    internal UiLibrary Library { get; }
    internal string Folder { get; }

    internal bool Holds(Node file) => file.File.StartsWith(Folder, StringComparison.Ordinal);

    internal ComponentDefinition Add(string name, Node file)
    {
        // The id is optional, so components without one never clash here.
        if (file["id"] is { } id && components.Values.FirstOrDefault(other => other.Id == id) is { } twin)
            throw file.Error($"The id \"{id}\" belongs to {twin.Name}.");

        return components[name] = new(this, name, file);
    }
}
