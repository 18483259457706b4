/*
 * Supplies the proportions and body pieces that boss models combine with their own. Hulk returns a
 * new plan on each call, which a boss can adjust using a with expression before turning it into a
 * rig. The measurements of the pieces and of the plan are tied together.
 */
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>What bosses have in common: a small scowling head sunk between great shoulders.</summary>
static class BossParts
{
    /// <summary>Where the face of <see cref="Scowl"/> lies.</summary>
    public const double ScowlZ = 0.33;

    /// <summary>
    /// Hand lies at the centre of the fist in MightyArm, y -0.86. A boss with another arm must
    /// check that its hand still fits.
    /// </summary>
    public static BodyPlan Hulk(Shape head, Shape torso, Shape arm, Shape leg) => new(head, torso, arm, leg)
    {
        LegSpread = 0.33,
        Shoulder = (0.8, 0.88, 0),
        Neck = (0, 0.98, 0.24),
        Hand = (0, -0.86, 0),
    };

    /// <summary>A head 0.66 high, with tusks.</summary>
    public static Shape Scowl(Paint flesh, Paint eyes) => Group(
        Cushion(0.72, 0.64, 0.66, flesh, radius: 0.14).At(0, 0.34, 0),
        Glare(0.3, 0.09, eyes, Ink).At(0, 0.4, ScowlZ),
        Box(0.12, 0.1, 0.1, flesh).At(0, 0.3, ScowlZ + 0.03),
        Box(0.7, 0.2, 0.46, flesh, bevel: 0.07).At(0, 0.06, 0.24),
        Block(0.5, 0.14, 0.2, Wine).At(0, 0.14, 0.3),
        Block(0.07, 0.07, 0.04, Cream).Row(3, (0.1, 0, 0)).At(0, 0.18, 0.42),
        Spike((0.24, 0.13, 0.41), (0.29, 0.37, 0.46), 0.06, Cream).Mirrored());

    public static Shape MightyArm(Paint shoulder, Paint forearm, Paint fist) => Group(
        Cushion(0.54, 0.54, 0.54, shoulder, radius: 0.22).At(0, -0.06, 0),
        Limb((0, -0.3, 0), (0, -0.62, 0), 0.19, 0.23, forearm, sides: 8),
        Box(0.44, 0.36, 0.44, fist, bevel: 0.11).At(0, -0.86, 0));

    /// <summary>
    /// The sole lies 0.46 + 0.14 = 0.6 below the hip joint; a longer leg would need a matching
    /// HipHeight.
    /// </summary>
    public static Shape StoutLeg(Paint trousers, Paint boot) =>
        Box(0.42, 0.5, 0.44, trousers).At(0, -0.16, 0) + Box(0.46, 0.28, 0.64, boot, bevel: 0.1).At(0, -0.46, 0.08);
}
