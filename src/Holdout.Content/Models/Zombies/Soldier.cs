/*
 * Builds the soldier's rig from plain shapes once, when the class is first used, and pairs it with
 * an animator controller. The helpers shape one part each, and Look mounts them on a body plan.
 * Muzzle hangs on Gun, so it follows the rifle.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>A round helmet, a radio with a long aerial, and a rifle.</summary>
public static class Soldier
{
    /// <summary>The rifle, somewhere below the model.</summary>
    public const string Gun = "Gun";

    /// <summary>The child of the rifle at the end of its barrel.</summary>
    public const string Muzzle = "Muzzle";

    /// <summary>
    /// Has to stay above Look: static initialisers run in textual order, and Look reads it for both
    /// legs and torso.
    /// </summary>
    static readonly Paint Drab = Olive.Darker(0.25);

    public static ZombieLook Look { get; } = new(
        new BodyPlan(StaringHead(Flesh) + Helmet(), Torso(), SleevedArm(Olive, Flesh), ShodLeg(Drab, Charcoal))
        {
            Crown = (0, 1.06, -0.16),
            OnTorso = [new(Gun, (0.14, 0.42, 0.6), Rifle(), new Bone(Muzzle, (0, 0.04, 1.1)))],
        }.ToRig(),
        SpecialistClips.Soldier)
    { Height = 2.4f };

    static Shape Helmet() => Group(
        Lathe(10, Olive, (0.68, -0.06), (0.59, 0.04), (0.54, 0.24), (0.33, 0.41), (0, 0.46)),
        Lathe(10, Leather, (0.6, 0.04), (0.58, 0.14)),
        Decal(Cream, Star(5, 0.17, 0.07)).Turned(x: -50).At(0, 0.335, 0.425))
        .Turned(x: -17)
        .At(0, 0.66, -0.04);

    /// <summary>
    /// The red light sits on the aerial's tip: half of 1.3, tilted by 12 degrees, ends near y 1.94
    /// and z -0.8.
    /// </summary>
    static Shape Torso() => Group(
        Trunk(Olive, Drab),
        Block(0.13, 0.86, 0.56, Leather).Turned(z: 42).At(0, 0.4, 0),
        Box(0.6, 0.6, 0.32, Drab).At(0, 0.44, -0.4),
        Block(0.04, 1.3, 0.04, Charcoal).Turned(x: -12).At(-0.24, 1.3, -0.66),
        Block(0.11, 0.11, 0.11, Red.Glowing).At(-0.24, 1.95, -0.8));

    /// <summary>
    /// The barrel ends at z 0.88 + 0.45 / 2 = 1.105, so Muzzle in Look must move with it.
    /// </summary>
    static Shape Rifle() => Group(
        Block(0.15, 0.2, 0.62, Charcoal).At(0, 0, 0.1),
        Block(0.13, 0.22, 0.3, Wood).At(0, -0.03, -0.33),
        Block(0.17, 0.16, 0.3, Wood).At(0, 0.02, 0.54),
        Block(0.08, 0.08, 0.45, Gunmetal).At(0, 0.04, 0.88),
        Block(0.1, 0.28, 0.14, Gunmetal).Turned(x: -15).At(0, -0.2, 0.22),
        Block(0.09, 0.09, 0.22, Red.Glowing).At(0, 0.15, 0.2));
}
