/*
 * Walks the object graph by reflection and returns a count for each kind of thing found. Take
 * sends every static field through Follow to Reach, which puts objects not seen before on a stack;
 * Visit pops each one, counts it if it is a scene object or widget, and sends its items and fields
 * the same way. An instance serves a single walk, as its counts start from the engine's counters
 * at that moment.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Tweens;
using Holdout.Engine.Widgets;

namespace Holdout.Game.Tests.WholeGame;

/// <summary>Counts what the run holds on to by following every reference from the statics.</summary>
sealed class Census
{
    /// <summary>
    /// GetFields leaves out the private fields of base classes, so Visit asks each class of the
    /// lineage for its own; DeclaredOnly keeps inherited ones from coming twice.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compared by reference, so that equal but separate objects all count and a cycle ends.
    /// </summary>
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly Stack<object> open = [];
    readonly Dictionary<Type, FieldInfo[]> fieldsOf = [];
    readonly SortedDictionary<string, int> counts = new()
    {
        ["routines"] = Routines.Count,
        ["scheduled calls"] = ScheduledCalls.Count,
        ["tweens"] = Tween.Count,
    };

    /// <summary>Objects, widgets and the subscribers of every event, each by its kind.</summary>
    public static IReadOnlyDictionary<string, int> Take()
    {
        var census = new Census();
        foreach (var field in Statics.Of(Statics.Assemblies))
            census.Follow(field, owner: null);
        while (census.open.TryPop(out var item))
            census.Visit(item);
        return census.counts;
    }

    static bool MayHoldReferences(Type type) => !type.IsPrimitive && !type.IsEnum && type != typeof(string);

    /// <summary>Search buffers and drawing orders mention such things until they are next filled.</summary>
    static bool IsGone(object item) =>
        item is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true } or Widget { IsDisposed: true };

    void Follow(FieldInfo field, object? owner)
    {
        var value = field.GetValue(owner);
        // One subscriber is normal and not counted; three add 2 under the event's name.
        if (value is Delegate handlers && handlers.GetInvocationList().Length is > 1 and var subscribers)
            Count($"further subscribers of {field.DeclaringType!.Name}.{field.Name}", subscribers - 1);
        Reach(value);
    }

    void Reach(object? item)
    {
        // A template is built when it is first needed, which may be in any battle.
        if (item is not (null or Assets or UiPackages) && !IsGone(item) && seen.Add(item))
            open.Push(item);
    }

    void Visit(object item)
    {
        if (item is SceneObject or Widget)
            Count(item is SceneObject sceneObject ? $"object {sceneObject.Name}" : item.GetType().Name, 1);

        foreach (var held in ItemsOf(item))
            Reach(held);
        // Lineage stops at the first class from outside the engine and the game, so a List has no
        // fields here and is followed through ItemsOf alone.
        if (!fieldsOf.TryGetValue(item.GetType(), out var fields))
        {
            var all = Statics.Lineage(item.GetType()).SelectMany(type => type.GetFields(Declared));
            fieldsOf[item.GetType()] = fields = [.. all.Where(field => MayHoldReferences(field.FieldType))];
        }

        foreach (var field in fields)
            Follow(field, item);
    }

    /// <summary>
    /// The order of the cases matters. A dictionary must come before IEnumerable, which would yield
    /// key-value pairs that lead nowhere. Arrays are named explicitly because an array type reports
    /// the namespace of its elements, not System.
    /// </summary>
    static IEnumerable ItemsOf(object item) => item switch
    {
        Delegate handlers => handlers.GetInvocationList().Select(handler => handler.Target),
        IDictionary map => map.Keys.Cast<object>().Concat(map.Values.Cast<object>()),
        Array array when array.GetType().GetElementType() is { } element && !MayHoldReferences(element) => Array.Empty<object>(),
        IEnumerable items when item.GetType().Namespace?.StartsWith(nameof(System)) == true || item is Array => items,
        ITuple tuple => Enumerable.Range(0, tuple.Length).Select(index => tuple[index]),
        _ => Array.Empty<object>(),
    };

    void Count(string kind, int more) => counts[kind] = counts.GetValueOrDefault(kind) + more;
}
