using Holdout.Engine.Scenes;
using Holdout.Game.Enemies;

namespace Holdout.Content.Scenes;

/// <summary>Gives a road tile another of its children to show after each leap, so that three tiles make a long journey.</summary>
public sealed class ChangingScenery : Component
{
    protected override void OnLateFrame()
    {
        var leaps = (int)MathF.Round(Position.Z / GoldMapCtl.TileLength) / GoldMapCtl.Tiles;
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].IsActive = i == leaps % Object.Children.Count;
    }
}
