using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Holdout.Game.Core;

/// <summary>The JSON layout of a profile part: its public fields, then its public properties, as they are declared.</summary>
static class ProfileJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ApplyLayout } },
    };

    public static void Prepare(params Type[] parts) => Array.ForEach(parts, part => Options.GetTypeInfo(part));

    public static string Write<T>(T part) => JsonSerializer.Serialize(part, Options);

    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The file holds no object.");

    /// <summary>Copies the members that are kept across runs. A null leaves the target's own, empty, value.</summary>
    public static void CopyKept<T>(T source, T target) where T : class
    {
        foreach (var member in Options.GetTypeInfo(typeof(T)).Properties)
        {
            if (member.Set != null && member.Get?.Invoke(source) is { } value)
                member.Set(target, value);
        }
    }

    static void ApplyLayout(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.AttributeProvider is FieldInfo && member.Order == 0)
                member.Order = -1;
            if (member.AttributeProvider?.IsDefined(typeof(NotKeptAttribute), inherit: false) == true)
                member.Set = null;
        }
    }
}
