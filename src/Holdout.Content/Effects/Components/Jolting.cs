using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scenes;

namespace Holdout.Content.Effects;

/// <summary>Rocks a vehicle's body on its springs as it drives north.</summary>
sealed class Jolting : Component
{
    public float Strength = 1;

    protected override void OnLateFrame()
    {
        var travelled = Object.Parent!.Position.Z;
        Object.LocalPosition = Vector3.Up * (Strength * 0.03f * MathF.Sin(travelled * 2.1f));
        Object.LocalEulerAngles = Strength * new Vector3(0.6f * MathF.Sin(travelled * 1.3f), 0, MathF.Sin(travelled * 0.8f));
    }
}
