namespace Holdout.Engine.Resources;

/// <summary>
/// The run's resources by case-sensitive path: templates, texts, sounds, pictures. Each is made when it is first asked for.
/// Resources of different types may share a path.
/// </summary>
public sealed class Assets
{
    readonly Dictionary<(Type Type, string Path), Lazy<object>> entries = [];

    static Assets Current => PerRun<Assets>.Value;

    /// <summary>Puts a resource at a path, in place of any of that type that is there.</summary>
    public static void Register<T>(string path, Func<T> make)
        where T : class => Current.entries[(typeof(T), path)] = new Lazy<object>(make, LazyThreadSafetyMode.None);

    public static void Unregister<T>(string path)
        where T : class => Current.entries.Remove((typeof(T), path));

    public static bool Contains<T>(string path)
        where T : class => Current.entries.ContainsKey((typeof(T), path));

    public static T? Find<T>(string path)
        where T : class => Current.entries.TryGetValue((typeof(T), path), out var entry) ? (T)entry.Value : null;

    /// <summary>A resource that must exist.</summary>
    public static T Load<T>(string path)
        where T : class => Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>The paths in a folder and its sub-folders, in order, without making their resources.</summary>
    public static List<string> Paths<T>(string folder = "")
        where T : class
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return
        [
            .. Current.entries.Keys
                .Where(key => key.Type == typeof(T) && key.Path.StartsWith(prefix, StringComparison.Ordinal))
                .Select(key => key.Path)
                .Order(StringComparer.Ordinal),
        ];
    }

    public static List<T> LoadAll<T>(string folder)
        where T : class => Paths<T>(folder).ConvertAll(Load<T>);
}
