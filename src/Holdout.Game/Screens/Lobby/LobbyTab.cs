namespace Holdout.Game.Screens;

/// <summary>The tabs of the lobby from left to right, which is also the order of their pages.</summary>
public enum LobbyTab
{
    Missions,
    Arsenal,
    Home,
    Talents,
    Shop,
}
