namespace Holdout.Game.Core;

/// <summary>Marks a member of a profile part that is written to its file but not read back.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotKeptAttribute : Attribute;
