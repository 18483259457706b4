using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>The layer over the battle that warns of zombies.</summary>
public interface IBattleOverlay
{
    void BossComing();

    /// <summary>Gives a zombie that is out of view a marker, if it has none and one is free.</summary>
    void showEnemyPos(Enemy enemy);

    /// <summary>Takes back the marker that a zombie was given.</summary>
    void hideEnemyPos(Enemy enemy);
}
