using System.Numerics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Enemies;

/// <summary>Keeps its object, in screen pixels, a little above a target.</summary>
public sealed class EnemyBloodBar : Component
{
    static readonly Vector3 Above = new(0, 70, 0);

    public SceneObject? target;

    protected override void OnFrame()
    {
        if (target.Exists() && Camera.Main is { } camera)
            Position = camera.WorldToScreen(target.Position) + Above;
    }
}
