using Holdout.Engine.Physics;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.PropParts;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>Zing Cola's armoured cash truck, with its back doors burst open. The origin is under its tail.</summary>
static class ZombieTruckModel
{
    public const double WheelRadius = 0.7;
    public const double Track = 1.85;

    /// <summary>How far ahead of the tail each axle is.</summary>
    public static readonly double[] Axles = [1, 2.6, 5.9];

    public static readonly Shape Body = Group(
        Box(3.2, 0.4, 7, Charcoal).At(0, 0.75, 3.5),
        Hold(),
        Doorway().Turned(y: 180),
        BurstDoor().Turned(y: 38).At(1.95, 2.3, 0).Mirrored(),
        Tailgate(),
        Cab().At(0, 0.9, 5.9),
        Takings().At(0, 3.6, 2.4));

    static Shape Hold() => Group(
        Mass(3.9, 2.7, 4.8, Purple).At(0, 0.9, 2.4),
        Block(3.96, 0.4, 4.4, Lime).At(0, 1.9, 2.4),
        FlatRoof(3.6, 4.5, Violet, Purple.Darker(0.25)).At(0, 3.58, 2.4),
        Ball(0.24, Orange.Glowing, sides: 6).At(1.75, 4.05, 0.2).Mirrored());

    /// <summary>Faces forwards: the dark of the hold, and eyes that wait in it.</summary>
    static Shape Doorway() => Group(
        Patch(3.3, 1.9, Ink).At(0, 1.95, Proud),
        Repeat(4, i => Dot(0.12, Lime.Glowing, sides: 6).Row(2, (0.32, 0, 0)).At(i * 0.8 - 1.2, 1.7 + i % 2 * 0.6, 2 * Proud)),
        Signboard("ZING", 2.4, 0.7, Purple.Darker(0.3), Lime.Glowing).Turned(x: -20).At(0, 3.45, 0.2),
        Block(0.55, 0.24, 0.12, Red.Glowing).At(1.6, 0.8, 0.05).Mirrored());

    static Shape BurstDoor() => Group(
        Box(1.3, 2.1, 0.16, Violet),
        Patch(1, 1.8, Purple).Turned(y: 180).At(0, 0, -0.08 - Proud),
        Flash(Yellow).Scaled(1.4).Turned(y: 180).At(0, 0, -0.08 - 2 * Proud)).At(0.65, 0, 0);

    static Shape Tailgate() => Group(
        Block(3.2, 0.1, 1.3, Steel),
        Stripes(3.2, 0.4, 6, Gold, Charcoal).FaceUp().At(0, 0.05 + Proud, -0.45))
        .Turned(x: -32).At(0, 0.6, -0.55);

    static Shape Cab() => Group(
        Mass(3.4, 2, 2.5, Lime),
        Plank(3.2, 0.9, 2, Glass).Tapered(0.92).At(0, 2, 0),
        Mass(3.2, 0.25, 2.2, Lime).At(0, 2.9, 0),
        Mass(0.45, 0.2, 0.3, Orange.Glowing).Row(4, (0.7, 0, 0)).At(0, 3.15, 0.7),
        Pillar(0.17, 3.7, Silver).At(1.75, 0, -0.9).Mirrored());

    /// <summary>The heap of gold on the roof, which is what the chase is for.</summary>
    static Shape Takings() => Group(
        Lump(3.2, 0.9, 4, Gold.Darker(0.12)),
        Repeat(26, i => BuggyModel.Coin.Scaled(0.7).Turned(x: 20 + i % 4 * 8)
            .At(0, 1.02 - i * 0.022, 0.3 * Math.Sqrt(i)).Turned(y: i * 137.5).Scaled(1, 1, 1.25)));
}
