using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>Returns a flash or a hit effect to the pool.</summary>
public sealed class BulletExpl : PassingEffect
{
    public override void recycle() => Pool.Return(Object);
}
