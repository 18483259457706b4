using Holdout.Content.Clips;

namespace Holdout.Content.Models;

/// <summary>
/// The rig of anything with a head and four limbs, upright or on all fours. Every shape is built round its joint; the
/// measures start as those of a plain zombie, and those of pairs are for the right side.
/// </summary>
sealed record BodyPlan(Shape Head, Shape Torso, Shape Arm, Shape Leg)
{
    public double HipHeight { get; init; } = 0.6;

    /// <summary>How far behind the middle of the figure the hips are.</summary>
    public double HipsBack { get; init; }

    public double LegSpread { get; init; } = 0.2;
    public Xyz Shoulder { get; init; } = (0.5, 0.56, 0);
    public Xyz Neck { get; init; } = (0, 0.68, 0.05);
    public Xyz Hand { get; init; } = (0, -0.66, 0);

    /// <summary>Where on the head an elite wears its crown.</summary>
    public Xyz Crown { get; init; } = (0, 0.82, 0);

    /// <summary>A right arm that differs from the left.</summary>
    public Shape? RightArm { get; init; }

    /// <summary>What the right hand holds, pointing along +z.</summary>
    public Shape? Tool { get; init; }

    public Bone[] OnHead { get; init; } = [];
    public Bone[] OnTorso { get; init; } = [];
    public Bone[] OnHips { get; init; } = [];

    public Bone ToRig()
    {
        var head = new Bone(Bones.Head, Neck, Head, [new(ZombieLook.CrownMount, Crown), .. OnHead]);
        var arms = new Bone(Bones.Arm, Shoulder, Arm).Pair();
        var rightArm = arms[0] with { Shape = RightArm ?? Arm, Children = [new(Bones.HandR, Hand, Tool)] };
        var torso = new Bone(Bones.Torso, default, Torso, [head, rightArm, arms[1], .. OnTorso]);
        var legs = new Bone(Bones.Leg, (LegSpread, 0, 0), Leg).Pair();
        var hips = new Bone(Bones.Hips, (0, HipHeight, -HipsBack), null, [torso, .. legs, .. OnHips]);
        return new(Bones.Figure, default, null, hips);
    }
}
