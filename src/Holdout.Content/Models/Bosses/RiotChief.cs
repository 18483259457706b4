/*
 * Builds the Riot Chief's look from the Hulk plan and leaves its proportions alone. Arm is called
 * twice with different siren colours: the plan's arm also holds the car door, and the right one
 * goes with the traffic light. The door's angle is tied to the guard pose in ArmedClips, so model
 * and animation must be changed together.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.BossParts;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>The town's boss: armour, sirens on his shoulders, a car door for a shield and a traffic light for a baton.</summary>
public static class RiotChief
{
    /// <summary>
    /// Must stay above Look, which reads it while the class is being initialised.
    /// </summary>
    static readonly Paint Uniform = Navy.Lighter(0.1);

    public static ZombieLook Look { get; } = new(
        (Hulk(Head(), Torso(), Arm(Sky) + CarDoor(), StoutLeg(Uniform, Ink)) with
        {
            RightArm = Arm(Red),
            Tool = TrafficLight(),
        }).ToRig(),
        ArmedClips.BossOnGuard)
    { Height = 2.6f };

    static Shape Head() => Group(
        Scowl(Flesh, Coral),
        Box(0.26, 0.09, 0.1, Silver).Turned(z: -16).At(0.13, 0.25, ScowlZ + 0.08).Mirrored(),
        Cap().Turned(x: -12).At(0, 0.6, -0.02));

    static Shape Cap() => Group(
        Lathe(14, Gold, (0.41, 0), (0.41, 0.1)),
        Lathe(14, White, (0.4, 0.1), (0.58, 0.24), (0.56, 0.3), (0, 0.35)),
        Drum(0.3, 0.05, Ink).Scaled(1.15, 1, 0.7).At(0, 0.02, 0.36),
        Extrude(0.04, Gold, Star(5, 0.17, 0.08)).Turned(x: -15).At(0, 0.26, 0.56));

    /// <summary>
    /// The number plate is turned by 180 degrees to face backward and sits just behind the pack,
    /// whose back is at -0.48 - 0.12 = -0.6. Lift is subtracted here because outward means toward
    /// negative z.
    /// </summary>
    static Shape Torso() => Group(
        Cushion(1.05, 1.1, 0.84, Uniform, radius: 0.22).Tapered(1.3, 1.1).At(0, 0.52, 0),
        Box(0.9, 0.5, 0.2, Gunmetal).At(0, 0.62, 0.4),
        Extrude(0.05, Gold, Star(6, 0.19, 0.11)).At(0, 0.62, 0.52),
        Box(1.12, 0.18, 0.9, Ink).At(0, 0.08, 0),
        Box(0.26, 0.2, 0.08, Gold).At(0, 0.08, 0.46),
        Box(0.96, 0.72, 0.24, Gunmetal).At(0, 0.62, -0.48),
        Patch(0.14, 0.2, White).Row(4, (0.2, 0, 0)).Turned(y: 180).At(0, 0.7, -0.6 - Lift));

    static Shape Arm(Paint siren) => Group(
        MightyArm(Gunmetal, Uniform, White),
        Drum(0.22, 0.1, Silver).At(0, 0.23, 0),
        Dome(0.18, siren.Glowing).Scaled(1, 1.5, 1).At(0, 0.27, 0));

    /// <summary>Upright once the arm is raised to guard.</summary>
    static Shape CarDoor() => Group(
        Box(0.95, 0.8, 0.14, White).At(0, -0.15, 0),
        Extrude(0.1, Ink, (-0.46, 0.24), (0.46, 0.24), (0.46, 0.72), (-0.16, 0.72)),
        Decal(Cyan, (-0.33, 0.3), (0.38, 0.3), (0.38, 0.64), (-0.12, 0.64)).At(0, 0, 0.05 + Lift),
        Patch(0.88, 0.22, Blue).At(0, -0.18, 0.07 + Lift),
        Extrude(0.06, Gold, Star(5, 0.24, 0.11)).At(0, -0.18, 0.08),
        Box(0.2, 0.06, 0.08, Steel).At(0.28, 0.1, 0.09))
        .Turned(x: -ArmedClips.GuardAngle - 20)
        .At(0, -1.08, -0.05);

    /// <summary>
    /// The lamps are 0.26 apart, centred on the housing at z 0.95.
    /// </summary>
    static Shape TrafficLight() => Group(
        Rod((0, 0, -0.3), (0, 0, 0.6), 0.06, Steel),
        Box(0.36, 0.32, 0.86, Gold).At(0, 0, 0.95),
        Lamp(Red).At(0, 0, 1.21),
        Lamp(Yellow).At(0, 0, 0.95),
        Lamp(Lime).At(0, 0, 0.69));

    /// <summary>
    /// Both cylinders go right through the housing, which is 0.32 high. The rim stands out 0.015
    /// and the light 0.03 on either side, so the lamp shows from above and below.
    /// </summary>
    static Shape Lamp(Paint light) => Cylinder(0.125, 0.35, Ink) + Cylinder(0.095, 0.38, light.Glowing);
}
