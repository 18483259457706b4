/*
 * Moves the model each frame along its own vertical axis and reverses at a limit of world height.
 * From a start at 2 the limits are 2.1 and 1.9; between them the direction holds.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Game.Screens;

/// <summary>Bobs a model round the height at which it starts.</summary>
public sealed class ShowSecondWeapon : Component
{
    const float Swing = 0.1f;
    const float Speed = 0.1f;

    float oldY;
    Vector3 dir = Vector3.Up;

    protected override void OnStarted() => oldY = Position.Y;

    protected override void OnFrame()
    {
        if (Position.Y >= oldY + Swing)
            dir = -Vector3.Up;
        else if (Position.Y <= oldY - Swing)
            dir = Vector3.Up;

        Position += Object.Rotation.Rotate(dir) * Speed * GameTime.Delta;
    }
}
