namespace Holdout.Game.Platform;

/// <summary>A Java class or object.</summary>
public interface IJavaHandle
{
    /// <summary>Gives the method's result, or null for one that has none.</summary>
    object? Call(string method, params object[] arguments);
}
