using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Content.Effects;

/// <summary>Shakes a turret to and fro with the beat of its gun.</summary>
sealed class Rumble : Component
{
    const float Kick = 0.09f;
    const double Beat = 0.117;

    public SceneObject Turret = null!;

    protected override void OnFrame() => Turret.LocalPosition = Vector3.UnitZ * (Kick * ((float)(GameTime.Now / Beat % 1) - 1));
}
