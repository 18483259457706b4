using System.Numerics;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Enemies;

/// <summary>The endless road: its children are three tiles, and the one that the car has left leaps to the front.</summary>
public sealed class GoldMapCtl : GoldRunPart
{
    public const int Tiles = 3;
    public const float TileLength = 27;

    /// <summary>Gives the road's x and height.</summary>
    public SceneObject firstPos = null!;

    /// <summary>The tile that the car reaches next, counted from the start.</summary>
    int index = 1;

    protected override void OnFrame()
    {
        if (Car.Instance.Position.Z < index * TileLength)
            return;

        var rearmost = Object.Children[(index - 1) % Tiles];
        rearmost.Position = firstPos.Position with { Z = (index + Tiles - 1) * TileLength };
        rearmost.Rotation = Quaternion.Identity;
        index++;
    }
}
