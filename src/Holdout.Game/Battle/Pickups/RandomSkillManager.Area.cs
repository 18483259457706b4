using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Navigation;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Battle;

// Other places that a pickup could go. No stage uses them yet.
public sealed partial class RandomSkillManager
{
    /// <summary>The bounds of a scene's pickup area.</summary>
    public Vector3 left, right, top, bottom;

    public void InitGenerateArea(SceneObject scene)
    {
        left = scene.Child("GenneratePos/left").Position;
        right = scene.Child("GenneratePos/right").Position;
        top = scene.Child("GenneratePos/top").Position;
        bottom = scene.Child("WallBottom").Position;
    }

    /// <summary>Any point that the hero can walk to.</summary>
    public Vector3 GetRandomLocation() => WalkableArea.TryPickPoint(Rng.Game, out var point) ? point : Vector3.Zero;
}
