/*
 * Builds the dog's look once, when the class is initialised, and hands it out through Look. Make
 * gives the shapes to a BodyPlan, turns the plan into a rig and joins that to the dog's clips. The
 * shape methods model their pieces around a joint, while the plan says where the joints are.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>A small patched mongrel that is mostly head, with flapping ears and its tongue out.</summary>
public static class Dog
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the paints must stay above Look, or Make
    /// would read them unset.
    /// </summary>
    static readonly Paint Fur = 0xC9CFB4;
    static readonly Paint Spot = 0x5E3A55;

    public static ZombieLook Look { get; } = Make();

    static ZombieLook Make()
    {
        // One paw shape serves as arm and leg, so bones that carry it can share a draw call. Its
        // 0.45 is also HipHeight; change both together.
        var paw = Paw(0.45, 0.22, Fur, Spot);
        var plan = new BodyPlan(Head(), Torso(), paw, paw)
        {
            HipHeight = 0.45,
            HipsBack = 0.5,
            LegSpread = 0.22,
            Shoulder = (0.25, 0, 0.62),
            Neck = (0, 0.32, 0.76),
            Crown = (0, 0.54, 0.1),
            OnHead = [new(Bones.Jaw, (0, -0.04, 0.3), Jaw())],
            OnHips = [new(Bones.Tail, (0, 0.26, -0.14), Limb((0, 0, 0), (0, 0.42, -0.2), 0.08, 0.05, Ivory, sides: 4))],
        };
        return new(plan.ToRig(), AnimalClips.Dog) { Height = 1.4f };
    }

    /// <summary>
    /// The skull's top is at 0.24 + 0.62 / 2 = 0.55, and Lift raises the stitches just clear of it.
    /// </summary>
    static Shape Head() => Group(
        Box(0.76, 0.62, 0.6, Fur, bevel: 0.13).At(0, 0.24, 0.14),
        Box(0.44, 0.24, 0.34, Spot).At(0, 0.08, 0.54),
        Block(0.17, 0.11, 0.1, Ink).At(0, 0.19, 0.69),
        OddEyes().Scaled(0.82).Turned(x: -12).At(0, 0.35, 0.45),
        Box(0.1, 0.5, 0.3, Spot).Turned(z: 38).At(0.52, 0.32, 0.08).Mirrored(),
        Stitches(0.36).Turned(x: -90, y: 70).At(0.08, 0.55 + Lift, 0.1));

    static Shape Jaw() => Group(
        Block(0.4, 0.1, 0.4, Cream).At(0, -0.06, 0.18),
        Block(0.17, 0.04, 0.34, Coral).Turned(x: 22, y: 18).At(0.08, -0.03, 0.46),
        Fangs(1, 0.34, 0, 0.16).At(0, -0.02, 0.36));

    static Shape Torso() => Group(
        Box(0.54, 0.46, 1, Fur, bevel: 0.13).Pointed(1.2, 1.15).At(0, 0.14, 0.3),
        Box(0.62, 0.34, 0.46, Spot, bevel: 0.13).At(0, 0.25, 0.22),
        Disc(0.13, Flesh, sides: 6).At(0.05, 0.42 + Lift, 0.22),
        Block(0.68, 0.58, 0.12, Red).Turned(x: -18).At(0, 0.2, 0.62),
        Spike((0.32, 0.3, 0.6), (0.52, 0.34, 0.6), 0.07, Silver, sides: 3).Mirrored());
}
