namespace Holdout.Playtest;

/// <summary>What a desktop player does to the game's window rather than in it.</summary>
public interface IGameWindow
{
    /// <summary>Resizes the window in some steps, a frame apart, as a drag of its border does.</summary>
    /// <param name="share">The new width and height, as shares of the display's.</param>
    void Resize((float Width, float Height) share, int steps);

    /// <summary>Presses F11.</summary>
    void SwitchFullScreen();

    /// <summary>
    /// The presses of the button made over the window, where nothing covered it: each of them the game must be handed once,
    /// and none of those made elsewhere.
    /// </summary>
    int PressesSent { get; }
}
