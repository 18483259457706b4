namespace Holdout.Game.Battle;

/// <summary>The vocabulary of the battle channel, <see cref="DataManager.dataEvent"/>.</summary>
public enum DataEventType
{
    gameIn,

    /// <summary>Reported with the number of kills to add; raised with the new total.</summary>
    enemyDead,

    /// <summary>Reported when the hero's death animation has ended.</summary>
    damagePlayer,
    updateGetGold,

    /// <summary>The hero is revived.</summary>
    recoverGame,

    /// <summary>Raised with the gold run's gold so far.</summary>
    goldSceneEnemyDead,

    /// <summary>The hero's first death: the battle slows down for the revive offer.</summary>
    gamePause,

    /// <summary>The player quit the battle. Raised with the last result.</summary>
    backLobby,

    /// <summary>Raised with <see cref="DataManager.Lost"/> or <see cref="DataManager.Won"/>, as an int.</summary>
    showResultPanel,

    /// <summary>Raised with the percentage of the kills still to be made.</summary>
    updateEnemyProgressBar,
    gameOver,
    countDown,
    playerBloodChange,
    showAdvertisement,

    /// <summary>The pause menu opened.</summary>
    gameSetting,
}
