using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Game.Enemies;

/// <summary>Sits on a status effect, and ends the zombie's status when its time is up, and then itself.</summary>
public sealed class EnemyEffectLifeCtl : Component
{
    Enemy? enemy;
    double endsAt;

    public void init(Enemy enemy, int seconds)
    {
        this.enemy = enemy;
        endsAt = GameTime.Now + seconds;
    }

    protected override void OnFrame()
    {
        if (enemy is null || GameTime.Now < endsAt)
            return;

        enemy.EndStatus();
        enemy = null;
        Object.Destroy();
    }
}
