using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>What the partners' faces have in common.</summary>
static class PartnerParts
{
    /// <summary>A big, glossy eye that looks along z.</summary>
    public static Shape ShinyEye(double width) => Group(
        Egg(1, 1.3, 0.4, Ink, sides: 10),
        Dot(0.2, White.Glowing, sides: 10).At(0.1, 0.24, 0.205),
        Dot(0.09, White.Glowing, sides: 6).At(-0.14, -0.22, 0.2))
        .Scaled(width);

    /// <summary>An open smile with a tongue in it.</summary>
    public static Shape Smile(double width) => Group(
        Extrude(0.2, Wine, (-0.5, 0.16), (-0.4, -0.16), (-0.2, -0.36), (0, -0.42), (0.2, -0.36), (0.4, -0.16), (0.5, 0.16)),
        Dot(0.22, Coral).Scaled(1.1, 0.7, 1).At(0, -0.22, 0.11))
        .Scaled(width);

    public static Shape Blush(double width) => Egg(1, 0.6, 0.25, Pink).Scaled(width);

    /// <summary>A leaf, one unit long, that grows from the origin to the right and droops at its tip.</summary>
    public static Shape Leaf(Paint paint) => Egg(1, 0.12, 0.56, paint).At(0.5, 0, 0)
        .Warped(point => point with { Y = point.Y - 0.35f * point.X * point.X, Z = point.Z * (1.3f - 0.7f * point.X) });

    /// <summary>A flower, one unit across, that faces up.</summary>
    public static Shape Flower(Paint petals) =>
        Egg(0.36, 0.14, 0.42, petals, sides: 6).At(0, 0, 0.3).Around(5) + Ball(0.17, Yellow, sides: 6).At(0, 0.04, 0);

    /// <summary>A six-sided crystal that stands on the origin.</summary>
    public static Shape Crystal(double radius, double height, Paint paint) =>
        Lathe(6, paint, (radius * 0.7, 0), (radius, height * 0.62), (0, height)).Faceted();

    /// <summary>A lightning bolt, one unit tall, that stands on the origin and faces z.</summary>
    public static Shape Bolt(Paint paint) =>
        Extrude(0.2, paint, (-0.16, 0), (0.14, 0), (0.4, 0.58), (0.14, 0.54), (0.3, 1), (-0.3, 0.3), (-0.04, 0.34));

    extension(Shape feature)
    {
        /// <summary>Stuck onto a ball round the origin, so many degrees to the right of its front and so many up.</summary>
        public Shape OnBall(double radius, double right, double up) => feature.At(0, 0, radius).Turned(x: -up, y: right);

        /// <summary>Stuck onto both sides of a ball's front. Neither is mirrored, so two eyes catch the same light.</summary>
        public Shape PairOnBall(double radius, double apart, double up) =>
            feature.OnBall(radius, apart, up) + feature.OnBall(radius, -apart, up);
    }
}
