using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>The thrower marks the spot where the hero stands, and lobs a ball at it.</summary>
public sealed class TouQiuZombie : Enemy
{
    public const string BallPath = "Prefabs/ZombieSkill/Ball";
    public const string MarkerPath = "Prefabs/ZombieSkill/TouQiuGuaiAttackPos";
    public const float MarkerHeight = 0.4f;

    public SceneObject handR = null!;

    SceneObject? attackPosTipClone;

    /// <summary>He is winding up: the marker stands for a ball that has not left his hand.</summary>
    bool isStartAtack;

    protected override void OnCreated()
    {
        base.OnCreated();
        normalZombieType = NormalZombieType.TouQiu;
        disAttack = 5;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        attackPosTipClone?.IsActive = false;
    }

    protected override void attack() => enemyStateMachine.ChangeState<EnemyAtackState>();

    protected override void dead(int damage)
    {
        base.dead(damage);
        if (isStartAtack)
            attackPosTipClone?.IsActive = false;
        isStartAtack = false;
    }

    /// <summary>The release of the ball.</summary>
    protected override void onAttackAni()
    {
        isStartAtack = false;
        if (isDeath || !attackPosTipClone.Exists())
            return;

        var ball = Pool.Spawn(BallPath, handR.Position).Require<EnemyBall>();
        ball.damageValue = damageValue;
        ball.start(attackPosTipClone);
    }

    /// <summary>A marker hides itself a moment after it was shown last.</summary>
    static void ShowMarker(SceneObject marker)
    {
        marker.IsActive = false;
        marker.IsActive = true;
    }

    // The animation event at the start of the throw.
    void startAttackAni()
    {
        isStartAtack = true;
        attackPosTipClone = attackPosTipClone.OrNull() ?? Pool.CloneInactive(Assets.Load<SceneObject>(MarkerPath));
        attackPosTipClone.Position = moveDesPos with { Y = MarkerHeight };
        ShowMarker(attackPosTipClone);
    }
}
