namespace Holdout.Engine;

/// <summary>
/// The one <typeparamref name="T"/> of the current run: made on first use, and dropped (disposed, if it can be) when the run
/// ends. State kept here cannot leak into the next run.
/// </summary>
public static class PerRun<T>
    where T : class, new()
{
    static T? value;

    public static T Value => value ?? Create();

    static T Create()
    {
        var runtime = Runtime.Current;
        var created = value = new T();
        runtime.Adopt(created, forget: () => value = null);
        return created;
    }
}
