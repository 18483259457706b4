/*
 * Builds the flying partner, the sharp tooth on its rotor, its fire whirlwind and the burst that
 * closes the skill. Build hangs the tooth, the exhaust and the inactive finale on the flier, and
 * gives the whirlwind to UFOPartnerAI as a prefab. The whirlwind keeps its collider and its looks
 * in separate branches, both sized for a root scale of FullScale. Its funnel is a mesh of four
 * bands, each bent from a flat strip by Band.
 */
using System.Numerics;
using Holdout.Content.Effects;
using Holdout.Content.Clips;
using Holdout.Content.Models;
using Holdout.Engine.Animation;
using Holdout.Engine.Navigation;
using Holdout.Engine.Particles;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using static Holdout.Content.Effects.Effect;
using static Holdout.Content.Effects.Pieces;
using static Holdout.Content.Templates.PartnerKit;

namespace Holdout.Content.Templates;

/// <summary>The saucer in battle, and its whirlwind of fire.</summary>
static class ZipTemplate
{
    /// <summary>The whirlwind is made at its full size, which it has at this scale.</summary>
    const float FullScale = 0.3f;
    /// <summary>
    /// In world units, once the whirlwind's root is at FullScale. The collider, the ground glow,
    /// the ring of flames and the finale's shock ring all derive from it.
    /// </summary>
    const float WhirlRadius = 2.2f;

    /// <summary>
    /// The four bands start a quarter turn apart. The tilt of 90 degrees about x cancels the -90 of
    /// the object that carries the mesh, so the funnel stands upright.
    /// </summary>
    static readonly Shape Funnel = Shapes.Group(
        Band(0xFF5A14, 0), Band(Palette.Yellow, 90), Band(0xFF7A14, 180), Band(FireHeart, 270)).Turned(x: 90);

    /// <summary>
    /// The clip has no keys: it serves as a timer of 1.2 that calls CloseEffect by name when it
    /// ends. The method must therefore be on the object that has the animator, as Finale arranges.
    /// </summary>
    static readonly AnimatorController Closing = new(Clip.Once(1.2).AtEnd(nameof(FireXuanFengSkill.CloseEffect)));

    public static SceneObject Build()
    {
        // It hovers beside its zombie, so that the saw's one sharp tooth comes round to it about once a second.
        var zip = Flier(Zip.Look, height: 1.25f, new NavAgent { StoppingDistance = 0.85f, KeepsApart = false });
        // As a child of the rotor, the tooth is swept round by the rotor's own turning. The model
        // must have a part of that name, or this line fails on null.
        zip.FindInTree(PartnerClips.Rotor)!.AddChild(Tooth());
        zip.Children[0].AddChild(Looping("Exhaust", Embers(Fire).Flowing(7).Falling(5).Flying(0.3, 1).Living(0.3, 0.5)));
        zip.AddChild(Finale());
        return zip.With(new UFOPartnerAI { whirlwindPrefab = Whirlwind(), skillSound = ClipOf("skill", Zip.Look) });
    }

    /// <summary>A zombie catching fire.</summary>
    public static SceneObject Ignition() => Pooled("Ignition", [.. Impact(Fire, 1.2), Embers(FireHeart, 5)]);

    /// <summary>
    /// Its centre is 0.85 from the rotor's axis, the same as the agent's stopping distance. With a
    /// radius of 0.4 it covers distances from 0.45 to 1.25.
    /// </summary>
    static SceneObject Tooth() => new SceneObject("Tooth") { Layer = Layers.Zone, LocalPosition = new(0, 0, 0.85f) }.With(
        new SphereCollider { Radius = 0.4f, IsTrigger = true },
        new UFORotateAtack
        {
            hitSound = ClipOf("hit", Zip.Look),
            hitEffect = Pooled("SawHit",
                [.. Impact(Palette.Gold), Light(Sprite.Slash, Palette.Cream).Sized(2).Tumbling().Spinning(900).Living(0.2)]),
        });

    static SceneObject Whirlwind()
    {
        var whirlwind = new SceneObject("Whirlwind");
        // The radius is divided by the scale to come: 2.2 / 0.3 is about 7.33, and 7.33 * 0.3
        // gives 2.2 again.
        whirlwind.AddChild("Collider").AddChild(new SceneObject("Cube") { Layer = Layers.Zone })
            .With(new SphereCollider { Radius = WhirlRadius / FullScale, IsTrigger = true }, new UFOSkillHurt());

        var looks = whirlwind.AddChild("huoban1_xuanfeng");
        // This cancels the root's 0.3, so everything below is written in world units. The collider
        // is in a sibling branch and is not affected.
        looks.LocalScale = new Vector3(1 / FullScale);
        looks.AddChild(Looping("Blaze", Blaze()));
        // Puts a looping layer under the looks, not under the spinner, and returns its particle
        // system for UFORotateAni to hold.
        ParticleSystem Add(string name, ParticleLayer layer) =>
            looks.AddChild(Looping(name, layer.Attached())).Require<ParticleSystem>();

        var spinner = looks.AddChild("ani").AddChild(new SceneObject("xuanzhuan") { LocalEulerAngles = new(-90, 0, 0) });
        var seeThrough = Material.Flat(Color.White.WithAlpha(0.8f));
        spinner.With(new MeshRenderer { Mesh = Funnel.Mesh, Material = seeThrough }, new UFORotateAni
        {
            glow_2PS = Add("glow_2", Light(Sprite.Swirl, Fire).Flowing(2).OnGround().Sized(2 * WhirlRadius + 0.6).Living(0.8)
                .Fading(0.3, 0.4).Tumbling().Spinning(620)),
            daoguang_1PS = Add("daoguang_1", Light(Sprite.Slash, Palette.Cream).Flowing(9).Level().Sized(3, 4).Upwards().Flying(5)
                .Growing(0.6, 1, 1.3).Tumbling().Spinning(900)),
            liang2 = Add("liang2", Embers(FireHeart).Flowing(7).OnCircle(1.5, rise: 80).Falling(-12)
                .Sized(0.3, 0.45).Orbiting(420)),
        });
        return whirlwind;
    }

    /// <summary>
    /// The negative fall makes the flames rise. They start at 0.9 of the radius, 1.98, just inside
    /// the edge that hurts.
    /// </summary>
    static ParticleLayer[] Blaze() =>
    [
        Matter(Sprite.Flame, Palette.Yellow, Fire, Ember).Flowing(56).OnCircle(WhirlRadius * 0.9).At(0, 0.2, 0).Falling(-4)
            .Sized(0.55, 0.85).Living(0.35, 0.5).Growing(0.4, 1, 0.3).Fading(0.1, 0.25).Orbiting(300).Attached(),
        Light(Sprite.Slash, FireHeart, Fire, Ember).Flowing(9).Level().Sized(4.4).Upwards().Flying(5.5).Living(0.7)
            .Growing(0.35, 0.6, 1.1).Fading(0.1, 0.3).Tumbling().Spinning(1100).Attached(),
    ];

    /// <summary>A ribbon of fire, seen from both sides, that winds up and outwards and runs to a point at either end.</summary>
    static Shape Band(Paint paint, double startAngle)
    {
        const int Steps = 30;
        var strip = Shapes.Repeat(Steps, i => Shapes.Patch(1.0 / Steps, 1, paint.Glowing).At((i + 0.5) / Steps, 0, 0));
        // The copy mirrored in z gives the strip its back face. Across is multiplied by sin(pi *
        // x), which is 0 at x = 0 and x = 1, and this draws both ends to a point.
        return (strip + strip.Scaled(1, 1, -1)).Warped(point =>
        {
            var (along, across) = (point.X, point.Y * 0.3f * float.SinPi(point.X));
            // SinCosPi counts in half turns, so 3.2 makes 1.6 turns from end to end. On the middle
            // line the radius goes from 0.7 to 1.95 and the height from 0.2 to 4.4; halfway they
            // are 1.325 and 2.3.
            var (sin, cos) = float.SinCosPi(along * 3.2f);
            var radius = 0.7f + 1.25f * along + 0.7f * across + point.Z;
            return new Vector3(sin * radius, 0.2f + 4.2f * along + across, cos * radius);
        }).Turned(y: startAngle);
    }

    static SceneObject Finale()
    {
        var finale = Once("huoban1_jiewei",
            ShockRing(Fire, WhirlRadius + 0.6),
            Flames().Times(14).OnCircle(1, rise: 25).At(0, 0.6, 0).Flying(6, 8).Slowing(4),
            Embers(FireHeart, 14).At(0, 1.4, 0).Flying(4, 8));
        // It stays inactive so that neither the burst nor the closing timer runs until the skill
        // switches it on.
        finale.IsActive = false;
        return finale.With(new Animator { Controller = Closing }, new FireXuanFengSkill());
    }
}
