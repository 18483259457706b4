using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Particles;
using Holdout.Engine.Rendering;
using Holdout.Engine.Resources;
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

    /// <summary>The marker's lane, from its shoulders to the spot; the marker removes itself.</summary>
    public const float MarkerWidth = 0.75f;

    /// <summary>How near the hero must be for it to take aim, and how far its landing hurts.</summary>
    public const float jumpDis = 8;
    const float RestTime = 3;
    const float JumpHeight = 3;
    const float FlightTime = 1;

    /// <summary>The time since its last jump, counted only while the hero is within reach.</summary>
    float preTime;

    float jumpReadyTime;
    bool isReadyJump;
    bool isJump;
    Vector3 desPos;

    protected override void OnCreated()
    {
        base.OnCreated();
        normalZombieType = NormalZombieType.Jump;
        disAttack = jumpDis;
    }

    // Every life begins as a new jumper: one that died in the air never landed, one that died aiming kept its spot.
    protected override void OnActivated()
    {
        base.OnActivated();
        (isReadyJump, isJump) = (true, false);

        // The time since the start is long past the rest, so the first aim comes at once.
        preTime = (float)GameTime.RealNow;
    }

    protected override void myUpdate()
    {
        if (DistanceToHero > jumpDis)
            return;

        preTime += GameTime.Delta;
        if (isReadyJump)
        {
            if (preTime > RestTime && !isDeath && !isJump)
                Aim();
        }
        else if (preTime > jumpReadyTime + 4 && !isDeath)
        {
            (preTime, isReadyJump) = (0, true);
            enemyStateMachine.ChangeState<EnemyAtackState>();
        }
    }

    void Aim()
    {
        isReadyJump = false;
        jumpReadyTime = Rng.Game.Range(1, 5);
        moveDesPos = Player.Instance.Position;
        desPos = new Vector3(moveDesPos.X, Position.Y + 1, moveDesPos.Z);

        var marker = Assets.Load<SceneObject>(MarkerPath).Clone();
        var lane = marker.Require<LineRenderer>();
        lane.Width = MarkerWidth;
        lane.SetEnds(Position + Object.Up, desPos);
        Object.LookAt(desPos);
    }

    // The animation events at the take-off and the landing.
    void onJumpAni()
    {
        Object.LookAt(desPos);
        Object.TweenJump(desPos, JumpHeight, FlightTime).Eased(Ease.Linear);
        isJump = true;
    }

    void onJumpOver()
    {
        isJump = false;
        if (!isGoldModel && nav is { IsEnabled: true, IsOnGrid: true })
            nav.IsStopped = false;
        if (!isDeath)
            enemyStateMachine.ChangeState<EnemyMoveState>();
        var landing = Assets.Load<SceneObject>(LandingPath);
        landing.Clone(Position, landing.LocalRotation).GetInTree<ParticleSystem>()?.Ending = EffectEnding.Destroy;
        isReadyJump = true;
    }
}
