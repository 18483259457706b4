/*
 * Builds the ice partner, with both of its shots ready as prefabs on its Partner5AI. The snowball
 * is a plain bullet that ends in a puff. The icicle flies in the same way, but its hit effect is
 * the frost, a trigger zone that brings the freezing status with it. So the skill's effect on
 * zombies lives in what the shot leaves behind, not in the shot.
 */
using System.Numerics;
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Engine.Navigation;
using Holdout.Engine.Particles;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using static Holdout.Content.Effects.Effect;
using static Holdout.Content.Effects.Pieces;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Templates.PartnerKit;

namespace Holdout.Content.Templates;

/// <summary>The ice creature in battle: its snowballs, its icicles, and the frost that they burst into.</summary>
static class FlurryTemplate
{
    /// <summary>
    /// This is the reach of the trigger. The snowflake on the ground is drawn 0.3 wider, at 1.2, so
    /// its outermost edge does not freeze.
    /// </summary>
    const float FrostRadius = 0.9f;

    static readonly Shape Snowball = Shapes.Ball(0.25, White with { Glow = 0.5f }, sides: 6).Rough(0.03);

    /// <summary>
    /// Two cones share a rim of 0.2 at height 0: a glowing one 0.9 long and a plain one of 0.35.
    /// Scaled by 1.25 the whole is about 1.56 long. Both rims must stay equal, or a step would show
    /// between them.
    /// </summary>
    static readonly Shape Icicle = (Shapes.Lathe(5, Ice with { Glow = 0.5f }, (0.2, 0), (0, 0.9))
        + Shapes.Lathe(5, Sky, (0, -0.35), (0.2, 0))).Faceted().Scaled(1.25).AlongZ();

    public static SceneObject Build()
    {
        var look = Flurry.Look;
        var flurry = look.Create().With(new NavAgent { Radius = 0.4f, Speed = 4.5f });
        // The fire point hangs from a bone, so that shots leave from wherever the animation has
        // moved it.
        var firePoint = flurry.Child("Bone009").AddChild("firePoint", new Vector3(0, 0.95f, 0.6f));
        var flash = firePoint.AddChild(Pooled("FrostBreath", MuzzleFlash(Cyan, 0.9)));
        // It stays off until a shot is fired; the AI gets it as fireEffect to switch on.
        flash.IsActive = false;

        var hit = Pooled("SnowballHit", Pop(Cyan, 1.3), Smoke(White, 4).Scaled(0.6), Flakes(4));
        return flurry.With(new Partner5AI
        {
            followDis = 2.8f,
            firePoint = firePoint,
            fireEffect = flash,
            bulletPrefab = Bullet("Snowball", look, hit).With(Shapes.Solid(Snowball), Glows.Streak(Sky, 0.36, 0.1)),
            skillPrefab = Bullet("Icicle", look, Frost())
                .With(Shapes.Solid(Icicle), Glows.Streak(Blue, 0.6, 0.2))
                .Carrying(Flakes(0).Trailing(0.8).Flying(0.3, 1)),
            skillSound = ClipOf("skill", look),
        });
    }

    /// <summary>
    /// The count is a single burst, and calls chained after it replace its settings. The icicle's
    /// trail asks for 0, so that nothing bursts, then adds Trailing and a slower flight of 0.3 to 1
    /// in place of 2 to 5.
    /// </summary>
    static ParticleLayer Flakes(int count) => Matter(Sprite.Snowflake, White, Cyan)
        .Times(count).Sized(0.35, 0.55).Flying(2, 5).Slowing(4).Falling(2).Tumbling(200).Living(0.35, 0.55);

    /// <summary>It freezes whoever it touches for as long as its particles last.</summary>
    static SceneObject Frost()
    {
        var frost = Pooled("Frost",
            Mark(Sprite.Snowflake, Ice, FrostRadius + 0.3).Living(0.7).Growing(0.3, 1, 1),
            Shards(Cyan, 7),
            Pop(Cyan, 1.6));
        // The frost is built without Area, so its collider takes its radius in plain units and
        // nothing is scaled down to a radius of 1.
        frost.Layer = Layers.Zone;
        return frost.With(
            new SphereCollider { Radius = FrostRadius, IsTrigger = true },
            new IceSkillCtl { statusEffect = Status("eff_bing_buff") });
    }
}
