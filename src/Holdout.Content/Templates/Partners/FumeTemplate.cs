/*
 * Builds the poison partner, with both of its shots ready as prefabs on its Partner3AI. The glob
 * is a plain bullet with a splash for its hit. The flask uses a skill mover whose hit is the
 * poison cloud, a zone that poisons and stays for a while. Cloud draws its looks at CloudRadius,
 * and Area shrinks them to a radius of 1, so that the zone's own scale sets the size seen in
 * battle.
 */
using System.Numerics;
using Holdout.Content.Clips;
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Engine.Particles;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Enemies;
using static Holdout.Content.Effects.Effect;
using static Holdout.Content.Effects.Pieces;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Templates.PartnerKit;

namespace Holdout.Content.Templates;

/// <summary>The poison droid in battle: its globs, its flask, and the cloud that the flask bursts into.</summary>
static class FumeTemplate
{
    /// <summary>
    /// The looks are drawn to this radius and Area divides by it, so both must use the same value.
    /// It is not by itself the reach of the poison.
    /// </summary>
    const float CloudRadius = 2.4f;
    /// <summary>
    /// Besides placing the fire point, this lifts the cloud back to the ground. A flask flying at
    /// 0.8 leaves its zone at -0.2, so the looks must rise by 0.2. The offset is divided by
    /// CloudRadius, about 0.083, because the zone's scale of 2.4 multiplies it again.
    /// </summary>
    const float MuzzleHeight = 0.8f;

    /// <summary>
    /// It must stay above Glob: static fields are set in the order in which they are written, and
    /// Glob would otherwise read it before it has a value.
    /// </summary>
    static readonly Paint Toxin = 0xA845F0;

    static readonly Shape Glob = Egg(0.42, 0.4, 0.58, Toxin.Glowing) + Ball(0.1, Lime.Glowing, sides: 4).At(0.04, 0.17, 0.06);

    /// <summary>
    /// The neck is joined on before the turn, so the flask tilts as one piece.
    /// </summary>
    static readonly Shape Flask = (Ball(0.34, Lime.Glowing) + Cylinder(0.12, 0.3, Ice, sides: 6).At(0, 0.42, 0)).Turned(x: -60);

    public static SceneObject Build()
    {
        var look = Fume.Look;
        var fume = Walker(look);
        var fizz = Looping("Fizz", Bubbles(Violet, 3).OnDisc(0.05).Scaled(0.6).At(0, 0.55, 0));
        // The bubbles hang from the crest, so they follow it as it is animated. The model must
        // have that node, as nothing here handles its absence.
        fume.FindInTree(PartnerClips.Crest)!.AddChild(fizz);
        var hit = Pooled("GlobHit", Pop(Violet, 1.3), Drops(Toxin, 7), Smoke(Violet.Color.WithAlpha(0.7f), 2));
        return fume.With(new Partner3AI
        {
            followDis = 3.1f,
            firePoint = fume.AddChild(Muzzle("FirePoint", (0, MuzzleHeight, 0.7), Violet)),
            bulletPrefab = Bullet("Glob", look, hit).With(Solid(Glob), Glows.Streak(Toxin, 0.36, 0.12)),
            skillPrefab = Shot("PoisonFlask", look, new ProjectileMoverSkill { hit = Cloud() })
                .With(Solid(Flask))
                .Carrying(Smoke(Toxin).Trailing(2).Scaled(0.6)),
            skillSound = ClipOf("skill", look),
        });
    }

    static ParticleLayer Bubbles(Color color, double perSecond) => Rising(Sprite.Bubble, color, perSecond).Flying(1, 2);

    /// <summary>The fumes are thin and hug the rim, so that whoever stands in the middle can be seen.</summary>
    static SceneObject Cloud()
    {
        var cloud = Once("Cloud",
            ShockRing(Violet, CloudRadius + 0.5),
            Dust(Toxin, CloudRadius, 10),
            Drops(Lime, 12).Flying(6, 10),
            Flash(Lime, 2.6).At(0, 0.6, 0));

        // A shot leaves its zone one unit below where it flew.
        cloud.LocalPosition = new Vector3(0, (1 - MuzzleHeight) / CloudRadius, 0);
        cloud.Add(Glows.Zone(Toxin, CloudRadius));
        cloud.AddChild("Puddle").Add(Glows.Decal(Sprite.Splat, Purple.Color.WithAlpha(0.7f), CloudRadius * 0.95));
        // The burst above plays once, but the zone outlasts it, so the lasting fumes are a looping
        // child. They are attached, so they keep to the cloud.
        cloud.AddChild(Looping("Fumes",
            Light(Sprite.Ring, Lime).Flowing(5).OnDisc(1.5).OnGround().Sized(0.7, 1.1).Growing(0.1, 0.7, 1)
                .Living(0.7).Attached(),
            Matter(Sprite.Puff, Toxin.Color.WithAlpha(0.7f), Violet.Color.WithAlpha(0.55f)).Flowing(8).OnCircle(1.85)
                .At(0, 0.5, 0).Falling(-0.9).Sized(1.1, 1.6).Living(1.1, 1.4).Growing(0.4, 1, 1.1).Fading(0.15, 0.45)
                .Tumbling(40).Orbiting(45).Attached(),
            Bubbles(Lime, 13).OnDisc(2).Attached()));
        // Area adds the trigger and puts the zone on its layer; the status is what DuSkillCtl
        // gives to those inside.
        return Area("PoisonCloud", new DuSkillCtl { statusEffect = Status("Poisoned") }, CloudRadius, cloud);
    }
}
