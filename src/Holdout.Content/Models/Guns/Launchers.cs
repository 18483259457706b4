/*
 * Builds three launchers and the models of three explosive shots. The shots are made once and
 * shared, while each launcher method makes a new GunLook that GunModels keeps after the first
 * request. Hornet and Rocket are shaped upright, with height along y, and laid along z as the last
 * step. The launchers model their own warheads in place, so a change to a shot does not alter the
 * gun that shows one.
 */
using static Holdout.Content.Models.GunParts;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>The guns whose shots explode, and those shots.</summary>
static class Launchers
{
    /// <summary>
    /// The yellow and red profiles share the point (0.11, 0.14) and have eight sides each, which
    /// closes the seam. The dark rings are 0.135 wide, just over the body's widest 0.13, so they
    /// show.
    /// </summary>
    public static Shape Hornet { get; } = Group(
        Lathe(8, Yellow, (0, -0.28), (0.11, -0.22), (0.13, 0), (0.11, 0.14)),
        Cylinder(0.135, 0.08, Ink, sides: 8).Row(2, (0, 0.17, 0)).At(0, -0.06, 0),
        Lathe(8, Red, (0.11, 0.14), (0.07, 0.26), (0, 0.34)),
        Extrude(0.03, White, (0.08, -0.05), (0.26, -0.3), (0.08, -0.24)).Around(4)).AlongZ();

    /// <summary>
    /// The nose starts at 0.1, inside a body that reaches 0.15, and both have ten sides, so the
    /// join is flush. The fins start at 0.12, within the body's radius of 0.15.
    /// </summary>
    public static Shape Rocket { get; } = Group(
        Cylinder(0.15, 0.5, Cream, sides: 10).At(0, -0.1, 0),
        Lathe(10, Red, (0.15, 0.1), (0.22, 0.18), (0.2, 0.34), (0.1, 0.52), (0, 0.6)),
        Extrude(0.04, Red, (0.12, -0.08), (0.36, -0.34), (0.36, -0.48), (0.12, -0.35)).Around(4)).AlongZ();

    /// <summary>
    /// Unlike the other two shots, this one stays upright, with its neck along y.
    /// </summary>
    public static Shape Grenade { get; } = Group(
        Egg(0.46, 0.56, 0.46, Green, sides: 10),
        Torus(0.21, 0.025, Pine, sides: 10).Row(2, (0, 0.19, 0)),
        Drum(0.1, 0.14, Silver, sides: 8).At(0, 0.3, 0),
        Box(0.08, 0.36, 0.04, Red).Turned(x: -22).At(0, 0.2, 0.2));

    /// <summary>
    /// Each warhead is offset by 0.105 in both x and y, so Radial puts the four in the corners, not
    /// above and beside the axis. Muzzle is the middle of the group, slightly behind the tips at
    /// 0.9. The wings are moved back before they are turned, so they swing about their front ends.
    /// </summary>
    public static GunLook HornetPod() => new(
        Group(
            Grip(Charcoal, Gunmetal),
            Box(0.16, 0.1, 0.5, Gunmetal).At(0, 0.1, 0.15),
            Group(
                Turning(Yellow, (0, -0.24), (0.16, -0.19), (0.235, -0.06), (0.245, 0.1), (0.245, 0.6)),
                Barrel(0.258, 0, 0.13, Charcoal),
                Barrel(0.258, 0.26, 0.39, Charcoal),
                Barrel(0.275, 0.53, 0.68, Charcoal)).At(0, 0.33, 0),
            Radial(4, (Barrel(0.09, 0.64, 0.72, White) + Turning(Red, (0.085, 0.72), (0.06, 0.82), (0, 0.9))).At(0.105, 0.105, 0))
                .At(0, 0.33, 0),
            Turning(Charcoal, (0, -0.46), (0.06, -0.3), (0.16, -0.18)).At(0, 0.33, 0),
            Egg(0.04, 0.18, 0.44, Ice, sides: 10).At(0, 0, -0.2).Turned(x: 28, y: -22).At(0.12, 0.54, 0.32).Mirrored(),
            Feeler().At(0.1, 0.54, 0.6).Mirrored()),
        Muzzle: (0, 0.33, 0.85));

    /// <summary>
    /// The rear bell ends at radius 0.16 and z = -0.3, inside the 0.17 tube, which hides its edge.
    /// The warhead starts on the collar's front face at 0.72. The sight's lens depth of 0.41 is the
    /// front of its box, 0.3 plus half of 0.22.
    /// </summary>
    public static GunLook RocketLauncher() => new(
        Group(
            Grip(Charcoal, Gunmetal),
            Box(0.11, 0.24, 0.11, Charcoal).Turned(x: -10).At(0, 0.03, 0.46),
            Group(
                Barrel(0.17, -0.34, 0.66, Green.Darker(0.12)),
                Turning(Gunmetal, (0, -0.5), (0.23, -0.52), (0.23, -0.46), (0.16, -0.3)),
                Barrel(0.21, 0.58, 0.72, Gunmetal),
                Barrel(0.18, 0.42, 0.48, Yellow),
                Barrel(0.18, -0.22, -0.16, Yellow),
                Turning(Red, (0.1, 0.72), (0.2, 0.82), (0.195, 0.92), (0.12, 1.08), (0, 1.18)),
                Barrel(0.205, 0.82, 0.88, Cream),
                OnFlanks(Decal(Cream, Star(5, 0.1, 0.045)), 0.168, 0, 0.12)).At(0, 0.27, 0),
            Box(0.05, 0.1, 0.08, Charcoal).At(0, 0.47, 0.3),
            Box(0.13, 0.13, 0.22, Charcoal).At(0, 0.56, 0.3),
            Bore(0.045, 0.41, Coral.Glowing).At(0, 0.56, 0)),
        Muzzle: (0, 0.27, 1.05));

    /// <summary>
    /// The barrel group is tilted up by 26 degrees before it is moved, so Muzzle has to be worked
    /// out along the slope. A point 0.6 along the barrel lands at y = 0.34 + 0.6 × sin 26 = 0.60
    /// and z = 0.28 + 0.6 × cos 26 = 0.82. The cloud is outside that group and stays level.
    /// </summary>
    public static GunLook StormMortar() => new(
        Group(
            Grip(Charcoal, Gold),
            Stock(Purple.Darker(0.3), Gold),
            Box(0.22, 0.2, 0.56, Gunmetal, bevel: 0.05).At(0, 0.16, 0.15),
            Group(
                Turning(Purple, (0, -0.24), (0.16, -0.19), (0.25, -0.04), (0.25, 0.14), (0.21, 0.34), (0.22, 0.48)),
                Barrel(0.27, 0.46, 0.58, Gold),
                Bore(0.2, 0.58),
                Dome(0.16, Violet.Glowing, sides: 14).AlongZ().At(0, 0, 0.56),
                Band(0.215, 0.32, Violet.Glowing, 0.025),
                Band(0.24, -0.06, Gold, 0.028),
                OnFlanks(Bolt(Yellow.Glowing).Scaled(0.28), 0.247, 0, 0.1)).Turned(x: -26).At(0, 0.34, 0.28),
            StormCloud().At(0, 0.58, 0)),
        Muzzle: (0, 0.6, 0.82));

    /// <summary>
    /// The ball repeats the last point of the tube; move both together.
    /// </summary>
    static Shape Feeler() =>
        Tube(0.014, 0.014, Ink, (0, 0, 0), (0.02, 0.12, 0.02), (0.05, 0.18, 0.1)) + Ball(0.035, Red.Glowing).At(0.05, 0.18, 0.1);

    /// <summary>
    /// The offsets are smaller than the radii added together, so the balls merge into one cloud.
    /// </summary>
    static Shape StormCloud() => Group(
        Ball(0.12, Silver, sides: 10),
        Ball(0.09, Steel, sides: 10).At(0, -0.04, -0.13),
        Ball(0.09, Silver, sides: 10).At(0.08, -0.03, 0.08).Mirrored());
}
