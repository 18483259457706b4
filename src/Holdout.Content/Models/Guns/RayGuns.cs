/*
 * Builds four energy guns from turned profiles, bands and glowing paints. Each method returns a
 * GunLook in the shared gun space, and GunModels keeps the result of the first call. Repeated
 * parts get their size, place or colour from the index, so a count is tied to the formula beside
 * it. Crystal is the common stone: Prism uses it as its tip and Icicle narrows it for FrostFan.
 */
using static Holdout.Content.Models.GunParts;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>The guns that fire light, cold and sparks.</summary>
static class RayGuns
{
    /// <summary>
    /// Paint converts from a 0xRRGGBB number; glow is added where the colour is used.
    /// </summary>
    static readonly Paint Magenta = 0xFF4FD8;
    static readonly Paint Copper = 0xE8803A;
    static readonly Paint Mint = 0x3DFFB0;

    /// <summary>
    /// The crystal runs from z = 0.5 to 1, so Muzzle at 0.98 is just behind its tip.
    /// </summary>
    public static GunLook Prism()
    {
        // Needs at least five entries, as the rings below index it from 0 to 4. Each ring is 0.05
        // long and starts where the last one ended, from 0.19 up to the white collar at 0.44.
        Paint[] rainbow = [Red, Orange, Yellow, Lime, Cyan];
        // Rooted inside the collar. Its inner edge is at 0.2 near z = 0.63, which clears the
        // crystal's widest radius of 0.17.
        var claw = Slab(0.06, Gold, (0.42, 0.08), (0.46, 0.19), (0.62, 0.27), (0.84, 0.2), (0.63, 0.2), (0.54, 0.1));
        return new(
            Grip(Purple, Gold) + Group(
                Turning(White, (0, -0.3), (0.1, -0.26), (0.17, -0.12), (0.18, 0.05), (0.13, 0.2), (0, 0.2)),
                Repeat(5, i => Barrel(0.135, 0.19 + 0.05 * i, 0.24 + 0.05 * i, rainbow[i].Glowing)),
                Barrel(0.16, 0.44, 0.52, White),
                Radial(3, claw),
                Crystal(0.17, 0.5, Magenta with { Glow = 0.55f }).AlongZ().At(0, 0, 0.5),
                Slab(0.05, Purple, (-0.36, 0.32), (-0.2, 0.1), (0.12, 0.14), (-0.1, 0.28)),
                OnFlanks(Dome(0.07, Magenta.Glowing).AlongZ() + Band(0.07, 0, Gold, 0.02), 0.16, 0, -0.02)).At(0, 0.24, 0),
            Muzzle: (0, 0.24, 0.98));
    }

    /// <summary>
    /// Subtracting 2 centres the five icicles: lengths are 0.38, 0.44, 0.5, 0.44, 0.38, and the
    /// outer pairs turn in opposite directions. The middle spike under the cooling tube is longer
    /// than its neighbours because of i % 2. Three crossed bars, 120 degrees apart, make a
    /// snowflake with six arms.
    /// </summary>
    public static GunLook FrostFan() => new(
        Group(
            Grip(Navy, Silver),
            Stock(Sky, White),
            Box(0.25, 0.25, 0.62, Sky, bevel: 0.07).At(0, 0.2, 0.18),
            Box(0.3, 0.29, 0.16, White, bevel: 0.06).At(0, 0.2, 0.48),
            Repeat(5, i => Icicle(0.5 - 0.06 * Math.Abs(i - 2)).Turned(x: (i - 2) * -13, y: (i - 2) * 17).At(0, 0.2, 0.48)),
            Group(
                Barrel(0.1, -0.05, 0.3, Cyan with { Glow = 0.7f }),
                Barrel(0.115, -0.1, -0.03, White),
                Barrel(0.115, 0.27, 0.34, White))
                .At(0, 0.4, 0),
            Repeat(3, i => Spike((0, 0.09, 0.3 + 0.09 * i), (0, -0.06 - 0.07 * (i % 2), 0.3 + 0.09 * i), 0.05, Ice)),
            OnFlanks(Radial(3, Patch(0.025, 0.18, White)) + Decal(White, Star(6, 0.06, 0.04)), 0.125, 0.2, 0.14)),
        Muzzle: (0, 0.2, 0.9));

    /// <summary>
    /// The spring needs 41 points for 40 steps, which is four whole turns. The three marbles touch,
    /// as their step is twice their radius, and their length of 0.45 exactly fills the gap between
    /// the end plates: 0.49 less one plate's 0.04.
    /// </summary>
    public static GunLook Ricochet() => new(
        Group(
            Grip(Charcoal, Gold),
            Box(0.24, 0.24, 0.56, Teal, bevel: 0.08).At(0, 0.2, 0.08),
            Group(
                Barrel(0.06, 0.3, 0.8, Charcoal),
                Tube(0.024, 0.024, Silver, [.. Enumerable.Range(0, 41).Select(SpringPoint)]),
                Barrel(0.15, 0.76, 0.9, Teal),
                Band(0.135, 0.9, Gold, 0.04),
                Ball(0.1, Mint.Glowing, sides: 12).At(0, 0, 0.9),
                Barrel(0.035, -0.38, -0.18, Silver),
                Ball(0.09, Red, sides: 12).At(0, 0, -0.38)).At(0, 0.21, 0),
            Box(0.16, 0.05, 0.5, Gold).At(0, 0.33, 0.08),
            Ball(0.075, Mint with { Glow = 0.6f }, sides: 12).Row(3, (0, 0, 0.15)).At(0, 0.42, 0.08),
            Box(0.16, 0.17, 0.04, Gold).Row(2, (0, 0, 0.49)).At(0, 0.4, 0.08),
            OnFlanks(Zigzag(), 0.12, 0.2, 0.08)),
        Muzzle: (0, 0.21, 0.96));

    /// <summary>
    /// The copper rings shrink from 0.15 to 0.096 as they go forwards. Two prongs half a turn apart
    /// reach past the ball to z = 1.08, beyond Muzzle.
    /// </summary>
    public static GunLook ChainLightning() => new(
        Group(
            Grip(Charcoal, Copper),
            Stock(Navy, Copper),
            Box(0.26, 0.28, 0.46, Blue, bevel: 0.07).At(0, 0.22, 0.08),
            Group(
                Barrel(0.07, 0.3, 0.82, Cyan.Glowing),
                Repeat(4, i => Band(0.15 - 0.018 * i, 0.38 + 0.115 * i, Copper, 0.042)),
                Ball(0.115, Ice.Glowing, sides: 12).At(0, 0, 0.9),
                Radial(2, Prong()))
                .At(0, 0.22, 0),
            (Drum(0.055, 0.14, Cyan.Glowing) + Drum(0.068, 0.04, Copper).At(0, 0.08, 0)).Row(2, (0, 0, 0.16)).At(0, 0.41, 0.04),
            OnFlanks(Bolt(Yellow.Glowing).Scaled(0.3, 0.22, 1), 0.13, 0.22, 0.08)),
        Muzzle: (0, 0.22, 0.98));

    /// <summary>A cut stone that stands on its blunt point.</summary>
    public static Shape Crystal(double radius, double length, Paint paint) =>
        Lathe(6, paint, (0, 0), (radius, length * 0.3), (radius * 0.75, length * 0.55), (0, length)).Faceted();

    /// <summary>
    /// The inner edge at 0.22 leaves room for the largest copper ring, which reaches 0.15 + 0.042 =
    /// 0.192.
    /// </summary>
    static Shape Prong() =>
        Slab(0.07, Silver, (0.24, 0.1), (0.36, 0.29), (0.86, 0.29), (1.08, 0.12), (0.84, 0.22), (0.4, 0.22), (0.32, 0.1));

    /// <summary>
    /// The lower edge is listed left to right and the upper edge back again, each point 0.04 above
    /// its partner, so the stripe keeps an even height.
    /// </summary>
    static Shape Zigzag() => Decal(
        Cream,
        (-0.17, 0.03), (-0.06, -0.06), (0.05, 0.02), (0.17, -0.06),
        (0.17, -0.02), (0.05, 0.06), (-0.06, -0.02), (-0.17, 0.07));

    /// <summary>
    /// Its blunt point stays at the origin, so turning it fans the tip out from a fixed root.
    /// </summary>
    static Shape Icicle(double length) => Crystal(0.075, length, Ice with { Glow = 0.35f }).AlongZ();

    /// <summary>
    /// Ten steps make one turn and advance 0.105. Step 0 starts at 0.35, just inside the body that
    /// ends at 0.36, and step 40 ends at 0.77, inside the front collar.
    /// </summary>
    static Xyz SpringPoint(int step) =>
        (0.115 * Math.Cos(step * Math.PI / 5), 0.115 * Math.Sin(step * Math.PI / 5), 0.35 + step * 0.0105);
}
