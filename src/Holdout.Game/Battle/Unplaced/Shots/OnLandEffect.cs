namespace Holdout.Game.Battle;

/// <summary>Destroys an effect that is not pooled.</summary>
public sealed class OnLandEffect : PassingEffect
{
    public override void recycle() => Object.Destroy();
}
