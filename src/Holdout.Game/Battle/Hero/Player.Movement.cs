/*
 * Turns joystick events into a state and a heading for the hero's root, which OnPhysicsStep then
 * pushes along its own forward direction. Animate runs once a frame after aiming and compares the
 * root's heading with the body's to set the stride. Animation events also switch between the
 * moving and idle states.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scheduling;

namespace Holdout.Game.Battle;

// Running where the joystick points.
public sealed partial class Player
{
    const float PaceFactor = 1.5f;
    const float BodyTurnRate = 10;
    const float ForwardUpTo = 60;
    const float BackwardFrom = 120;

    public float speed { get; private set; }

    /// <summary>The joystick's last angle.</summary>
    public float moveAngle { get; private set; }

    public void NoShootState()
    {
        // The next move event brings MoveAttack back if the target still has hit points.
        if (playerState == PlayerState.MoveAttack)
            playerState = PlayerState.Move;
    }

    protected override void OnPhysicsStep()
    {
        // With a speed of 4 and a step of 0.02 seconds he moves 4 * 1.5 * 0.02 = 0.12 units.
        if (playerState is PlayerState.Move or PlayerState.MoveAttack)
            mRigidbody.MoveTo(Position + Object.Forward * (speed * PaceFactor * GameTime.Delta));
    }

    void OnPlayerMoveSpeedChanged(float newSpeed) => speed = newSpeed;

    void getGameMenuEvent(string name, float degree)
    {
        if (playerEntity.Hp <= 0)
        {
            playerState = PlayerState.Dead;
        }
        else if (name == HeroInput.eventName_Move)
        {
            // The choice is made when the event arrives; a target gained or lost later counts at
            // the next move event.
            playerState = targetEnemy is { enemyEntity.Hp: > 0 } ? PlayerState.MoveAttack : PlayerState.Move;
            Object.Rotation = Quaternion.Euler(0, degree, 0);
            moveAngle = degree;
        }
        else if (name == HeroInput.eventName_Stop)
        {
            playerState = PlayerState.Idle;
        }
    }

    /// <summary>The legs run forwards or backwards as his way lies to his aim, or sideways by the stick's sign.</summary>
    void Animate()
    {
        if (playerEntity.Hp <= 0)
            return;

        // States without a case, such as Damage or Recover, keep the stride that was set last.
        switch (playerState)
        {
            case PlayerState.Idle or PlayerState.IdleAttack:
                SetStride(0, 0);
                break;
            case PlayerState.Move:
                // The factor is a share of the remaining turn: a frame of 0.02 seconds closes 0.2
                // of it.
                body.Rotation = body.Rotation.SlerpedTo(Object.Rotation, BodyTurnRate * GameTime.Delta);
                SetStride(0, 1);
                break;
            case PlayerState.MoveAttack:
                var angle = body.Forward.AngleTo(Object.Forward);
                // If he aims at heading 0, a stick at 90 gives x = 1, one at -90 gives x = -1, and
                // one at 150 gives y = -1. Exactly 60 still counts as forwards and exactly 120 as
                // backwards.
                if (angle is > ForwardUpTo and < BackwardFrom)
                    SetStride(moveAngle >= 0 ? 1 : -1, 0);
                else
                    SetStride(0, angle <= ForwardUpTo ? 1 : -1);
                break;
        }
    }

    void SetStride(float sideways, float forwards)
    {
        anim.SetFloat("x", sideways);
        anim.SetFloat("y", forwards);
    }

    // Animation events.
    void FootStep() => Say("Land");

    void onMoveStart()
    {
        if (playerState != PlayerState.Dead)
            playerState = PlayerState.Move;
    }

    /// <summary>
    /// Other states pass through, so the end of a step cannot undo Dead or Recover.
    /// </summary>
    void onMoveEnd() => playerState = playerState switch
    {
        PlayerState.Move => PlayerState.Idle,
        PlayerState.MoveAttack => PlayerState.IdleAttack,
        _ => playerState,
    };
}
