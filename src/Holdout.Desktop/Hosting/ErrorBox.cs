using SDL;
using static SDL.SDL3;

namespace Holdout.Desktop.Hosting;

static class ErrorBox
{
    const int FailureExitCode = 1;

    /// <summary>The box closes by itself, since the game may have been started where nobody can click it away.</summary>
    static readonly TimeSpan ReadingTime = TimeSpan.FromSeconds(6);

    /// <summary>Tells the player why the game ends, in a box too if no terminal is watching, and gives the exit code.</summary>
    public static int Show(string message)
    {
        Console.Error.WriteLine(message);
        if (Console.IsErrorRedirected)
        {
            using var timeout = new Timer(_ => Environment.Exit(FailureExitCode), null, ReadingTime, Timeout.InfiniteTimeSpan);
            ShowBox(message);
        }

        return FailureExitCode;
    }

    static unsafe void ShowBox(string message)
    {
        try
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameLoop.Title, message, null);
        }
        catch (DllNotFoundException)
        {
            // The missing library is what the message is about, and the terminal has it.
        }
    }
}
