namespace Holdout.Playtest;

/// <summary>The game did not do what a test or a command needed of it.</summary>
public class PlaytestException(string message) : Exception(message);
