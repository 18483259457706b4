namespace Holdout.Playtest;

/// <summary>The player cannot get on with the game.</summary>
public sealed class StuckException(string message) : PlaytestException(message);
