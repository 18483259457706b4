namespace Holdout.Engine.Scenes;

// Finding components and children, active or not.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && !component.IsDestroyed)
                return found;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first <typeparamref name="T"/> on this object or below it.</summary>
    public T? GetInTree<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInTree<T>();
        return found;
    }

    /// <summary>The first <typeparamref name="T"/> on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on this object and below it.</summary>
    public List<T> AllInTree<T>()
        where T : class => [.. Tree().SelectMany(each => each.components).OfType<T>()];

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The child at a path such as "Effect/wuDi", if there is one.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The child at a path that must exist.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw new InvalidOperationException($"\"{this}\" has no \"{path}\".");

    /// <summary>The first object of that name at any depth, this one included.</summary>
    public SceneObject? FindInTree(string wanted)
    {
        var found = Name == wanted ? this : null;
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindInTree(wanted);
        return found;
    }

    /// <summary>Calls the method of that name, public or not, on each component that has one. True if any did.</summary>
    public bool Send(string method, object? argument = null)
    {
        var answered = false;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed || ComponentType.Of(component).Method(method, argument is null ? 0 : 1) is not { } invoker)
                continue;

            answered = true;
            try
            {
                _ = argument is null ? invoker.Invoke(component) : invoker.Invoke(component, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        return answered;
    }
}
