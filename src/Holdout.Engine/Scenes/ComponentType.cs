/*
 * Reflects over component classes and caches the results by concrete type, so that cloning and
 * hook dispatch need not search again. Of creates or returns the entry; its constructor walks the
 * lineage, most derived class first, to fill Settings and Repeating. Method serves lookups by
 * name, such as those of SceneObject.Send, and remembers misses as null.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Holdout.Engine.Scenes;

/// <summary>What the engine needs to know of a component class, looked up once.</summary>
sealed class ComponentType
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, ComponentType> Known = [];
    /// <summary>
    /// A name's position is its bit in Repeating and matches its value in Hook: a class that
    /// overrides only OnFrame gets 1 &lt;&lt; 1 = 2.
    /// </summary>
    static readonly string[] RepeatingHooks = ["OnPhysicsStep", "OnFrame", "OnLateFrame"];

    readonly Type[] lineage;
    readonly ConcurrentDictionary<(string Name, int Parameters), MethodInvoker?> methods = [];

    ComponentType(Type type)
    {
        lineage = [.. Lineage(type)];
        Settings = [.. lineage.SelectMany(each => each.GetFields(Declared)).Where(IsSetting)];
        for (var hook = 0; hook < RepeatingHooks.Length; hook++)
            Repeating |= Method(RepeatingHooks[hook], 0) is null ? 0 : 1 << hook;
    }

    public FieldInfo[] Settings { get; }

    /// <summary>One bit for each repeating hook that the class overrides.</summary>
    public int Repeating { get; }

    public static ComponentType Of(Component component) => Known.GetOrAdd(component.GetType(), type => new ComponentType(type));

    public MethodInvoker? Method(string name, int parameters) => methods.GetOrAdd((name, parameters), FindMethod, lineage);

    /// <summary>
    /// The lineage runs from derived to base, so an override is found before the method it
    /// replaces. Parameter types play no part in the match.
    /// </summary>
    static MethodInvoker? FindMethod((string Name, int Parameters) wanted, Type[] lineage) => lineage
        .SelectMany(type => type.GetMethods(Declared))
        .Where(method => method.Name == wanted.Name && method.GetParameters().Length == wanted.Parameters)
        .Select(MethodInvoker.Create)
        .FirstOrDefault();

    /// <summary>
    /// Stops short of Component, whose own empty hooks would otherwise set all three bits for every
    /// class.
    /// </summary>
    static IEnumerable<Type> Lineage(Type type)
    {
        for (; type != typeof(Component); type = type.BaseType!)
            yield return type;
    }

    static bool IsSetting(FieldInfo field)
    {
        if (field.IsDefined(typeof(CopiedAttribute)))
            return true;

        var type = field.FieldType;
        // Arrays and List<T> pass as IList, while a Dictionary or HashSet is left out unless
        // marked with CopiedAttribute.
        var isOtherCollection = type.IsClass && type != typeof(string)
            && type.IsAssignableTo(typeof(IEnumerable)) && !type.IsAssignableTo(typeof(IList));
        return !isOtherCollection && !type.IsAssignableTo(typeof(Delegate)) && (field.IsPublic || BacksPublicProperty(field));
    }

    /// <summary>A get-only property counts when it is a list or an array, which a template can still fill.</summary>
    static bool BacksPublicProperty(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
        && field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared) is { } property
        && property.GetMethod is { IsPublic: true }
        && (property.SetMethod?.IsPublic ?? field.FieldType.IsAssignableTo(typeof(IList)));
}
