/*
 * Plan lays out a zigzag of offsets that begins and ends at zero, Begin notes the resting place,
 * and Show moves the object along the zigzag. Plan must come before the first Show, which reads
 * the offsets.
 */
using System.Numerics;
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Tweens;

/// <summary>Swings an object from side to side of its place, less and less far, and leaves it where it was.</summary>
sealed class ShakeTween : TweenNode
{
    readonly List<Vector3> offsets = [];
    Vector3 rest;

    SceneObject Shaken => (SceneObject)Target!;

    public void Plan(Vector3 strength, int swingsPerSecond, float randomness)
    {
        var dice = Rng.Decor;
        // At least two, so that an offset lies between the two zeros. With 10 swings per second
        // and a duration of 0.5, 5 swings join 6 points, at strengths 0, 1, 0.8, 0.6, 0.4 and 0.
        var swings = Math.Max(2, (int)(swingsPerSecond * Duration));
        var yaw = dice.Range(0f, 360f);

        offsets.Clear();
        offsets.Add(Vector3.Zero);
        for (var i = 0; i < swings - 1; i++)
        {
            yaw += 180 + dice.Range(-randomness, randomness);
            var direction = Quaternion.Euler(dice.Range(-randomness, randomness), yaw, 0).Rotate(Vector3.Forward);
            offsets.Add(direction * strength * (1 - (float)i / swings));
        }

        offsets.Add(Vector3.Zero);
    }

    protected override void Begin() => rest = Shaken.LocalPosition;

    protected override void Show(float progress)
    {
        var along = Geometry.Clamp01(progress) * (offsets.Count - 1);
        // At progress 1 the cap keeps swing + 1 in range, and the blend lands on the final zero.
        var swing = Math.Min((int)along, offsets.Count - 2);
        Shaken.LocalPosition = rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], along - swing);
    }
}
