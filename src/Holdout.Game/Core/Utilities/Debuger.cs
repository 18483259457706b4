/*
 * Holds logging settings in static properties shared by the whole process. Reset supplies their
 * defaults at first use and is registered to run again after each run, so that changed settings
 * don't carry over.
 */
using Holdout.Engine;

namespace Holdout.Game.Core;

/// <summary>Switches for a development logger.</summary>
public static class Debuger
{
    /// <summary>
    /// Runs before the first access to any member, so callers find the defaults without an
    /// initialising call.
    /// </summary>
    static Debuger()
    {
        Reset();
        Runtime.ResetAfterEachRun(Reset);
    }

    public static bool EnableLog { get; set; }
    public static bool EnableTime { get; set; }
    public static bool EnableSave { get; set; }
    public static bool EnableStack { get; set; }
    public static bool UseEngineLog { get; set; }
    public static string LogFileDir { get; set; } = "";
    public static string LogFileName { get; set; } = "";
    public static string Prefix { get; set; } = "";
    public static StreamWriter? LogFileWriter { get; set; }

    static void Reset()
    {
        EnableLog = EnableTime = UseEngineLog = true;
        EnableSave = EnableStack = false;
        LogFileDir = LogFileName = "";
        Prefix = "-> ";
        LogFileWriter = null;
    }
}
