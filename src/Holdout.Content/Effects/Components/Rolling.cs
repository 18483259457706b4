using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scenes;

namespace Holdout.Content.Effects;

/// <summary>Turns an axle as its vehicle drives north.</summary>
sealed class Rolling : Component
{
    /// <summary>Far slower than true, or the treads would seem to stand still from one frame to the next.</summary>
    const float DegreesPerUnit = 60;

    protected override void OnLateFrame() => Object.LocalRotation = Quaternion.Euler(Position.Z * DegreesPerUnit % 360, 0, 0);
}
