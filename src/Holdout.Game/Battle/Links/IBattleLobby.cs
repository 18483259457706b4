namespace Holdout.Game.Battle;

/// <summary>What the game manager asks of the lobby and its pages.</summary>
public interface IBattleLobby
{
    /// <summary>Refreshes the stage strip.</summary>
    void updateLevel();

    /// <summary>Has the shop page, if there is one, write down its free box's cooldown.</summary>
    void QuitShop();

    /// <summary>Lights the sector of the lucky wheel that is under its pointer.</summary>
    void showPointerPos();
}
