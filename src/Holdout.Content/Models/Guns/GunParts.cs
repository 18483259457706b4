using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>What the guns have in common. The round parts lie along z, from one depth to another, round the z axis.</summary>
static class GunParts
{
    const int Sides = 18;

    /// <summary>The handle round the origin, with its trigger and guard.</summary>
    public static Shape Grip(Paint paint, Paint trim) => Group(
        (Box(0.15, 0.34, 0.17, paint, bevel: 0.045) + Box(0.17, 0.06, 0.2, trim).At(0, -0.16, 0)).Turned(x: 14).At(0, -0.04, 0),
        Tube(0.02, 0.02, trim, (0, -0.06, 0.05), (0, -0.07, 0.16), (0, -0.03, 0.22), (0, 0.09, 0.23)),
        Box(0.04, 0.1, 0.035, Silver).Turned(x: -15).At(0, 0.03, 0.135));

    public static Shape Barrel(double radius, double from, double to, Paint paint) =>
        Drum(radius, to - from, paint, Sides).AlongZ().At(0, 0, (from + to) / 2);

    /// <summary>A profile spun round the barrel's axis, listed from back to front.</summary>
    public static Shape Turning(Paint paint, params (double Radius, double Z)[] profile) => Lathe(Sides, paint, profile).AlongZ();

    public static Shape Band(double radius, double z, Paint paint, double thickness = 0.03) =>
        Torus(radius, thickness, paint, Sides).AlongZ().At(0, 0, z);

    /// <summary>The opening at the end of a barrel.</summary>
    public static Shape Bore(double radius, double z, Paint? paint = null) =>
        Dot(radius, paint ?? Ink, Sides).At(0, 0, z + 0.004);

    /// <summary>Copies spread evenly round the barrel's axis.</summary>
    public static Shape Radial(int count, Shape shape) => Repeat(count, i => shape.Turned(z: 360.0 * i / count));

    /// <summary>A flat ornament on both flanks; drawn facing forwards.</summary>
    public static Shape OnFlanks(Shape ornament, double halfWidth, double y, double z) =>
        ornament.Turned(y: 90).At(halfWidth + 0.003, y, z).Mirrored();

    public static Shape Rivet(Paint paint) => Dome(0.022, paint, sides: 8).AlongZ();

    public static Shape Bolt(Paint paint) =>
        Decal(paint, (0.25, 0.5), (-0.32, -0.08), (-0.03, -0.08), (-0.22, -0.5), (0.32, 0.1), (0.03, 0.1));

    /// <summary>A shoulder stock that ends the gun at z = -0.45.</summary>
    public static Shape Stock(Paint paint, Paint pad) =>
        Box(0.15, 0.28, 0.32, paint, bevel: 0.05).Pointed(1, 0.55).Turned(x: -8).At(0, 0.13, -0.26)
        + Box(0.17, 0.31, 0.06, pad).Turned(x: -8).At(0, 0.11, -0.42);
}
