using System.Numerics;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Battle;

/// <summary>A range marker that floats between the hero and the camera.</summary>
public sealed class PlayerAttackRange : Component
{
    static readonly Vector3 Offset = new(0, 8.5f, -2);

    public bool isFollow;

    public void init() => isFollow = true;

    protected override void OnFrame()
    {
        if (isFollow)
            Position = Player.Instance.Position + Offset;
    }
}
