using System.Numerics;

namespace Holdout.Engine.Scenes;

/// <summary>
/// A node of the scene with a place, components and children. A new one is loose, as templates are: none of its hooks run until
/// it is spawned, cloned or given a parent that is in the scene.
/// </summary>
public sealed partial class SceneObject(string name)
{
    public const string Untagged = "Untagged";

    static int lastInstanceId;

    static SceneObject() => Runtime.ResetAfterEachRun(() => lastInstanceId = 0);

    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];
    bool isActive = true;

    /// <summary><see cref="IsActiveInScene"/> has changed, and the components have yet to hear of it.</summary>
    bool owesHooks;

    public string Name { get; set; } = name;

    /// <summary>Tells this object from every other, a copy included.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref lastInstanceId);

    public string Tag { get; set; } = Untagged;

    public int Layer
    {
        get;
        set
        {
            field = value;
            PlaceChanged?.Invoke();
        }
    }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public ListView<SceneObject> Children => new(children);

    public ListView<Component> Components => new(components);

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>The object's own switch. Setting it runs the hooks of the whole tree before it returns.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            if (value == isActive)
                return;

            isActive = value;
            Refresh();
        }
    }

    /// <summary>Part of the running scene, active or not.</summary>
    public bool IsInScene { get; private set; }

    /// <summary>In the scene, with its own switch and those of all its parents on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsKept { get; private set; }

    /// <summary>Makes an empty object in the running scene.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => new SceneObject(name).Spawn(parent);

    /// <summary>Puts this loose object into the running scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        if (parent is not null)
            return parent.AddChild(this);

        World.Current.Spawn([this]);
        return this;
    }

    /// <summary>A loose copy, to build on or to set up before it is spawned.</summary>
    public SceneObject Copy() => TreeCopier.Copy(this);

    /// <summary>A copy in the running scene, under the same name. If active, it is created and activated at once.</summary>
    public SceneObject Clone(SceneObject? parent = null) => Copy().Spawn(parent);

    /// <summary>A copy in the running scene that stands at a world position before its hooks run.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Copy();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return copy.Spawn(parent);
    }

    /// <summary>Takes effect at the end of the frame in which the delay, in scaled time, is over.</summary>
    public void Destroy(float delay = 0) => World.Current.Doom(this, delay);

    /// <summary>Lets a root object outlive the scene it was made in. A child goes with its root.</summary>
    public void KeepAcrossScenes() => IsKept = Parent is null;

    /// <summary>Adopts <paramref name="child"/>, which keeps its local place, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPlace: false);
        return child;
    }

    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || IsDestroyed || parent is { IsDestroyed: true })
            return;

        var place = keepWorldPlace ? (Position, Rotation, Scale) : default;
        Detach();
        Parent = parent;
        IsKept = false;
        if (parent is not null)
            parent.children.Add(this);
        else if (IsInScene)
            World.Current.AddRoot(this);

        MarkMoved();
        if (keepWorldPlace)
            (Position, Rotation, Scale) = place;
        Refresh();
    }

    /// <summary>Adds a component. On an active object of the scene it is created and activated at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds components and returns the object, for building templates in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Settles the flags of the whole tree without running a hook, so that every hook sees the final state.</summary>
    internal void Settle(bool isInScene)
    {
        var wasActive = IsActiveInScene;
        IsInScene = isInScene && !IsDestroyed;
        IsActiveInScene = IsInScene && isActive && (Parent?.IsActiveInScene ?? true);
        owesHooks |= IsActiveInScene != wasActive;
        foreach (var child in children)
            child.Settle(isInScene);
    }

    internal void RefreshComponents()
    {
        owesHooks = false;
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();

            // A hook may have moved children away, into a pool for instance. Visiting the others again does no harm.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    internal void RemoveNow(Component component)
    {
        component.DestroyNow();
        components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsActive = false;
        for (var i = 0; i < components.Count; i++)
            components[i].DestroyNow();
        while (children.Count > 0)
            children[^1].DestroyNow();

        Detach();
        Parent = null;
        IsDestroyed = true;
        Settle(isInScene: false);
    }

    void Refresh()
    {
        Settle(Parent?.IsInScene ?? IsInScene);
        if (owesHooks)
            RefreshComponents();
    }

    void Detach()
    {
        if (Parent is not null)
            Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
        else if (IsInScene)
            World.Current.RemoveRoot(this);
    }
}
