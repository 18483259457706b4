/*
 * Defines the jumper's look: a scaled-down trunk and sleeves, a crested head and legs made of
 * springs, rigged through BodyPlan.ToRig for SpecialistClips.Jumper. Look is built once, and
 * HotPink has to stand above it because the crest and shoes read it during that build.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>A punk on coil springs, with a pink crest.</summary>
public static class Jumper
{
    static readonly Paint HotPink = 0xFF4FA3;

    /// <summary>
    /// The measures follow the shapes: the trunk is scaled by 0.82, so the usual neck height of
    /// 0.68 becomes 0.56 and the shoulder's 0.56 becomes 0.46. HipHeight equals the length of
    /// SpringLeg.
    /// </summary>
    public static ZombieLook Look { get; } = new(
        new BodyPlan(Head(), Trunk(Purple, Charcoal).Scaled(0.82), SleevedArm(Purple, Flesh).Scaled(0.85, 1, 0.85), SpringLeg())
        {
            HipHeight = 0.95,
            LegSpread = 0.27,
            Shoulder = (0.42, 0.46, 0),
            Neck = (0, 0.56, 0.05),
            Crown = (0, 0.98, 0),
        }.ToRig(),
        SpecialistClips.Jumper)
    { Height = 2.6f };

    static Shape Head() => Group(
        StaringHead(Flesh),
        Block(0.96, 0.1, 0.7, White).Turned(x: -8).At(0, 0.72, -0.06),
        Slab(0.2, HotPink, (0.32, 0.75), (0.56, 1.2), (0.2, 1.02), (0.12, 1.46), (-0.1, 1.06),
            (-0.42, 1.36), (-0.38, 0.94), (-0.8, 0.94), (-0.4, 0.55)))
        .Scaled(0.86);

    /// <summary>
    /// The sole's underside is at -0.915 - 0.035 = -0.95, matching HipHeight. Coils are tilted
    /// before they are repeated, so the stack itself stays upright.
    /// </summary>
    static Shape SpringLeg() => Group(
        Block(0.24, 0.26, 0.26, Charcoal).At(0, -0.08, 0),
        Lathe(6, Silver, (0.2, -0.06), (0.2, 0.01), (0.04, 0.05)).Turned(z: 10).Row(4, (0, 0.14, 0)).At(0, -0.47, 0),
        Box(0.38, 0.22, 0.62, HotPink, bevel: 0.08).At(0, -0.8, 0.1),
        Block(0.39, 0.07, 0.63, White).At(0, -0.915, 0.1));
}
