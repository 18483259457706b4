namespace Holdout.Game.Battle;

/// <summary>Puts the lobby on screen for the game manager.</summary>
public interface ILobbyBuilder
{
    /// <summary>Builds the lobby the first time, and makes it visible later.</summary>
    void ShowLobby();

    /// <summary>Takes the lobby and its pages away for a language switch. False if there was none.</summary>
    bool RemoveLobby();

    /// <summary>Covers the screen until the next lobby has played its entrance.</summary>
    void ShowLoadingOverlay();
}
