using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;

namespace Holdout.Game.Enemies;

// Going after the hero, and striking him.
public partial class Enemy
{
    const float MeleeReach = 2;
    const float findInterval = 1;

    /// <summary>Grows from 1 at each activation, so from the first frame on the path is set every frame.</summary>
    float findTime = 1;

    /// <summary>Where the hero stands.</summary>
    protected Vector3 moveDesPos { get; set; }

    /// <summary>The chase pauses while a skill is cast.</summary>
    protected bool isUseSkill { get; set; }

    protected float DistanceToHero => Vector3.Distance(Position, Player.Instance.Position);

    /// <summary>These kinds choose the moment of their attack themselves.</summary>
    bool TimesOwnAttack => normalZombieType is NormalZombieType.Army or NormalZombieType.Jump or NormalZombieType.TouQiu;

    bool IsBusy => animator.IsIn("Tree_Attack") || animator.IsIn("damage") || animator.IsIn("Death") || animator.IsInTransition();

    /// <summary>The animation event at the end of an attack or a skill.</summary>
    public void endAttack()
    {
        isUseSkill = false;
        if (isDeath)
            return;

        if (Vector3.Distance(Position, moveDesPos) > MeleeReach)
            enemyStateMachine.ChangeState<EnemyMoveState>();
        else
            enemyStateMachine.ChangeState<EnemyAtackState>();
    }

    protected override void OnFrame()
    {
        if (isDeath)
            return;

        if (isGoldModel)
        {
            LeaveOnceBehindCar();
            return;
        }

        FaceBloodBarToCamera();
        moveDesPos = Player.Instance.Position;
        myUpdate();
        TickHeal();
        findTime += GameTime.Delta;

        // Its feet set its pace: ice slows it, vines stop it, and so does any clip but a walk.
        nav!.Speed = animator.TravelSpeed;
        if (!isUseSkill)
            Chase(DistanceToHero);
    }

    /// <summary>A kind's own work in every frame, before the chase.</summary>
    protected virtual void myUpdate() { }

    /// <summary>A kind's own work in every frame in which the hero is in range.</summary>
    protected virtual void attack() { }

    /// <summary>The animation event at the strike.</summary>
    protected virtual void onAttackAni()
    {
        if (!isDeath && DistanceToHero <= disAttack)
            Player.Instance.playerEntity.Hp -= damageValue;
    }

    void Chase(float distance)
    {
        if (distance < MeleeReach || distance <= disAttack)
        {
            if (!TimesOwnAttack)
                enemyStateMachine.ChangeState<EnemyAtackState>();

            attack();
        }
        else if (!IsBusy)
        {
            enemyStateMachine.ChangeState<EnemyMoveState>();
            if (animator.IsIn("Move") && !animator.IsInTransition() && distance > MeleeReach)
                FindPath();
        }
    }

    void FindPath()
    {
        if (findTime > findInterval)
        {
            nav!.IsEnabled = true;
            if (nav.IsOnGrid && !isDeath)
                nav.SetDestination(moveDesPos with { Y = Position.Y });
        }

        if (nav is { IsEnabled: true, IsOnGrid: true } && !isDeath && nav.SteeringTarget - Position is var way && way != Vector3.Zero)
            Object.Forward = Vector3.Normalize(way);
    }
}
