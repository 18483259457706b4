using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Tweens;
using Holdout.Game.Battle;

namespace Holdout.Content.Effects;

/// <summary>Pops its object into view and keeps it bobbing, while a child twirls in it and lingers face on.</summary>
sealed class Hover : Component
{
    const float PopTime = 0.35f;
    const float BobHeight = 0.16f;
    const float BobRate = 3.2f;
    const float HalfTurnTime = 1.5f;

    /// <summary>How far the twirl slows down when face on; 1 would stop it.</summary>
    const float Lingering = 0.85f;

    /// <summary>Leaning back by this much, it faces the battle camera.</summary>
    const float Lean = 42;

    const float BackdropDepth = 0.85f;

    public SceneObject Twirling = null!;

    /// <summary>A child that is kept straight behind the twirling one, as the camera sees it.</summary>
    public SceneObject? Backdrop;

    float age;

    protected override void OnActivated()
    {
        age = 0;
        Pose();
    }

    protected override void OnFrame()
    {
        age += GameTime.Delta;
        Pose();
    }

    void Pose()
    {
        var halfTurns = age / HalfTurnTime;
        var yaw = 180 * (halfTurns - Lingering * MathF.Sin(halfTurns * MathF.Tau) / MathF.Tau);
        Object.LocalPosition = Vector3.UnitY * (BobHeight * MathF.Sin(age * BobRate));
        Object.LocalScale = new Vector3(Ease.OutBack.Apply(Math.Clamp(age / PopTime, 0.01f, 1)));
        Twirling.LocalRotation = Quaternion.Euler(Lean, 0, 0) * Quaternion.Euler(0, yaw, 0);
        Backdrop?.LocalPosition = (Position - CameraCtl.Instance.Position).Normalized * BackdropDepth;
    }
}
