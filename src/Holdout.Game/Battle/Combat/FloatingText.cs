/*
 * Shows a fighter's change in hit points as text that takes itself off the scene. ShowChange and
 * ShowCrit both get a pooled text from Spawn, which sets it to scale zero and opaque, then play a
 * tween sequence on it. The last step of either sequence hands the object back to the pool, so
 * callers keep no reference to it.
 */
using System.Numerics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Tweens;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>The numbers that rise from a fighter who is hit or healed.</summary>
public static class FloatingText
{
    public const string EnemyTemplate = "Prefabs/dmageText1";
    public const string HeroTemplate = "Prefabs/dmageText2";

    const float RiseTime = 0.2f;
    const float FadeTime = 0.3f;

    static readonly Vector3 Rise = new(0, 3, 0);

    /// <summary>A plain number that pops up, rises and fades.</summary>
    public static void ShowChange(string template, Vector3 position, int change, float scale)
    {
        var text = Spawn(template, position, "", change);
        // The steps run one after another, so the number grows in place before it rises: 0.2 + 0.2
        // + 0.05 + 0.3 gives 0.75 seconds.
        Tween.Sequence(text.Object)
            .Then(text.Object.TweenScale(scale, RiseTime).Eased(Ease.Linear))
            .Then(text.Object.TweenPositionBy(Rise, RiseTime).Eased(Ease.Linear))
            .ThenWait(0.05f)
            .Then(FadeOut(text).Eased(Ease.Linear))
            .OnComplete(text.Object, Pool.Return);
    }

    /// <summary>A critical hit, which leaps up and hangs for a moment.</summary>
    public static void ShowCrit(Vector3 position, int change)
    {
        var word = GameLanguage.Current == LanguageType.Chinese ? "暴击" : "Crit";
        var text = Spawn(EnemyTemplate, position, word, change).Object;
        // Here rise and growth share the first 0.2 seconds, and there is no fade.
        Tween.Sequence(text)
            .Then(text.TweenPositionBy(Rise, RiseTime).Eased(Ease.Linear))
            .With(text.TweenScale(3, RiseTime))
            .ThenWait(0.5f)
            .Then(text.TweenScale(1, 0.2f))
            .OnComplete(text, Pool.Return);
    }

    static Tween FadeOut(WorldText text) =>
        Tween.Value(text, 1f, 0f, FadeTime, static (it, alpha) => it.Color = Color.White.WithAlpha(alpha));

    static WorldText Spawn(string template, Vector3 position, string word, int change)
    {
        var text = Pool.Spawn(template, position, CameraCtl.Instance.Object.Rotation).Require<WorldText>();
        text.SetNumber(change > 0 ? "+" : word, change);
        // A pooled text may come back transparent from FadeOut and at its last scale, so both are
        // set again.
        text.Color = Color.White;
        text.Object.LocalScale = Vector3.Zero;
        return text;
    }
}
