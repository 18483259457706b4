using System.Numerics;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Battle;

/// <summary>Remembers the point that a curving bullet is meant for.</summary>
public sealed class CuvesTrackBulletMove : Component
{
    public Vector3 targetPos { get; private set; }

    public Body? rigidbody { get; private set; }

    public void SetTartgetPosion(Vector3 targetPos) => this.targetPos = targetPos;

    protected override void OnCreated() => rigidbody = Get<Body>();
}
