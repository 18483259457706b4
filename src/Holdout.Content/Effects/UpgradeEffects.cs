/*
 * Registers the looping glow for each gun quality and a single firework burst, under the template
 * names by which pages ask for them. Register passes builders, not finished objects, so Quality
 * and Firework run when a template is built.
 */
using Holdout.Content.Templates;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using static Holdout.Content.Effects.Effect;

namespace Holdout.Content.Effects;

/// <summary>The effects that the gun and talent pages host.</summary>
static class UpgradeEffects
{
    static readonly Color Gold = Color.Hex(0xFFD54A);

    /// <summary>By a gun's quality, from 1.</summary>
    static readonly Color[] QualityColors =
        [Color.Hex(0xEEF2FA), Color.Hex(0xD2FFB0), Color.Hex(0xB5F4FF), Color.Hex(0xF4D0FF), Color.Hex(0xFFF283)];

    public static void Register()
    {
        // Index counts from 0 but the names count from 1, so the five colours become Quality1 to
        // Quality5, and their order in the array is the order of quality. Each pass has its own
        // index and color for the lambda to keep. Quality 1 gets 2 twinkles and 1.5 motes a
        // second, quality 5 gets 6 and 7.5.
        foreach (var (index, color) in QualityColors.Index())
            Template.Register($"Prefabs/UIEffect/Quality/Quality{index + 1}", () => Quality(index + 1, color));
        Template.Register("Prefabs/FireworkYellow", Firework);
    }

    /// <summary>Twinkles and motes over a gun's cell: the better the gun, the more.</summary>
    static SceneObject Quality(int quality, Color color) => Looping(
        "",
        Light(Sprite.Twinkle, color).Flowing(1 + quality).Sized(0.25, 0.3 + 0.04 * quality).InBall(0.7)
            .Living(0.5, 0.8).Growing(0.1, 1, 0).Attached(),
        Light(Sprite.Orb, color).Flowing(1.5 * quality).Sized(0.07, 0.14).OnDisc(0.8).At(0, -0.4, 0).Upwards()
            .Flying(0.5, 0.8).Living(0.8, 1.2).Fading(0.2, 0.4).Attached());

    /// <summary>
    /// The flash and ring go first, at 0.14 and 0.5; the sparks last up to 0.9 and the stars up to
    /// 1, so the burst is over in about a second.
    /// </summary>
    static SceneObject Firework() => Once(
        "",
        Light(Sprite.Shockwave, Gold).Sized(2.8).Living(0.5).Growing(0.3, 0.8, 1).Fading(0, 0.6),
        Pieces.Flash(Pieces.FireHeart, 2.4),
        Light(Sprite.Spark, Pieces.FireHeart, Gold).Times(36).Sized(0.08, 0.13).Streaking(3).Flying(4, 6.5).Slowing(4.5)
            .Falling(1).Living(0.6, 0.9).Growing(1, 1, 0.3),
        Matter(Sprite.Star, Gold).Times(12).Sized(0.14, 0.26).Flying(3, 5.5).Slowing(4).Falling(1.5).Tumbling(240)
            .Living(0.7, 1).Growing(0.4, 1, 0.5));
}
