using Holdout.Engine;

namespace Holdout.Game.Battle;

/// <summary>Where the screens register with the battle. While a neighbour is absent, nothing is asked of it.</summary>
public static class BattleLinks
{
    static BattleLinks() => Runtime.ResetAfterEachRun(() =>
    {
        LobbyBuilder = null;
        Lobby = null;
        Guide = null;
        Hud = null;
        Overlay = null;
        GoldRun = null;
    });

    public static ILobbyBuilder? LobbyBuilder { get; set; }

    public static IBattleLobby? Lobby { get; set; }

    public static IBattleGuide? Guide { get; set; }

    public static IBattleHud? Hud { get; set; }

    public static IBattleOverlay? Overlay { get; set; }

    public static IGoldRunScreens? GoldRun { get; set; }
}
