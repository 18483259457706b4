/*
 * Defines the freezer's look: a hooded head, a coat with ice on its back, and arms that end in
 * ice, all rigged by BodyPlan.ToRig with nearly all its standard measures. It moves with
 * ShamblerClips.Controller, the same clips as the plain zombie. Shard makes every piece of ice.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>Frozen blue, in a fur hood, with a fan of ice growing out of his back.</summary>
public static class Freezer
{
    static readonly Paint Frostbite = 0xA5DDF5;
    /// <summary>
    /// A copy of Cyan with its own glow; the palette's paint is unchanged. Like Frostbite, it must
    /// be set before Look, whose shapes use it.
    /// </summary>
    static readonly Paint Crystal = Cyan with { Glow = 0.45f };

    public static ZombieLook Look { get; } = new(
        new BodyPlan(Head(), Torso(), Arm(), ShodLeg(Navy, White)) { Crown = (0, 0.92, -0.1) }.ToRig(),
        ShamblerClips.Controller)
    { Height = 2.4f };

    /// <summary>
    /// The face is built in thin layers going forward, 0.37 for skin, 0.38 for eyes and mouth and
    /// 0.39 for teeth, so that none hides the next.
    /// </summary>
    static Shape Head() => Group(
        Box(1, 0.9, 0.8, Blue, bevel: 0.24).At(0, 0.46, -0.08),
        Dot(0.42, Frostbite).At(0, 0.42, 0.37),
        Torus(0.45, 0.12, White, sides: 8).AlongZ().Scaled(1.05, 0.95, 1).At(0, 0.42, 0.32),
        Glare(0.34, 0.11, White, Navy).At(0, 0.48, 0.38),
        Patch(0.3, 0.12, Navy).At(0, 0.24, 0.38),
        Patch(0.05, 0.08, White).Row(3, (0.09, 0, 0)).At(0, 0.26, 0.39));

    /// <summary>
    /// The five shards are 1.11, 1.33, 1.55, 1.33 and 1.11 long at -58 to 58 degrees. The second
    /// turn is separate so that the finished fan leans back as a whole.
    /// </summary>
    static Shape Torso() => Group(
        Box(0.88, 0.8, 0.62, Blue, bevel: 0.14).At(0, 0.32, 0),
        Block(0.92, 0.13, 0.66, White).At(0, -0.02, 0),
        Patch(0.1, 0.56, White).At(0, 0.32, 0.31 + Lift),
        Repeat(5, i => Shard(1.55 - 0.22 * Math.Abs(i - 2)).Turned(z: (i - 2) * 29).Turned(x: -26)).At(0, 0.4, -0.3));

    static Shape Arm() => Box(0.32, 0.5, 0.32, Blue).At(0, -0.13, 0) + Shard(0.65).Turned(x: 180).At(0, -0.3, 0);

    /// <summary>
    /// Grows up from the origin to its tip, so callers can turn it about its root. Only the height
    /// follows length; the thickness stays the same.
    /// </summary>
    internal static Shape Shard(double length) =>
        Lathe(4, Crystal, (0.1, 0), (0.23, length * 0.65), (0, length)).Turned(y: 45).Faceted();
}
