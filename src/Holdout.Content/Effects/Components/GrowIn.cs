using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Tweens;

namespace Holdout.Content.Effects;

/// <summary>Its object shoots up from the ground whenever it is activated.</summary>
sealed class GrowIn : Component
{
    const float Seconds = 0.22f;

    static readonly Vector3 Flat = new(0.6f, 0.05f, 0.6f);

    protected override void OnActivated()
    {
        Tween.KillAll(Object);
        Object.LocalScale = Flat;
        Object.TweenScale(1, Seconds).Eased(Ease.OutBack);
    }
}
