namespace Holdout.Engine.Scenes;

/// <summary>Marks a non-public field of a component as a setting that clones take over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;

/// <summary>A setting that clones must not share: each gets a copy of its own.</summary>
public interface ICopyable
{
    object Copy();
}
