/*
 * Builds the copy in two passes that share the twins map. CopyTree first makes every object and a
 * newly constructed component for each of the source's, and records which copy belongs to which
 * source. Copy carries the component settings over only then, because a setting may refer to an
 * object anywhere in the tree, whose twin must already exist.
 */
using System.Collections;

namespace Holdout.Engine.Scenes;

/// <summary>Copies a tree of objects. References inside the tree point into the copy; all others are shared.</summary>
sealed class TreeCopier
{
    /// <summary>
    /// Keys compare by identity, so two objects that count as equal still get a twin each.
    /// </summary>
    readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyTree(source);
        foreach (var (from, to) in copier.twins)
        {
            if (from is not Component component)
                continue;

            foreach (var setting in ComponentType.Of(component).Settings)
                setting.SetValue(to, copier.CopyValue(setting.GetValue(from)));
        }

        return copy;
    }

    SceneObject CopyTree(SceneObject source)
    {
        var copy = new SceneObject(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            IsActive = source.IsActive,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        twins[source] = copy;

        foreach (var component in source.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.IsEnabled = component.IsEnabled;
            twins[component] = copy.Add(twin);
        }

        foreach (var child in source.Children)
            copy.AddChild(CopyTree(child));
        return copy;
    }

    /// <summary>
    /// A reference to an object or component within the tree finds its twin; one that leads outside
    /// has no entry and comes back as it is.
    /// </summary>
    object? CopyValue(object? value) => value switch
    {
        SceneObject or Component => twins.GetValueOrDefault(value, value),
        ICopyable copyable => copyable.Copy(),
        Array array => CopyArray(array),
        IList list when list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
            CopyItems((IList)Activator.CreateInstance(type, list)!),
        _ => value,
    };

    object CopyArray(Array array) =>
        array.Rank > 1 || array.GetType().GetElementType()!.IsValueType ? array.Clone() : CopyItems((IList)array.Clone());

    /// <summary>
    /// Writes into the list it is given, so callers must pass a fresh copy, never the source's own.
    /// </summary>
    IList CopyItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = CopyValue(items[i]);
        return items;
    }
}
