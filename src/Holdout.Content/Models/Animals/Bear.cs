/*
 * Models the bear as a set of shapes hung on a body plan, and pairs the resulting rig with the
 * bear's animation clips. Make runs once, when the type is first initialised, and Look keeps the
 * result for all users.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>A great round bear, sewn together like a toy, that rears up to strike.</summary>
public static class Bear
{
    /// <summary>
    /// Must stay above Look: static fields are initialised from top to bottom, and Make already
    /// reads this colour.
    /// </summary>
    static readonly Paint Fur = 0x8A5236;

    public static ZombieLook Look { get; } = Make();

    static ZombieLook Make()
    {
        // One paw shape serves front and back legs. Its 0.66 matches HipHeight, so change the two
        // together.
        var paw = Paw(0.66, 0.42, Fur, Umber);
        var plan = new BodyPlan(Head(), Torso(), paw, paw)
        {
            HipHeight = 0.66,
            HipsBack = 0.6,
            LegSpread = 0.42,
            Shoulder = (0.52, 0, 0.92),
            Neck = (0, 0.5, 1.15),
            Crown = (0, 0.54, 0.22),
            OnHead = [new(Bones.Jaw, (0, -0.14, 0.45), Jaw())],
        };
        return new(plan.ToRig(), AnimalClips.Bear) { Height = 2f, Radius = 0.75f };
    }

    /// <summary>
    /// Parts are turned before they are moved, so they tilt about their own centre. The ear is
    /// built on one side and Mirrored adds the other.
    /// </summary>
    static Shape Head() => Group(
        Box(0.98, 0.8, 0.74, Fur, bevel: 0.2).At(0, 0.15, 0.25),
        Box(0.46, 0.28, 0.34, Tan).At(0, 0, 0.72),
        Block(0.22, 0.13, 0.1, Ink).At(0, 0.11, 0.87),
        OddEyes().Scaled(1.1, 0.85, 0.85).Turned(x: -14).At(0, 0.3, 0.63),
        (Cylinder(0.2, 0.14, Fur, sides: 7).AlongZ() + Dot(0.11, Pink, sides: 6).At(0, 0, 0.08))
            .Turned(x: -20).At(0.43, 0.58, 0.16).Mirrored());

    /// <summary>
    /// The origin is the jaw's joint. The block is 0.42 deep and centred at 0.2, so its back edge
    /// lies almost on the joint and the jaw swings from there.
    /// </summary>
    static Shape Jaw() => Block(0.42, 0.12, 0.42, Tan).At(0, -0.06, 0.2) + Fangs(1, 0.38, 0, 0.2).At(0, 0, 0.4);

    /// <summary>
    /// The body's top is at 0.34 + 1.02 / 2 = 0.85. The patch sits one Lift above it and the
    /// stitches two, which keeps the surfaces from coinciding.
    /// </summary>
    static Shape Torso() => Group(
        Box(1.2, 1.02, 1.6, Fur, bevel: 0.3).At(0, 0.34, 0.45),
        Box(1, 0.4, 0.66, Umber, bevel: 0.17).At(0, 0.82, 0.82),
        Tile(0.46, 0.4, Flesh).Turned(y: 12).At(0, 0.85 + Lift, 0.2),
        Stitches(0.56).Turned(x: -90).Row(2, (0, 0, 0.4)).Turned(y: 12).At(0, 0.85 + 2 * Lift, 0.2),
        Spike((0, 0.95, 0), (0, 1.3, -0.14), 0.11, Ivory, sides: 4).Row(2, (0.36, 0, 0)).At(0, 0, 0.8),
        Block(0.24, 0.24, 0.2, Umber).At(0, 0.5, -0.4));
}
