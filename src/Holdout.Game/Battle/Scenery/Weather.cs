using Holdout.Engine;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Battle;

/// <summary>Follows the ground that the camera looks at, so that snow or mist is only made where it is seen.</summary>
public sealed class Weather : Component
{
    const float AheadOfCamera = 14;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Position = camera.Position.Flat + camera.Object.Forward.Flat.Normalized * AheadOfCamera;
    }
}
