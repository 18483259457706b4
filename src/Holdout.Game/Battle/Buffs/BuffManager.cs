using System.Reflection;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>Names the effect type that a buff class serves.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CustomBuffAttribute(BuffType buffType) : Attribute
{
    public int buffType { get; } = (int)buffType;
}

/// <summary>Turns an effect type into its buff class.</summary>
public sealed class BuffManager : SingletonT<BuffManager>
{
    Dictionary<int, Type> buffTypeDic = [];

    /// <summary>Fails if two classes claim one effect type.</summary>
    public void Init() => buffTypeDic = typeof(Buff).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Buff)) && type.IsDefined(typeof(CustomBuffAttribute)))
        .ToDictionary(type => type.GetCustomAttribute<CustomBuffAttribute>()!.buffType);

    public Type? GetBuffType(int buffType) => buffTypeDic.GetValueOrDefault(buffType);
}
