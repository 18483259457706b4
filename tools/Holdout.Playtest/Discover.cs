namespace Holdout.Playtest;

static class Discover
{
    /// <summary>One of every class in the tool that is a <typeparamref name="T"/>, in the order of their names.</summary>
    public static List<T> All<T>() =>
    [
        .. typeof(Discover).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
