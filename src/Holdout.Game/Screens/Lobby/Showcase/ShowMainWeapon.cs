using Holdout.Engine.Scenes;

namespace Holdout.Game.Screens;

/// <summary>Turns a model slowly about its own forward axis.</summary>
public sealed class ShowMainWeapon : Component
{
    const float DegreesPerFrame = 0.1f;

    protected override void OnFrame() => Object.Turn(0, 0, DegreesPerFrame);
}
