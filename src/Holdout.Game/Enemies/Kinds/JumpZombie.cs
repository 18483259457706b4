using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Tweens;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>The jumper marks the spot where the hero stands, and a little later comes down on it.</summary>
public sealed class JumpZombie : Enemy
{
    public const string MarkerPath = "Prefabs/ZombieSkill/redLine1";
    public const string LandingPath = "Prefabs/ZombieSkill/落地";

    /// <summary>How near the landing the hero is hurt.</summary>
    public const float LandingRadius = 1.2f;

    const float jumpDis = 8;
    const float LongestLeap = jumpDis + 2;
    const float RestTime = 3;
    const float JumpHeight = 3;
    const float FlightTime = 1;
    const float LaneHeight = 0.15f;

    /// <summary>The time since its last jump.</summary>
    float preTime;

    float jumpReadyTime;
    bool isReadyJump;
    bool isJump;
    Vector3 desPos;
    SceneObject? marker;
    Tween flight;

    protected override void OnCreated()
    {
        base.OnCreated();
        normalZombieType = NormalZombieType.Jump;
        disAttack = jumpDis;

        // A new jumper is well rested: it leaps as soon as the hero is in range.
        preTime = float.PositiveInfinity;
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        (isReadyJump, isJump) = (true, false);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        flight.Kill();
    }

    protected override void myUpdate()
    {
        if (!isReadyJump && !isJump && Vector3.Distance(Position, desPos) > LongestLeap)
            GiveUpAim();

        DrawLane();
        if (DistanceToHero > jumpDis)
            return;

        preTime += GameTime.Delta;
        if (isReadyJump && preTime > RestTime && !isJump)
        {
            Aim();
        }
        else if (!isReadyJump && preTime > jumpReadyTime + 4)
        {
            (preTime, isReadyJump) = (0, true);
            enemyStateMachine.ChangeState<EnemyAtackState>();
        }
    }

    protected override void initBornClone() => RemoveMarker();

    void Aim()
    {
        isReadyJump = false;
        jumpReadyTime = Rng.Game.Range(1, 5);
        desPos = moveDesPos.Flat;
        nav?.ResetPath();
        Object.LookAt(desPos with { Y = Position.Y });

        RemoveMarker();
        marker = Pool.Spawn(MarkerPath, desPos);
        DrawLane();
    }

    /// <summary>The chase has led it too far from the spot that it marked. It takes aim anew, with the full warning.</summary>
    void GiveUpAim()
    {
        (preTime, isReadyJump) = (RestTime, true);
        RemoveMarker();
    }

    void DrawLane() => marker?.Require<LineRenderer>().SetEnds(Position with { Y = LaneHeight }, desPos with { Y = LaneHeight });

    void RemoveMarker()
    {
        if (marker.Exists())
            Pool.Return(marker);
        marker = null;
    }

    // The animation events at the take-off and the landing.
    void onJumpAni()
    {
        isJump = true;
        Object.LookAt(desPos with { Y = Position.Y });
        flight = Object.TweenJump(desPos, JumpHeight, FlightTime).Eased(Ease.Linear);
    }

    void onJumpOver()
    {
        (isJump, isReadyJump) = (false, true);
        RemoveMarker();
        Pool.Spawn(LandingPath, Position.Flat);
        if (isDeath)
            return;

        // It has arrived, so it is the crowd that makes room for it.
        nav?.SetDestination(Position);
        enemyStateMachine.ChangeState<EnemyMoveState>();
        if (DistanceToHero <= LandingRadius)
            Player.Instance.getDamage(damageValue);
    }
}
