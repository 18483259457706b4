using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Content.Effects;

/// <summary>Lets a flier's figure trail softly behind its parent, which starts and stops within a frame.</summary>
sealed class Lagging : Component
{
    const float Sharpness = 9;

    Vector3 rest;
    Vector3 place;

    protected override void OnCreated() => rest = Object.LocalPosition;

    protected override void OnActivated() => Position = place = Object.Parent!.ToWorld(rest);

    protected override void OnLateFrame() =>
        Position = place = Vector3.Lerp(Object.Parent!.ToWorld(rest), place, MathF.Exp(-Sharpness * GameTime.Delta));
}
