/*
 * Yaws the legs in the late frame: WantedTwist picks the angle from the animator and the facings
 * of root and body, and OnLateFrame eases the stored twist towards it.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Animation;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Content.Models;

/// <summary>Points the hero's legs along his way, whichever way his body aims. He runs where his root faces.</summary>
sealed class LegSteering : Component
{
    const float WidestTwist = 80f;
    /// <summary>
    /// At this speed the full 80 degrees take a ninth of a second, whatever the frame rate.
    /// </summary>
    const float DegreesPerSecond = 720f;

    [Copied]
    internal SceneObject Legs = null!;

    [Copied]
    internal SceneObject Body = null!;

    float twist;

    protected override void OnLateFrame()
    {
        twist = Geometry.MoveTowards(twist, WantedTwist(Require<Animator>()), DegreesPerSecond * GameTime.Delta);
        Legs.LocalRotation = Quaternion.Euler(0, twist, 0);
    }

    float WantedTwist(Animator animator)
    {
        if (!animator.IsIn("Move") || (animator.GetFloat("x") == 0 && animator.GetFloat("y") == 0))
        {
            return 0;
        }

        // With y below zero he runs backwards, so his toes point away from where the root faces.
        var toes = animator.GetFloat("y") < 0 ? -Object.Forward : Object.Forward;
        return Math.Clamp(Geometry.DeltaAngle(Body.Forward.Yaw, toes.Yaw), -WidestTwist, WidestTwist);
    }
}
