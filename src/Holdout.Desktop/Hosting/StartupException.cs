namespace Holdout.Desktop.Hosting;

/// <summary>The game cannot start on this machine; the message is written for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
