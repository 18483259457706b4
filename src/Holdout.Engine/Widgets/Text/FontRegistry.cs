namespace Holdout.Engine.Widgets;

/// <summary>Which font resource each alias stands for.</summary>
public sealed class FontRegistry
{
    readonly Dictionary<string, string> resources = [];

    /// <summary>The alias used by texts that name no font.</summary>
    public string? DefaultFont { get; set; }

    public void Register(string alias, string resource) => resources[alias] = resource;

    public void Clear() => resources.Clear();

    /// <summary>The resource path of an alias, else that of the default font; null while neither is registered.</summary>
    public string? Resolve(string? alias) =>
        resources.GetValueOrDefault(alias ?? "") ?? resources.GetValueOrDefault(DefaultFont ?? "");
}
