using Holdout.Engine.Scenes;

namespace Holdout.Game.Enemies;

// Marks that a skill template may carry. They hold settings; the zombie kinds do the work.

public sealed class ZombieFreezeSkill : Component
{
    public Enemy? enemy;
}

public sealed class ZombieAddBloodSkill : Component;

public sealed class ZombieAttackPosCtl : Component
{
    public float interval = 1;
    public float startTime;
}
