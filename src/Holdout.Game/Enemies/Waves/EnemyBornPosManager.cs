using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>The ring of spawn points that travels with the hero. Its children are the points.</summary>
public sealed class EnemyBornPosManager : SingletonMono<EnemyBornPosManager>
{
    int index;

    public int BornPosCount => Object.Children.Count;

    /// <summary>Hands out the points in turn.</summary>
    public Vector3 GetBornPos()
    {
        index %= BornPosCount;
        return Object.Children[index++].Position;
    }

    protected override void OnLateFrame()
    {
        if (Player.Instance.Exists())
            Position = Player.Instance.Position;
    }
}
