using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>
/// Hands out the GL object only to the thread that its context is current on: a call from any other goes nowhere, and says
/// nothing. A Debug build and the tests check each hand-out; in play the check costs nothing.
/// </summary>
sealed class ThreadBoundGl(GL gl)
{
    /// <summary>The tests' project switches it on, as they are built for release.</summary>
    public const string CheckSwitch = "Holdout.Desktop.ChecksGlThread";

#if DEBUG
    const bool IsDebugBuild = true;
#else
    const bool IsDebugBuild = false;
#endif

    static readonly bool IsChecked = IsDebugBuild || (AppContext.TryGetSwitch(CheckSwitch, out var isOn) && isOn);

    readonly int owner = Environment.CurrentManagedThreadId;

    public GL Gl
    {
        get
        {
            if (IsChecked && Environment.CurrentManagedThreadId != owner)
                throw new InvalidOperationException(NotOwner());

            return gl;
        }
    }

    string NotOwner() =>
        $"GL was called on thread {Environment.CurrentManagedThreadId}, but its context is current on thread {owner} only.";
}
