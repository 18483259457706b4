namespace Holdout.Engine.Scenes;

/// <summary>Scenes by build index. Loading one destroys every root object that is not kept across scenes.</summary>
public sealed class SceneLoader
{
    readonly SortedList<int, (string Name, Func<IEnumerable<SceneObject>> Build)> scenes = [];
    SceneLoad? pending;
    int activeIndex = -1;
    int loads;

    /// <summary>One more than the highest build index.</summary>
    public static int Count => Current.scenes.Count == 0 ? 0 : Current.scenes.Keys[^1] + 1;

    /// <summary>The build index of the scene loaded last, or -1.</summary>
    public static int ActiveIndex => Current.activeIndex;

    /// <summary>How many scenes this run has loaded, so that a scene loaded again counts as another.</summary>
    public static int Loads => Current.loads;

    static SceneLoader Current => PerRun<SceneLoader>.Value;

    /// <summary>Gives a build index its scene: a function that builds the scene's root objects, loose.</summary>
    public static void Register(int index, string name, Func<IEnumerable<SceneObject>> build) =>
        Current.scenes[index] = (name, build);

    public static void Load(int index) => Current.Activate(index, [.. Current.Builder(index)()]);

    /// <summary>Loads over the next frames, in place of any load that is still under way.</summary>
    public static SceneLoad BeginLoad(int index) => Current.pending = new SceneLoad(index, Current.Builder(index));

    public static SceneLoad BeginLoad(string name) => BeginLoad(Current.scenes.First(scene => scene.Value.Name == name).Key);

    internal static void Advance()
    {
        if (Current.pending is not { } load)
            return;

        try
        {
            if (load.Advance() is not { } roots)
                return;

            Current.pending = null;
            Current.Activate(load.Index, roots);
        }
        catch (Exception exception)
        {
            Current.pending = null;
            Log.Exception(exception);
            App.Fail($"Scene {load.Index} could not be loaded: {exception.Message}");
        }
    }

    Func<IEnumerable<SceneObject>> Builder(int index) => scenes.TryGetValue(index, out var scene)
        ? scene.Build
        : throw new ArgumentOutOfRangeException(nameof(index), $"No scene has the build index {index}.");

    void Activate(int index, SceneObject[] roots)
    {
        World.Current.DestroyScene();
        activeIndex = index;
        loads++;
        World.Current.Spawn(roots);
    }
}
