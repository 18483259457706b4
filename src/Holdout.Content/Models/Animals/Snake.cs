/*
 * Builds the snake's look from a bone tree made by hand, since a BodyPlan's arms and legs would
 * not fit it. Under the hips hang two branches: a chain of links trailing backward, and a torso
 * that carries the neck, head and jaw. The chain takes its length from CrawlerClips.SnakeLinks, so
 * model and clips agree on it.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>A hooded cobra that carries its head high and winds the rest of itself along the ground.</summary>
public static class Snake
{
    static readonly Paint Scales = 0xB44FC9;

    public static ZombieLook Look { get; } = new(Rig(), CrawlerClips.Snake) { Height = 1.9f };

    static Bone Rig()
    {
        // Built once and given to all links, so they can be drawn in one call.
        var link = Limb((0, 0, 0), (0, 0, -0.5), 0.27, 0.23, Scales)
            + Decal(Yellow, (0, -0.17), (0.13, 0), (0, 0.17), (-0.13, 0)).Turned(x: -90).At(0, 0.235, -0.25);
        // Recursion nests each link in the one before, so scales multiply: link 3 is 0.86 * 0.86 =
        // 0.74 of link 1. The drop of 0.035 keeps the shrinking body on the ground: link 2 lies at
        // 0.27 - 0.035 = 0.235, and its radius is 0.27 * 0.86 = 0.232.
        Bone Links(int number) => new(Bones.Link(number), number == 1 ? default : (0, -0.035, -0.5), link,
            number < CrawlerClips.SnakeLinks ? [Links(number + 1)] : [])
        { Scale = number == 1 ? 1 : 0.86 };

        var jaw = new Bone(Bones.Jaw, (0, -0.04, 0.05), Jaw());
        var head = new Bone(Bones.Head, (0, 1.14, 0.1), Head(), jaw, new Bone(ZombieLook.CrownMount, (0, 0.3, 0.02)));
        return new(Bones.Figure, default, null,
            new Bone(Bones.Hips, (0, 0.27, 0.25), null, Links(1), new Bone(Bones.Torso, default, Neck(), head)));
    }

    static Shape Neck() => Group(
        Tube(0.27, 0.2, Scales, (0, -0.05, 0), (0, 0.3, 0.14), (0, 0.7, 0.04), (0, 1.15, 0.05)),
        Egg(1.3, 1.1, 0.26, Scales).Turned(x: -10).At(0, 0.9, -0.04),
        (Dot(0.15, Yellow) + Dot(0.07, Ink, sides: 6).At(0, 0, Lift)).Turned(x: -10, y: 10).At(0.39, 0.88, 0.085).Mirrored(),
        Block(0.26, 0.11, 0.1, Yellow).Row(4, (0, 0.17, -0.04)).At(0, 0.55, 0.27));

    static Shape Head() => Group(
        Box(0.66, 0.34, 0.76, Scales, bevel: 0.12).Pointed(0.7, 0.75).At(0, 0.13, 0.24),
        Glare(0.36, 0.11, Lime, Wine).Turned(x: -35).At(0, 0.29, 0.38),
        Fangs(1, 0.3, 0, -0.28).At(0, 0.03, 0.54));

    /// <summary>
    /// The tongue is drawn as an upright outline, then laid flat and turned so that its fork points
    /// forward.
    /// </summary>
    static Shape Jaw() => Group(
        Block(0.48, 0.09, 0.52, Yellow).Pointed(0.7, 1).At(0, -0.04, 0.24),
        Decal(Red, (-0.035, 0), (0.035, 0), (0.035, 0.45), (0.12, 0.62), (0, 0.52), (-0.12, 0.62), (-0.035, 0.45))
            .Turned(x: -90, y: 180)
            .At(0, 0.02, 0.3));
}
