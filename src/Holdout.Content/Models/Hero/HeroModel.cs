using Holdout.Content.Clips;
using Holdout.Engine.Animation;
using Holdout.Engine.Scenes;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>The courier: orange cap and jacket, red scarf, a parcel on his back. He is 2.2 units tall.</summary>
public static class HeroModel
{
    /// <summary>The child that holds the whole figure. No clip moves it, so that code can turn it to aim.</summary>
    public const string Body = "Body";

    /// <summary>Where a gun goes: its handle at the origin, its barrel along +z.</summary>
    public const string GunMount = "GunMount";

    /// <summary>How far right of his middle he holds a gun.</summary>
    public const float GunMountRight = 0.3f;

    const string Legs = "Legs";

    static readonly Paint Hair = 0x5A3320;
    static readonly Paint Trim = 0xE5641A;

    static readonly Bone Rig = new(Body, default, null,
        new Bone(Bones.Figure, default, null,
            new Bone(Bones.Hips, (0, 0.6, 0), null,
                new Bone(Legs, default, Box(0.62, 0.24, 0.44, Denim), new Bone(Bones.Leg, (0.18, 0, 0), Leg()).Pair()),
                new Bone(Bones.Torso, default, Jacket() + Parcel(), new Bone(Bones.Head, (0, 0.7, 0), Head())),
                new Bone(Bones.Grip, (0, 0.52, 0), null,
                    new Bone(Bones.ArmR, (0.44, 0, 0), Arm(elbow: (0.12, -0.2, 0.24), hand: (-0.14, -0.12, 0.64))),
                    new Bone(Bones.ArmL, (-0.44, 0, 0), Arm(elbow: (0.1, -0.16, 0.4), hand: (0.58, -0.15, 0.74))),
                    new Bone(GunMount, (GunMountRight, -0.08, 0.66))))));

    /// <summary>A loose object with the battle animator and the child <see cref="Body"/>.</summary>
    public static SceneObject Create(string name)
    {
        var hero = Assemble(name, HeroClips.Battle);
        return hero.With(new LegSteering { Body = hero.Child(Body), Legs = hero.FindInTree(Legs)! });
    }

    /// <summary>The same figure standing at ease, for the lobby and for portraits.</summary>
    public static SceneObject CreateAtEase(string name) => Assemble(name, HeroClips.Lobby);

    static SceneObject Assemble(string name, AnimatorController controller)
    {
        var hero = new SceneObject(name).With(new Animator { Controller = controller });
        hero.AddChild(Rig.Build());
        return hero;
    }

    static Shape Head() => Group(
        LivingFace.Of(Peach, Hair, scowl: 12),
        Cushion(0.97, 0.5, 0.42, Hair, radius: 0.18).At(0, 0.42, -0.23),
        Box(0.07, 0.26, 0.16, Hair).At(0.445, 0.5, 0.12).Mirrored(),
        Cap());

    /// <summary>His number, nine.</summary>
    static Shape Badge() => Group(
        Drum(0.15, 0.05, Cream, sides: 16).AlongZ(),
        Torus(0.042, 0.021, Navy).AlongZ().At(0, 0.034, 0.02),
        Tube(0.021, 0.021, Navy, (-0.042, 0.034, 0.02), (-0.04, -0.03, 0.02), (-0.012, -0.074, 0.02), (0.045, -0.074, 0.02)));

    static Shape Cap() => Group(
        Lathe(20, Orange, (0.53, 0), (0.54, 0.1), (0.49, 0.22), (0.36, 0.32), (0.18, 0.37), (0, 0.38)).Scaled(1, 1, 0.93),
        Lathe(20, Trim, (0, -0.03), (0.55, -0.03), (0.555, 0.05), (0.5, 0.06)).Scaled(1, 1, 0.93),
        Drum(0.4, 0.06, Trim, sides: 18).Scaled(1.05, 1, 0.85).Turned(x: -4).At(0, 0.02, 0.44),
        Lathe(20, Cream, (0.548, 0.1), (0.524, 0.16)).Scaled(1, 1, 0.93),
        Drum(0.11, 0.06, Cream).At(0, 0.38, 0),
        Badge().Turned(x: -26).At(0, 0.2, 0.465))
        .Turned(x: -12)
        .At(0, 0.6, -0.02);

    static Shape Jacket() => Group(
        Cushion(0.76, 0.64, 0.54, Orange, radius: 0.15).At(0, 0.38, 0),
        Box(0.2, 0.5, 0.04, Cream).At(0, 0.38, 0.26),
        Box(0.76, 0.11, 0.55, Leather, bevel: 0.05).At(0, 0.11, 0),
        Box(0.17, 0.13, 0.05, Gold).At(0, 0.11, 0.28),
        Box(0.14, 0.18, 0.2, Wood).At(0.4, 0.08, 0).Mirrored(),
        Box(0.09, 0.5, 0.58, Leather).At(0.24, 0.46, 0).Mirrored(),
        Torus(0.27, 0.1, Red, sides: 14).At(0, 0.68, 0.02),
        Extrude(0.05, Red, (-0.2, 0.08), (0.2, 0.08), (0.02, -0.17)).Turned(x: -10).At(0, 0.58, 0.33));

    /// <summary>The last parcel, taped up and labelled.</summary>
    static Shape Parcel() => Group(
        Box(0.7, 0.58, 0.46, Wood, bevel: 0.035),
        Block(0.15, 0.59, 0.47, Cream),
        Patch(0.17, 0.12, White).Turned(y: 180).At(0.2, -0.13, -0.235),
        Decal(Cream, (0, 0.09), (0.07, 0), (0.025, 0), (0.025, -0.08), (-0.025, -0.08), (-0.025, 0), (-0.07, 0))
            .Turned(y: 180)
            .At(-0.2, 0.08, -0.235))
        .At(0, 0.4, -0.5);

    static Shape Arm(Xyz elbow, Xyz hand) => Group(
        Limb((0, 0, 0), elbow, 0.16, 0.135, Orange, sides: 10),
        Limb(elbow, hand, 0.11, 0.1, Peach, sides: 10),
        Ball(0.135, Umber, sides: 10).At(hand));

    static Shape Leg() => Group(
        Limb((0, -0.02, 0), (0, -0.32, 0), 0.155, 0.135, Denim, sides: 10),
        Drum(0.16, 0.1, Tan).At(0, -0.35, 0),
        Cushion(0.3, 0.22, 0.46, Leather, radius: 0.1).At(0, -0.47, 0.07),
        Box(0.31, 0.06, 0.47, Ivory, bevel: 0.03).At(0, -0.57, 0.07));
}
