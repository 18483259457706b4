namespace Holdout.Game.Screens;

/// <summary>The controller of a page behind one of the lobby's tabs.</summary>
public interface ILobbyPage
{
    /// <summary>Its tab was clicked, and its page is the one that shows now.</summary>
    /// <param name="fromAnotherTab">False if the page was showing already.</param>
    void OnTabOpened(bool fromAnotherTab);

    /// <summary>Another tab was clicked: the page goes back to how it opens.</summary>
    void initPanel();
}
