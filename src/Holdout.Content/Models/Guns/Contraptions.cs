/*
 * Builds four guns and two of their shots out of simple solids. Each gun method returns a new
 * GunLook, and GunModels calls it through a Lazy, so a gun is built on first use and then kept.
 * Round parts are modelled about the z axis and then lifted as a group to barrel height. Muzzle is
 * written separately in the finished gun's coordinates, so moving a barrel group means changing
 * Muzzle by hand too.
 */
using static Holdout.Content.Models.GunParts;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>The guns from the garden shed and the workshop, and their shots.</summary>
static class Contraptions
{
    /// <summary>
    /// The leaf is swung round while its stalk is still at the origin, and only then moved to the
    /// back of the seed, so the stalk stays on the join.
    /// </summary>
    public static Shape Seed { get; } = Group(
        Egg(0.3, 0.3, 0.44, Lime with { Glow = 0.5f }),
        Leaf(0.36).Turned(y: 150).At(0, 0, -0.12).Mirrored());

    /// <summary>Lies level.</summary>
    public static Shape SawBlade { get; } = Group(
        Extrude(0.035, White, Star(10, 0.42, 0.3)).Turned(x: 90),
        Cylinder(0.24, 0.045, Steel, sides: 12),
        Drum(0.13, 0.08, Red));

    /// <summary>
    /// Each petal is moved 0.19 off the axis before it is tilted, so the tilt also shifts it along
    /// the barrel: 32 degrees leaves about 0.16 outwards and 0.10 along z. Radial then sets eight
    /// of them 45 degrees apart.
    /// </summary>
    public static GunLook SeedGun() => new(
        Group(
            Grip(Wood, Leather),
            Group(
                Egg(0.32, 0.34, 0.8, Green, sides: 14).At(0, 0, 0.1),
                Barrel(0.075, 0.4, 0.78, Lime.Darker(0.15)),
                Radial(8, Egg(0.15, 0.26, 0.05, Pink, sides: 10).At(0, 0.19, 0).Turned(x: 32)).At(0, 0, 0.76),
                Barrel(0.12, 0.76, 0.86, Yellow),
                Bore(0.07, 0.86, Umber),
                Band(0.12, 0.4, Wood),
                Tendril())
                .At(0, 0.23, 0),
            Ball(0.085, Lime, sides: 12).Row(3, (0, 0, 0.15)).At(0, 0.39, 0.1),
            Leaf(0.36).Turned(z: 70).Turned(x: -125, y: 15).At(0.03, 0.28, 0.58),
            Leaf(0.4).Turned(z: 80).Turned(x: -8, y: 168).At(0.14, 0.23, 0.36).Mirrored()),
        Muzzle: (0, 0.23, 0.88));

    /// <summary>
    /// The profiles overlap to hide their seams: the teal horn starts at z = 0.26, inside the cream
    /// body that ends at 0.3. The dark Bore at 0.81 lies just inside the horn's rim at 0.82, behind
    /// the fan blades.
    /// </summary>
    public static GunLook WhirlwindCannon() => new(
        Group(
            Grip(Navy, Silver),
            Group(
                Turning(Cream, (0, -0.32), (0.13, -0.28), (0.19, -0.14), (0.19, 0.16), (0.12, 0.3)),
                Turning(Teal, (0.11, 0.26), (0.14, 0.45), (0.22, 0.66), (0.33, 0.82)),
                Band(0.32, 0.83, Cream, 0.045),
                Band(0.15, 0.47, Cream, 0.022),
                Band(0.12, 0.29, Gold),
                Bore(0.31, 0.81, Navy),
                Radial(5, Egg(0.15, 0.26, 0.03, Ice, sides: 10).Turned(y: 25, z: 20).At(0, 0.15, 0.85)),
                Turning(Coral, (0.08, 0.84), (0.06, 0.94), (0, 1)),
                Radial(3, Slab(0.04, Coral, (-0.44, 0.28), (-0.28, 0.1), (0, 0.17), (-0.26, 0.3))),
                OnFlanks(Swirl(), 0.185, 0, 0.02)).At(0, 0.27, 0)),
        Muzzle: (0, 0.27, 0.92));

    /// <summary>
    /// The vents sit at 0.108 with half their 0.02 height above that, so they show only 0.003
    /// beyond the 0.115 barrel. The nozzle profile closes at radius 0 on z = 1.04, and Bore lays
    /// its glowing disc 0.004 in front of that face.
    /// </summary>
    public static GunLook Flamethrower() => new(
        Group(
            Grip(Charcoal, Gunmetal),
            Box(0.2, 0.2, 0.6, Gunmetal, bevel: 0.05).At(0, 0.17, 0.1),
            Group(
                Barrel(0.06, 0.36, 0.66, Gold),
                Barrel(0.115, 0.56, 0.9, Silver),
                Radial(6, Box(0.05, 0.02, 0.06, Ink).Row(3, (0, 0, 0.095)).At(0, 0.108, 0.73)),
                Turning(Charcoal, (0.09, 0.88), (0.16, 1), (0.16, 1.04), (0, 1.04)),
                Bore(0.11, 1.04, Orange.Glowing)).At(0, 0.19, 0),
            Group(
                Limb((0, 0, -0.16), (0, 0, 0.24), 0.16, 0.16, Red, sides: 14),
                Band(0.155, -0.14, Cream, 0.02),
                Band(0.155, 0.22, Cream, 0.02),
                OnFlanks(FlameSign(), 0.158, 0, 0.04),
                Drum(0.03, 0.08, Gold).At(0, 0.18, 0.04),
                Torus(0.06, 0.02, Gold).At(0, 0.22, 0.04)).At(0, 0.41, 0),
            Tube(0.03, 0.03, Ink, (0, 0.41, 0.38), (0, 0.45, 0.48), (0, 0.41, 0.58), (0, 0.28, 0.62)),
            Tube(0.02, 0.02, Gold, (0, 0.1, 0.4), (0, 0.01, 0.55), (0, -0.01, 0.95), (0, 0.02, 1.06)),
            Limb((0, 0.03, 1.08), (0, 0.11, 1.14), 0.04, 0.012, Cyan.Glowing)),
        Muzzle: (0, 0.19, 1.05));

    /// <summary>
    /// SawBlade is shared by the big wheel and the stack of three, so the transforms must leave the
    /// shape they start from unchanged. The arms at 0.07 to either side are 0.04 thick, which
    /// leaves 0.05 each way for a hub that reaches 0.04. In the stack, hubs 0.064 high at steps of
    /// 0.055 run into each other, while the thinner blades stay apart.
    /// </summary>
    public static GunLook BladeThrower() => new(
        Group(
            Grip(Charcoal, Red),
            Stock(Charcoal, Red),
            Box(0.24, 0.24, 0.5, Red, bevel: 0.06).At(0, 0.2, 0.1),
            Slab(0.04, Charcoal, (0.3, 0.1), (0.72, 0.17), (0.78, 0.24), (0.72, 0.31), (0.3, 0.3)).At(0.07, 0, 0).Mirrored(),
            SawBlade.Scaled(0.85, 1, 0.85).AlongX().At(0, 0.24, 0.68),
            Drum(0.055, 0.22, Gold).AlongX().At(0, 0.24, 0.68),
            Slab(0.13, Yellow, (0.27, 0.3), (0.34, 0.49), (0.49, 0.62), (0.72, 0.66), (0.72, 0.52), (0.55, 0.48), (0.44, 0.3)),
            SawBlade.Scaled(0.4, 0.8, 0.4).Row(3, (0, 0.055, 0)).At(0, 0.39, 0.04),
            OnFlanks(Patch(0.04, 0.11, Yellow).Leaned(x: 0.5).Row(4, (0.08, 0, 0)), 0.12, 0.2, 0.1)),
        Muzzle: (0, 0.24, 0.95));

    /// <summary>Lies level, with its stalk at the origin.</summary>
    static Shape Leaf(double length) =>
        Egg(length * 0.45, 0.04, length, Pine.Lighter(0.15), sides: 8).Pointed(0.4, 1).At(0, 0, length / 2);

    /// <summary>
    /// Starts inside the back of the green egg, which ends at z = -0.3, so the thick end of the
    /// tube is hidden.
    /// </summary>
    static Shape Tendril() => Tube(
        0.05, 0.018, Pine,
        (0, 0, -0.26), (0, 0.02, -0.38), (0, 0.1, -0.45), (0, 0.19, -0.41), (0, 0.19, -0.33), (0, 0.13, -0.33));

    static Shape FlameSign() =>
        Decal(Yellow, (0, -0.08), (0.06, -0.04), (0.06, 0.04), (0.025, 0.01), (-0.01, 0.09), (-0.065, -0.02));

    /// <summary>
    /// Eighteen points, steps 0 to 17, make about one and three quarter turns.
    /// </summary>
    static Shape Swirl() => Tube(0.012, 0.02, Teal, [.. Enumerable.Range(0, 18).Select(SwirlPoint)]);

    /// <summary>
    /// Radius and angle both grow with the step, which gives evenly spaced coils: step 17 is 0.102
    /// from the centre. OnFlanks turns z outwards, so the falling z sinks the outer coils by up to
    /// 0.017 towards the curved body.
    /// </summary>
    static Xyz SwirlPoint(int step) =>
        (0.006 * step * Math.Cos(step * 0.65), 0.006 * step * Math.Sin(step * 0.65), -0.001 * step);
}
