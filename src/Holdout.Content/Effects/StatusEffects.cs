/*
 * Builds the scene objects that show a status on a zombie, and registers most of them as templates
 * under the names by which they are asked for. A builder picks its particle layers and hands them
 * to Status, which makes a lasting effect, adds a body tint and, if given one, a solid model. The
 * builder may then add a decal or a pool of light on the ground. Layers with a count burst at the
 * onset, while those with Flowing go on. Heal differs: it is not registered here, has no tint and
 * starts hidden.
 */
using Holdout.Content.Models;
using Holdout.Content.Templates;
using Holdout.Engine.Particles;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;
using static Holdout.Content.Effects.Effect;
using static Holdout.Content.Effects.Pieces;

namespace Holdout.Content.Effects;

/// <summary>What shows on a zombie while a status is on it. Each stands on the ground, unless it says otherwise.</summary>
static class StatusEffects
{
    /// <summary>
    /// How far the origin of FireAtChest lies above the ground. Burning receives it negated, to
    /// lower its layers by the same amount.
    /// </summary>
    const float ChestHeight = 1;

    /// <summary>Far longer than any status, so that the bursts of its onset come only once.</summary>
    const double Endless = 60;

    static readonly Color Venom = Color.Hex(0xA63CF0);
    static readonly Color Voltage = Color.Hex(0x4FC8FF);
    static readonly Color Remedy = Color.Hex(0x4BF06A);

    /// <summary>
    /// The names are lookup keys, so they must stay exactly as the callers spell them. The builders
    /// are passed uncalled, and Lightning serves two names.
    /// </summary>
    public static void Register()
    {
        Register("eff_bing_buff", Ice);
        Register("tengman_jineng_buf", Vines);
        Register("bodyFireEffect", Fire);
        Register("eff_dian_BUFF", Lightning);
        Register("Poisoned", Poison);
        Register("huoban1_BUF", FireAtChest);
        Register("tansheqiu", Lightning);
        Register("FreezeEffect", Chill);
    }

    /// <summary>
    /// The shards burst once as the ice forms, while the snow keeps falling from 2.3, just above
    /// the head of a figure two units tall.
    /// </summary>
    public static SceneObject Ice() =>
        Status("Ice", Palette.Cyan.Color.WithAlpha(0.6f), throbs: 0, StatusModels.IceCrystals,
            Shards(Palette.Ice, 6).At(0, 0.4, 0),
            Snowfall().At(0, 2.3, 0))
        .With(Glows.Decal(Sprite.Splat, Palette.Ice.Color.WithAlpha(0.85f), 1.25));

    public static SceneObject Vines() =>
        Status("Vines", Palette.Green.Color.WithAlpha(0.15f), throbs: 0, StatusModels.Vines,
            Debris(Palette.Leather, 5),
            Matter(Sprite.Leaf, Palette.Lime, Palette.Green).Flowing(4).Sized(0.3, 0.45).OnCircle(0.6, rise: 50).At(0, 1.3, 0)
                .Flying(0.8, 1.6).Falling(3).Tumbling(200).Living(0.7, 1).Fading(0.1, 0.3))
        .With(Glows.Decal(Sprite.Cracks, Palette.Umber.Color.WithAlpha(0.75f), 1.3));

    /// <summary>
    /// Inside this class Fire means this method, so the colour of the same name has to be written
    /// Pieces.Fire.
    /// </summary>
    public static SceneObject Fire() => Burning("Fire", feet: 0);

    public static SceneObject FireAtChest() => Burning("FireAtChest", feet: -ChestHeight);

    /// <summary>Hangs at the chest.</summary>
    public static SceneObject Lightning() =>
        Status("Lightning", Color.Hex(0x3F7BFF).WithAlpha(0.6f), throbs: 7, solid: null,
            Pop(Palette.Yellow, 2.2),
            Light(Sprite.Glow, Voltage.WithAlpha(0.35f)).Flowing(9).Sized(2.4, 3).Living(0.14).Attached(),
            Matter(Sprite.Bolt, Palette.Yellow).Flowing(26).Sized(1.1, 1.5).OnShell(0.35).Jetting(1).Living(0.1, 0.18)
                .Fading(0, 0.2).At(0, 0.3, 0).Attached(),
            Crackle(Voltage).Flowing(34).Sized(1, 1.5).OnShell(0.45).At(0, 0.3, 0).Attached(),
            Sparks(Palette.Yellow).Flowing(12));

    /// <summary>
    /// The drops splash once at the onset; the smoke and bubbles then flow for as long as the
    /// status lasts.
    /// </summary>
    public static SceneObject Poison() =>
        Status("Poison", Venom.WithAlpha(0.55f), throbs: 1.5f, solid: null,
            Drops(Venom, 6).At(0, 1.2, 0),
            Smoke(Venom.WithAlpha(0.55f)).Flowing(7).OnCircle(0.5, rise: 30).At(0, 0.6, 0).Flying(0.4, 1).Sized(0.7, 1.1),
            Rising(Sprite.Bubble, Palette.Lime, perSecond: 10).Sized(0.3, 0.55).At(0, 1.2, 0))
        .With(Glows.Decal(Sprite.Splat, Venom.Darker(0.15f).WithAlpha(0.7f), 1.1));

    /// <summary>Every zombie carries one, hidden until a doctor treats it.</summary>
    public static SceneObject Heal()
    {
        // Calls Lasting directly instead of Status, so the zombie's body is not tinted while it is
        // treated.
        var heal = Lasting("zhiliao+", Endless,
            ShockRing(Remedy, 1.3).Attached(),
            Rising(Sprite.Plus, Remedy).Times(5).Sized(0.5, 0.8).OnDisc(0.9).At(0, 1.2, 0).Attached(),
            Light(Sprite.Glow, Remedy.WithAlpha(0.5f)).Flowing(5).Sized(2.8).At(0, 1.1, 0).Living(0.4)
                .Fading(0.3, 0.5).Attached(),
            Rising(Sprite.Plus, Remedy, perSecond: 12).Sized(0.45, 0.75).OnDisc(0.9).At(0, 0.8, 0).Attached());
        // The object is handed over inactive, so whoever treats the zombie has to activate it
        // before anything shows.
        heal.IsActive = false;
        return heal;
    }

    /// <summary>
    /// Puts the pool's effect folder before the name, so the names above are given without it.
    /// </summary>
    static void Register(string name, Func<SceneObject> build) => Template.Register($"{ObjectPoolManager.effect}/{name}", build);

    /// <summary>Hangs at the hips.</summary>
    static SceneObject Chill() =>
        Status("Chill", Palette.Cyan.Color.WithAlpha(0.35f), throbs: 0, solid: null, Snowfall().At(0, 1.5, 0));

    /// <summary>
    /// Shared by Ice and Chill. It sets no height, so the caller places it with At.
    /// </summary>
    static ParticleLayer Snowfall() => Matter(Sprite.Snowflake, Palette.White)
        .Flowing(5).Sized(0.3, 0.5).OnDisc(0.8).Falling(3).Tumbling(120).Living(0.8, 1.1).Fading(0.2, 0.3);

    /// <summary>
    /// The feet value is the height of the ground as seen from the effect's origin, and is added to
    /// each layer's height. With 0 the lower flames start at 0.5; with -1 they start at -0.5, which
    /// is again 0.5 above the ground for an origin at the chest. Flames is made from Light, so
    /// Blend is set to Normal to let the tongues cover what is behind them instead of brightening
    /// it.
    /// </summary>
    static SceneObject Burning(string name, float feet) =>
        Status(name, Ember.WithAlpha(0.55f), throbs: 4, solid: null,
            Smoke(Soot.WithAlpha(0.55f)).Flowing(4).At(0, feet + 2.6, 0).Sized(0.6, 1).Upwards(20),
            Flames(34).Colored(Pieces.Fire, Ember).Sized(0.6, 1).OnDisc(0.75).At(0, feet + 0.5, 0).Attached() with
            { Blend = BlendMode.Normal },
            Flames(16).OnDisc(0.35).At(0, feet + 2.3, 0).Attached() with { Blend = BlendMode.Normal },
            Light(Sprite.Glow, Pieces.Fire.WithAlpha(0.35f)).Flowing(7).Sized(2.6).At(0, feet + 1.3, 0).Living(0.3).Attached(),
            Embers(Pieces.Fire).Flowing(7).At(0, feet + 1.6, 0))
        .With(Glows.LightPool(Pieces.Fire.WithAlpha(0.45f), 1.5));

    /// <summary>
    /// Common to the statuses. A throbs of 0 gives the tint a rate of zero, and a null solid means
    /// there is no model. The object is returned so that a builder can chain its ground glow.
    /// </summary>
    static SceneObject Status(string name, Color tint, float throbs, Shape? solid, params ParticleLayer[] layers)
    {
        var status = Lasting(name, Endless, layers).With(new BodyTint { Color = tint, Rate = throbs });
        // The model gets a child of its own, so that GrowIn is attached to it and not to the
        // object that holds the particles.
        if (solid is not null)
            status.AddChild("Solid").With(Shapes.Solid(solid, ShadowKind.None), new GrowIn());
        return status;
    }
}
