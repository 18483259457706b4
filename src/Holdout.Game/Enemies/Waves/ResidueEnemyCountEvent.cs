using Holdout.Engine.Scheduling;

namespace Holdout.Game.Enemies;

/// <summary>A gate that opens when few enough zombies are left.</summary>
public sealed class ResidueEnemyCountEvent(int residueCount) : EnemyEvent
{
    protected override IEnumerable<Wait> Steps()
    {
        while (EnemyManager.Instance.CurrentExistSceneEnemy > residueCount)
            yield return Wait.Seconds(1);
    }
}
