/*
 * Models the crocodile from shapes on a body plan and pairs its rig with the crocodile's clips.
 * Make runs once, on initialising the type, and joins the head, torso and legs with a jaw bone and
 * a tail of two bones.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>Long and flat, all jaws at one end and tail at the other.</summary>
public static class Crocodile
{
    /// <summary>
    /// These colours must stay above Look, whose initialiser runs Make and reads them.
    /// </summary>
    static readonly Paint Hide = 0x2F9468;
    static readonly Paint Ridge = 0x1D5C4A;
    static readonly Paint Belly = 0xD9DC8E;

    public static ZombieLook Look { get; } = Make();

    static ZombieLook Make()
    {
        var paw = Paw(0.36, 0.28, Hide, Hide);
        var tail = Box(0.34, 0.26, 0.72, Hide).Pointed(1.8, 1.6).At(0, 0, -0.28) + Scutes(2).At(0, 0.14, -0.28);
        // The tip is a child of the tail bone and so moves along with it. The tail's box ends at
        // -0.28 - 0.36 = -0.64, past this joint at -0.56, and the overlap hides the gap when the
        // tail bends.
        var tip = new Bone(Bones.TailTip, (0, 0, -0.56), Tip());
        var plan = new BodyPlan(Head(), Torso(), paw, paw)
        {
            HipHeight = 0.36,
            HipsBack = 0.6,
            LegSpread = 0.54,
            Shoulder = (0.56, 0, 0.72),
            Neck = (0, 0.12, 0.92),
            Crown = (0, 0.32, 0.02),
            OnHead = [new(Bones.Jaw, (0, -0.06, 0.1), Jaw())],
            OnHips = [new(Bones.Tail, (0, 0.06, -0.2), tail, tip)],
        };
        return new(plan.ToRig(), AnimalClips.Crocodile) { Height = 1.2f, Radius = 0.75f };
    }

    static Shape Head() => Group(
        Box(0.76, 0.36, 0.5, Hide).At(0, 0.13, 0.18),
        Box(0.62, 0.22, 0.86, Hide).Pointed(0.85, 0.9).At(0, 0.07, 0.76),
        Block(0.1, 0.08, 0.1, Ridge).At(0.12, 0.19, 1.04).Mirrored(),
        Block(0.26, 0.24, 0.22, Hide).At(0.22, 0.38, 0.22).Mirrored(),
        Glare(0.44, 0.125, Yellow, Ridge).Turned(x: -20).At(0, 0.39, 0.35),
        Fangs(4, 0.56, 0.19, -0.17).At(0, 0.02, 0.8));

    /// <summary>
    /// The block's top is at -0.08 + 0.065 = -0.015, and Lift raises the coral mouth lining just
    /// clear of it.
    /// </summary>
    static Shape Jaw() => Group(
        Block(0.68, 0.13, 1.08, Belly).Pointed(0.85, 1).At(0, -0.08, 0.55),
        Tile(0.46, 0.95, Coral).At(0, -0.015 + Lift, 0.52),
        Fangs(2, 0.58, 0.36, 0.2).At(0, -0.02, 0.84));

    static Shape Torso() => Group(
        Box(0.92, 0.5, 1.3, Hide, bevel: 0.17).At(0, 0.1, 0.35),
        Scutes(4).At(0.18, 0.33, 0.35).Mirrored());

    static Shape Tip() => Spike((0, 0, 0.05), (0, 0, -0.85), 0.2, Hide, sides: 4) + Scutes(2).Scaled(0.7).At(0, 0.07, -0.2);

    /// <summary>
    /// A row of count spikes leaning backwards, 0.27 apart, so four of them span 0.81. Callers
    /// place the row, sunk slightly into the hide: the torso's top is at 0.35 and its scutes start
    /// at 0.33.
    /// </summary>
    static Shape Scutes(int count) => Spike((0, 0, 0), (0, 0.24, -0.08), 0.13, Lime, sides: 3).Row(count, (0, 0, 0.27));
}
