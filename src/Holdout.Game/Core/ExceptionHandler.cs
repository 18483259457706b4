using System.Globalization;
using Holdout.Engine;

namespace Holdout.Game.Core;

/// <summary>Appends the exceptions and failed assertions of the engine's log to a file a day.</summary>
public sealed class ExceptionHandler : SingletonMono<ExceptionHandler>
{
    public bool IsHandler = true;
    public bool IsQuitWhenException;
    public string LogPath = "";

    /// <summary>While set, no part of the profile is saved.</summary>
    public bool isException;

    public void Handler(string logString, string stackTrace, LogKind type)
    {
        if (type is not (LogKind.Exception or LogKind.Assert))
            return;

        var now = App.LocalNow;
        Directory.CreateDirectory(LogPath);
        File.AppendAllText(
            $"{LogPath}/{now.ToString("yyyy_MM_dd", CultureInfo.InvariantCulture)}.log",
            $"[time]:{TimeTools.ToText(now)}\r\n[type]:{type}\r\n"
            + $"[exception message]:{logString}\r\n[stack trace]:{stackTrace}\r\n");

        if (IsQuitWhenException)
            App.Quit();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        LogPath = App.DataFolder + "/error";
        if (IsHandler)
            Log.Written += OnLogged;
        Directory.CreateDirectory(LogPath);
    }

    void OnLogged(LogEntry entry)
    {
        // On a full disk the entry is lost; thrown from here, the error would take the game down with it.
        try
        {
            Handler(entry.Message, entry.StackTrace, entry.Kind);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The error log could not be written: {error.Message}");
        }
    }
}
