using Holdout.Engine.Scheduling;

namespace Holdout.Engine.Scenes;

/// <summary>Everything that is in the scene. Searches see active objects only.</summary>
public sealed class World
{
    readonly List<SceneObject> roots = [];
    readonly List<Component> unstarted = [];
    readonly List<Component>[] repeating = [[], [], []];
    readonly List<(SceneObject Object, double At)> doomedObjects = [];
    readonly List<Component> doomedComponents = [];

    public static ListView<SceneObject> Roots => new(Current.roots);

    /// <summary>Every object of the scene, active or not.</summary>
    public static IEnumerable<SceneObject> Objects => Current.roots.SelectMany(root => root.Tree());

    internal static World Current => PerRun<World>.Value;

    static IEnumerable<SceneObject> ActiveObjects => Objects.Where(each => each.IsActiveInScene);

    /// <summary>The first object of that name, or the child at a path that begins with such a name.</summary>
    public static SceneObject? Find(string path) => path.Split('/', 2) is [var name, var rest]
        ? ActiveObjects.Where(each => each.Name == name).Select(each => each.Find(rest)).FirstOrDefault(each => each is not null)
        : ActiveObjects.FirstOrDefault(each => each.Name == path);

    public static SceneObject? FindWithTag(string tag) => ActiveObjects.FirstOrDefault(each => each.Tag == tag);

    public static T? Find<T>()
        where T : class => ActiveObjects.SelectMany(each => each.Components).OfType<T>().FirstOrDefault();

    public static List<T> FindAll<T>()
        where T : class => [.. ActiveObjects.SelectMany(each => each.Components).OfType<T>()];

    /// <summary>All the objects can be found before the first of them is created.</summary>
    internal void Spawn(ReadOnlySpan<SceneObject> newRoots)
    {
        foreach (var root in newRoots)
        {
            if (root.IsInScene || root.Parent is not null)
                throw new InvalidOperationException($"\"{root}\" is not a loose object.");

            AddRoot(root);
            root.Settle(isInScene: true);
        }

        foreach (var root in newRoots)
            root.RefreshComponents();
    }

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.RemoveAt(roots.LastIndexOf(root));

    internal void Enlist(Component component)
    {
        if (!component.IsStarted)
            unstarted.Add(component);

        var missing = ComponentType.Of(component).Repeating & ~component.Listed;
        component.Listed |= missing;
        for (var hook = 0; hook < repeating.Length; hook++)
        {
            if ((missing & (1 << hook)) != 0)
                repeating[hook].Add(component);
        }
    }

    internal void StartNewComponents()
    {
        for (var i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i] is { IsRunning: true, IsStarted: false } component)
            {
                component.IsStarted = true;
                component.Run(Hook.Started);
            }
        }

        unstarted.Clear();
    }

    /// <summary>
    /// One pass of a repeating hook. Components that joined during it wait for the next, and those found stopped leave the
    /// list in the same sweep, so that a large crowd's components are visited once a pass.
    /// </summary>
    internal void Run(Hook hook)
    {
        StartNewComponents();
        var list = repeating[(int)hook];
        var bit = 1 << (int)hook;
        var kept = 0;
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~bit;
                continue;
            }

            list[kept++] = component;
            if (component.IsStarted)
                component.Run(hook);
        }

        for (var i = count; i < list.Count; i++)
            list[kept++] = list[i];
        list.RemoveRange(kept, list.Count - kept);
    }

    internal void Broadcast(Hook hook)
    {
        foreach (var component in FindAll<Component>())
            component.Run(hook);
    }

    internal void Doom(SceneObject sceneObject, float delay) => doomedObjects.Add((sceneObject, GameTime.Now + delay));

    internal void Doom(Component component) => doomedComponents.Add(component);

    internal void DestroyDoomed()
    {
        for (var i = 0; i < doomedComponents.Count; i++)
            doomedComponents[i].Object.RemoveNow(doomedComponents[i]);
        doomedComponents.Clear();

        for (var i = 0; i < doomedObjects.Count; i++)
        {
            if (doomedObjects[i].At <= GameTime.Now)
                doomedObjects[i].Object.DestroyNow();
        }

        doomedObjects.RemoveAll(entry => entry.Object.IsDestroyed);
    }

    internal void DestroyScene() => DestroyRoots(root => !root.IsKept);

    /// <summary>The oldest objects go last: they are the managers that the others still call while they go.</summary>
    internal void DestroyEverything()
    {
        DestroyScene();
        DestroyRoots(_ => true);
    }

    void DestroyRoots(Func<SceneObject, bool> which)
    {
        foreach (var root in roots.Where(which).Reverse().ToList())
            root.DestroyNow();
    }
}
