using System.Reflection;
using System.Runtime.CompilerServices;
using Holdout.Engine;
using Holdout.Game.Core;

namespace Holdout.Game.Tests.WholeGame;

/// <summary>The static fields of the engine and the game, from which everything that a run holds can be reached.</summary>
static class Statics
{
    const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Assembly[] Assemblies => [typeof(Runtime).Assembly, typeof(PlayerInfo).Assembly];

    public static IEnumerable<FieldInfo> Of(IEnumerable<Assembly> assemblies) => assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters && !IsGenerated(type))
        .SelectMany(Lineage)
        .Distinct()
        .SelectMany(type => type.GetFields(Declared))
        .Where(field => !field.IsLiteral);

    /// <summary>A singleton's instance is a field of its generic base class.</summary>
    public static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type?.Assembly.GetName().Name?.StartsWith(nameof(Holdout)) == true; type = type.BaseType)
            yield return type;
    }

    static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute), false) || (type.DeclaringType is { } outer && IsGenerated(outer));
}
