namespace Holdout.Game.Platform;

/// <summary>The way into Java, which an Android host supplies.</summary>
public interface IJavaBridge
{
    /// <summary>The activity in which the game runs.</summary>
    object CurrentActivity { get; }

    /// <summary>A class, for calls of its static methods.</summary>
    IJavaHandle FindClass(string className);

    IJavaHandle NewObject(string className);
}
