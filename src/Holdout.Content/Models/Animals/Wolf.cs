/*
 * Builds the wolf's look once, through Make, and shares it through Look. A BodyPlan places the
 * head, torso and paws, while the jaw and tail are added as extra bones on the head and hips so
 * that they can move by themselves. The plan then becomes a rig that is joined to the wolf's
 * clips.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>Long and lean, with a spiked mane, tall ears and a brush of a tail.</summary>
public static class Wolf
{
    /// <summary>
    /// Both paints must be declared above Look, whose initialiser already uses them.
    /// </summary>
    static readonly Paint Fur = 0x8996BD;
    static readonly Paint Mane = 0x4C558A;

    public static ZombieLook Look { get; } = Make();

    static ZombieLook Make()
    {
        // The same shape goes in as arm and leg. Its first argument, 0.72, matches HipHeight and
        // has to follow it.
        var paw = Paw(0.72, 0.23, Fur, Silver);
        var plan = new BodyPlan(Head(), Torso(), paw, paw)
        {
            HipHeight = 0.72,
            HipsBack = 0.65,
            LegSpread = 0.22,
            Shoulder = (0.29, 0, 0.9),
            Neck = (0, 0.3, 1.15),
            Crown = (0, 0.44, 0.12),
            OnHead = [new(Bones.Jaw, (0, -0.06, 0.3), Block(0.3, 0.1, 0.52, Silver).Pointed(0.7, 1).At(0, -0.05, 0.26))],
            OnHips = [new(Bones.Tail, (0, 0.2, -0.12), Tail())],
        };
        return new(plan.ToRig(), AnimalClips.Wolf) { Height = 1.8f, Radius = 0.6f };
    }

    static Shape Head() => Group(
        Box(0.68, 0.54, 0.58, Fur, bevel: 0.13).At(0, 0.18, 0.14),
        Box(0.38, 0.24, 0.52, Silver).Pointed(0.7, 0.8).At(0, 0.05, 0.64),
        Block(0.15, 0.1, 0.1, Ink).At(0, 0.13, 0.88),
        Fangs(2, 0.26, 0.16, -0.16).At(0, -0.03, 0.72),
        Glare(0.36, 0.095, Yellow, Mane).Turned(x: -20).At(0, 0.28, 0.44),
        Spike((0.2, 0.36, 0.02), (0.34, 0.88, -0.06), 0.18, Mane, sides: 4).Mirrored(),
        Spike((0.26, 0.08, 0.16), (0.62, -0.02, 0), 0.18, Silver, sides: 4).Mirrored());

    /// <summary>
    /// The mane's five spikes fan out at -84, -42, 0, 42 and 84 degrees; subtracting 2 from i
    /// centres the fan on the spine.
    /// </summary>
    static Shape Torso() => Group(
        Box(0.48, 0.42, 1, Fur, bevel: 0.12).Pointed(1.2, 1.3).At(0, 0.1, 0.3),
        Box(0.8, 0.76, 0.6, Mane, bevel: 0.2).At(0, 0.17, 0.86),
        Repeat(5, i => Spike((0, 0.24, 0), (0, 0.62, -0.5), 0.19, Mane, sides: 4).Turned(z: (i - 2) * 42)).At(0, 0.17, 0.82),
        Block(0.58, 0.3, 0.05, Ivory).Row(3, (0, 0, 0.13)).At(0, 0.14, 0.28),
        Disc(0.13, Flesh, sides: 5).At(0, 0.33 + Lift, 0));

    /// <summary>
    /// Built upright and then tipped back by 68 degrees, which brings the tip from 0.98 straight up
    /// to about 0.37 up and 0.91 back.
    /// </summary>
    static Shape Tail() => Group(
        Lathe(6, Fur, (0.06, 0), (0.2, 0.35), (0.19, 0.6)),
        Spike((0, 0.6, 0), (0, 0.98, 0), 0.19, Silver, sides: 6))
        .Turned(x: -68);
}
