/*
 * Defines the doctor's look: box-built head and coat, sleeves, shoes and a syringe go into a
 * BodyPlan, and ToRig turns them into bones for SpecialistClips.Doctor. Look is built once, at
 * class initialisation. The syringe is the plan's Tool, so it hangs on the right hand's bone and
 * follows it.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>Tall and narrow: a long white coat, a high cap and a syringe as long as his arm.</summary>
public static class Doctor
{
    /// <summary>
    /// Must stay above Look: static initialisers run in written order, and Look's shapes read this
    /// paint.
    /// </summary>
    static readonly Paint Scrubs = 0x5FD6C0;

    public static ZombieLook Look { get; } = new(
        new BodyPlan(Head(), Coat(), SleevedArm(White, Scrubs), ShodLeg(Scrubs, White))
        {
            Neck = (0, 0.86, 0.05),
            Shoulder = (0.44, 0.72, 0),
            Crown = (0, 1.12, -0.05),
            Tool = Syringe(),
        }.ToRig(),
        SpecialistClips.Doctor)
    { Height = 2.6f };

    /// <summary>
    /// The cap is 0.42 high round y 0.92, so its top is 1.13; the green cross is turned face up and
    /// laid a Lift above that. Change the cap and both the cross and the Crown measure need moving.
    /// </summary>
    static Shape Head() => Group(
        Box(0.8, 0.8, 0.78, Flesh, bevel: 0.14).At(0, 0.4, 0.03),
        OddEyes().Scaled(0.9).At(0, 0.52, FaceZ),
        Box(0.66, 0.3, 0.2, Scrubs).At(0, 0.18, 0.38),
        Block(0.83, 0.05, 0.6, White).At(0, 0.24, 0.03),
        Box(0.84, 0.42, 0.8, White, bevel: 0.09).Tapered(1.1).At(0, 0.92, 0),
        Plus(0.5, Green).Turned(x: -90).At(0, 1.13 + Lift, 0),
        (Cylinder(0.16, 0.06, Steel, sides: 8).AlongZ() + Dot(0.1, Ice.Glowing).At(0, 0, 0.04)).At(0, 0.9, 0.45));

    /// <summary>
    /// The pack's rear face is at z -0.36 - 0.11 = -0.47, and its cross is turned round to face
    /// backwards just behind it.
    /// </summary>
    static Shape Coat() => Group(
        Box(0.86, 1.14, 0.66, White, bevel: 0.1).Tapered(0.76, 0.7).At(0, 0.3, 0),
        Decal(Scrubs, (-0.16, 0.8), (0.16, 0.8), (0, 0.36)).At(0, 0, 0.29),
        Block(0.56, 0.46, 0.22, Green).At(0, 0.48, -0.36),
        Plus(0.3, White).Turned(y: 180).At(0, 0.48, -0.47 - Lift));

    /// <summary>
    /// Modelled along +z with the grip at the origin, as Tool expects. The needle starts at 0.8,
    /// inside the cone that ends at 0.9, so the two join without a gap.
    /// </summary>
    static Shape Syringe() => Group(
        Rod((0, 0, 0.02), (0, 0, 0.72), 0.17, Lime.Glowing),
        Rod((0, 0, -0.02), (0, 0, 0.06), 0.24, Silver),
        Block(0.07, 0.07, 0.36, Silver).At(0, 0, -0.18),
        Block(0.3, 0.3, 0.05, Silver).At(0, 0, -0.36),
        Spike((0, 0, 0.72), (0, 0, 0.9), 0.17, Silver, sides: 6),
        Spike((0, 0, 0.8), (0, 0, 1.3), 0.04, Silver, sides: 4));
}
