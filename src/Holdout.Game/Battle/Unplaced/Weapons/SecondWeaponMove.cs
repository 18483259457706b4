/*
 * Turns joystick events into animator flags: a move selects walking at double speed and, beyond a
 * small sideways threshold, a turn; the end of the move restores idle at normal speed and clears
 * both turn flags.
 */
using Holdout.Engine.Animation;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Battle;

/// <summary>Lets a second weapon's animation follow the joystick.</summary>
public sealed class SecondWeaponMove : Component
{
    const float TurnThreshold = 0.1f;

    Animator animator = null!;

    public void OnJoystickMove(float x, float y)
    {
        SetMoving(true);
        // An x of -0.5 sets turnleft, while 0.05 sets neither flag.
        if (MathF.Abs(x) > TurnThreshold)
            animator.SetBool(x < 0 ? "turnleft" : "turnright", true);
    }

    public void OnJoystickMoveEnd()
    {
        SetMoving(false);
        animator.SetBool("turnleft", false);
        animator.SetBool("turnright", false);
    }

    protected override void OnCreated() => animator = Require<Animator>();

    void SetMoving(bool isMoving)
    {
        animator.SetBool("idle", !isMoving);
        animator.SetBool("forward", isMoving);
        animator.Speed = isMoving ? 2 : 1;
    }
}
