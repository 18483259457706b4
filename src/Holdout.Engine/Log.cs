/*
 * Passes each entry straight to the listeners on Written, within the caller's own call, and drops
 * it when there are none. The helpers build entries for Write, and Guard turns an exception from
 * game code into such an entry.
 */
namespace Holdout.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Assert,
    Exception,
}

public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace = "");

/// <summary>The log hook. Listeners last until the run ends.</summary>
public static class Log
{
    static Log() => Runtime.ResetAfterEachRun(() => Written = null);

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogKind.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogKind.Error, message));

    public static void Exception(Exception exception)
    {
        // An exception's own trace leaves out its inner one, so ToString supplies both; an
        // exception that was never thrown has no trace and gives an empty string.
        var trace = exception.InnerException is null ? exception.StackTrace : exception.ToString();
        Write(new LogEntry(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", trace ?? ""));
    }

    public static void Write(LogEntry entry) => Written?.Invoke(entry);

    /// <summary>Calls into game code; an exception is logged and the frame goes on.</summary>
    public static void Guard(Action? call)
    {
        try
        {
            call?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
