using System.Globalization;
using System.Numerics;

namespace Holdout.Desktop.Hosting;

/// <summary>
/// For a tool that plays the game in its window and counts the clicks it sends: each press that the window hands the game is
/// a line of the file that <see cref="Variable"/> names, added to what earlier runs wrote. Without that variable it writes
/// nothing.
/// </summary>
public sealed class PressLog : IDisposable
{
    public const string Variable = "HOLDOUT_PRESS_LOG";

    readonly StreamWriter? file;

    /// <param name="path">None for a log that writes nothing.</param>
    public PressLog(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return;

        // Flushed at each press, so that a game killed midway has told every press before it.
        file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }

    public static PressLog FromEnvironment() => new(Environment.GetEnvironmentVariable(Variable));

    /// <summary>The presses that a log holds, none if it was never written.</summary>
    public static int Count(string path) => File.Exists(path) ? File.ReadLines(path).Count() : 0;

    /// <summary>Takes the point in the window's points, as the window reported it.</summary>
    public void Write(Vector2 point) => file?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"press {point.X:0} {point.Y:0}"));

    public void Dispose() => file?.Dispose();
}
