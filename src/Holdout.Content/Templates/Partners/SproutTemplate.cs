/*
 * Builds the walking partner for battle, with the pea it shoots and the seed of its skill. Build
 * makes both projectiles and hands them to Partner2AI; the seed's mover holds the result of
 * VinePatch as its hit, so the patch appears where the seed lands. The patch draws its vines as
 * bones named by VineName, and the clip from Sprouting moves them by the same names. Both loops
 * run to Vines, so a change of that count reaches the bones and the clip together.
 */
using Holdout.Content.Clips;
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Engine.Animation;
using Holdout.Engine.Particles;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Tweens;
using Holdout.Game.Battle;
using Holdout.Game.Enemies;
using static Holdout.Content.Effects.Effect;
using static Holdout.Content.Effects.Pieces;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Templates.PartnerKit;

namespace Holdout.Content.Templates;

/// <summary>The vine droid in battle: its peas, its seed, and the patch of vines that the seed grows into.</summary>
static class SproutTemplate
{
    const float PatchRadius = 2.4f;
    const int Vines = 11;
    /// <summary>
    /// Indices 0 to 7 stand in the outer ring, which leaves 11 - 8 = 3 for the inner one. The inner
    /// step of 120 degrees in VinePatch relies on that remainder of 3.
    /// </summary>
    const int OuterVines = 8;

    static readonly Shape Pea = Ball(0.19, Lime with { Glow = 0.5f }, sides: 6)
        + PartnerParts.Leaf(Green).Scaled(0.42).Turned(y: 55).Mirrored();

    static readonly Shape Seed = Egg(0.5, 0.5, 0.7, Wood) + PartnerParts.Flower(Pink).Scaled(0.9).At(0, 0.24, 0);

    static readonly Shape Vine = Group(
        Tube(0.2, 0.05, 0x2E9E44, (0, 0, 0), (0.04, 0.4, 0.22), (-0.06, 0.85, 0.26), (0, 1.25, 0), (0.06, 1.42, -0.36),
            (0.04, 1.25, -0.66), (0, 0.98, -0.6), (0, 0.95, -0.38)),
        PartnerParts.Leaf(Lime).Scaled(0.7).Turned(z: 25).At(0.05, 0.4, 0.2),
        PartnerParts.Leaf(0x5FCF45).Scaled(0.62).Turned(z: 30).At(0.05, 0.8, 0.24).Flipped(),
        Spike((0, 0.6, 0.3), (0, 0.72, 0.62), 0.08, Cream, sides: 3),
        PartnerParts.Flower(Pink).Scaled(0.5).At(0.04, 1.48, -0.2));

    /// <summary>
    /// Made once and shared by the patches, which works because the vines bear the same names in
    /// each.
    /// </summary>
    static readonly AnimatorController Growth = new(Sprouting());

    public static SceneObject Build()
    {
        var look = Sprout.Look;
        var sprout = Walker(look);
        var hit = Pooled("PeaHit", [.. Impact(Lime, 0.8), Leaves(4)]);
        return sprout.With(new Partner2AI
        {
            followDis = 2.6f,
            firePoint = sprout.Child("Droid/Body/HeadCtrl").AddChild(Muzzle("FirePoint", (0, -0.1, 0.5), Lime)),
            bulletPrefab = Bullet("Pea", look, hit).With(Solid(Pea), Glows.Streak(Green, 0.3, 0.12)),
            skillPrefab = Shot("VineSeed", look, new ProjectileMoverSkill { hit = VinePatch() })
                .With(Solid(Seed), Glows.Streak(Lime, 0.55, 0.2))
                .Carrying(Leaves(0).Trailing(2).Flying(1, 2)),
            skillSound = ClipOf("skill", look),
        });
    }

    /// <summary>
    /// The seed passes a count of 0 and adds Trailing, so its leaves come from its flight and not
    /// from a burst.
    /// </summary>
    static ParticleLayer Leaves(int count) => Matter(Sprite.Leaf, Lime, Green)
        .Times(count).Sized(0.35, 0.55).Upwards(70).Flying(4, 8).Slowing(3).Falling(7).Tumbling(400).Living(0.5, 0.9);

    static SceneObject VinePatch()
    {
        var patch = Once("Patch", ShockRing(Lime, PatchRadius + 0.5), Debris(Leather, 8).OnDisc(1.5), Leaves(18).OnDisc(1.6));
        patch.With(Glows.Zone(Green, PatchRadius), new Animator { Controller = Growth });
        patch.AddChild("Roots").Add(Glows.Decal(Sprite.Cracks, Pine, PatchRadius));
        patch.AddChild(Looping("Pollen", Rising(Sprite.Twinkle, Yellow, perSecond: 6).OnDisc(2).Flying(0.8, 1.4).Attached()));
        for (var i = 0; i < Vines; i++)
        {
            // Outer vines stand 45 degrees apart in three repeating sizes: index 4 gets 360 * 4 /
            // 8 = 180 degrees and 0.9 + 1 * 0.12 = 1.02. Inner indices 8, 9 and 10 give 960, 1080
            // and 1200 degrees, which are 240, 0 and 120 after whole turns.
            var (radius, angle, size) = i < OuterVines
                ? (2.05, 360.0 * i / OuterVines, 0.9 + i % 3 * 0.12)
                : (0.8, 120.0 * i, 0.7);
            var vine = new Bone(VineName(i), (0, -0.2, radius), Vine) { Scale = size, Turn = (0, i < OuterVines ? 35 : 200, 0) };
            // The vine is set out along z only, and the turn of its bed at the centre carries it
            // round to its angle. The vine's own turn and scale thus stay free for the clip.
            patch.AddChild(new Bone("Bed", default, null, vine) { Turn = (0, angle, 0) }.Build());
        }

        return Area("VinePatch", new TengManSkillCtl { statusEffect = Status("tengman_jineng_buf") }, PatchRadius, patch);
    }

    static string VineName(int index) => $"Vine{index}";

    /// <summary>The vines shoot out of the ground, overshoot, and go on writhing for longer than any patch lasts.</summary>
    static Clip Sprouting()
    {
        // The starting pose has each vine at scale 0 and twisted by 140 degrees, folded into one
        // pose by name.
        var buried = Enumerable.Range(0, Vines).Select(VineName)
            .Aggregate(Pose.Rest, (pose, vine) => pose.Scale(vine, 0).Turn(vine, y: 140));
        var clip = Clip.Once(8, buried).Key(0.4, buried * -1, Ease.OutBack);
        // Each vine swings 0.37 later than the one before, up to 3.7 for the last, so that they
        // don't sway in step.
        for (var i = 0; i < Vines; i++)
            clip.Swing(Pose.Rest.Turn(VineName(i), x: 13, z: 7), beats: 9, lag: i * 0.37);
        return clip;
    }
}
