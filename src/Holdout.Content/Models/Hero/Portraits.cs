/*
 * Registers two pictures by name, each as a function that makes the picture when it is called.
 * Both go through Bust, which frames them alike and takes a builder for the figure. The courier
 * comes from HeroModel and has an animator, while the dispatcher is put together here from shapes
 * on a single bone.
 */
using Holdout.Engine.Animation;
using Holdout.Engine.Rendering;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>The two who speak in the story: the courier, and Dot, his dispatcher. Each is shown from the chest up.</summary>
public static class Portraits
{
    static readonly Paint DotsSkin = 0xD99668;
    static readonly Paint DotsHair = 0x5B2F7A;

    /// <summary>The courier looks to the right and Dot to the left.</summary>
    public static void Register()
    {
        // The yaws 162 and 198 lie 18 degrees to either side of 180, so the two turn by the same
        // amount in opposite directions.
        Assets.Register("portrait_courier", () => Bust(Courier, yaw: 162));
        Assets.Register("portrait_dispatcher", () => Bust(Dispatcher, yaw: 198));
    }

    static SceneObject Courier()
    {
        var hero = HeroModel.CreateAtEase("Courier");
        // A step of zero seconds lets the animator set its opening pose without moving time on.
        hero.Require<Animator>().Advance(0);
        return hero;
    }

    /// <summary>
    /// Head and headset are joined before the tilt, so they lean together about the neck, which is
    /// then raised to 1.3; the uniform stays upright.
    /// </summary>
    static SceneObject Dispatcher() =>
        new Bone("Dispatcher", default, Uniform() + (Head() + Headset()).Turned(z: -6).At(0, 1.3, 0)).Build();

    static ModelPicture Bust(Func<SceneObject> build, float yaw) =>
        new(build) { Yaw = yaw, Pitch = 4, Zoom = 1.5f, Focus = new(0.5f, 0.68f) };

    static Shape Head() => Group(
        LivingFace.Of(DotsSkin, DotsHair, scowl: -8),
        Block(0.07, 0.025, 0.02, Ink).Turned(z: 30).At(0.285, 0.43, 0.4).Mirrored(),
        Cushion(1.02, 0.84, 0.62, DotsHair, radius: 0.28).At(0, 0.46, -0.18),
        Egg(0.74, 0.32, 0.62, DotsHair, sides: 14).Turned(z: -14).At(0.16, 0.72, 0.16),
        Egg(0.46, 0.3, 0.6, DotsHair, sides: 14).Turned(z: 34).At(-0.3, 0.68, 0.15),
        Ball(0.22, DotsHair, sides: 14).At(0.42, 0.9, -0.2).Mirrored());

    static Shape Headset() => Group(
        Torus(0.52, 0.04, Cream, sides: 20).AlongZ().Scaled(1.04, 0.88, 1).At(0, 0.48, 0.06),
        Drum(0.19, 0.16, Orange, sides: 14).AlongX().At(0.54, 0.33, 0.04).Mirrored(),
        Tube(0.022, 0.022, Charcoal, (0.56, 0.26, 0.14), (0.52, 0.14, 0.36), (0.38, 0.09, 0.48), (0.24, 0.09, 0.5)),
        Egg(0.14, 0.1, 0.1, Charcoal, sides: 10).At(0.22, 0.09, 0.5));

    /// <summary>
    /// Upper arm and forearm share the elbow at (0.48, 0.84, 0.08), so move both points together or
    /// the arm comes apart.
    /// </summary>
    static Shape Uniform() => Group(
        Cushion(0.7, 0.7, 0.5, Teal, radius: 0.18).At(0, 0.96, 0),
        Extrude(0.05, Cream, (0, 0.02), (0.24, 0.06), (0.14, -0.14)).At(0, 1.24, 0.26).Mirrored(),
        Extrude(0.04, Orange, (0, 0.02), (0.07, -0.24), (0, -0.32), (-0.07, -0.24)).At(0, 1.22, 0.27),
        Box(0.14, 0.08, 0.03, Gold).At(-0.19, 1.02, 0.255),
        Limb((0.4, 1.14, 0), (0.48, 0.84, 0.08), 0.14, 0.12, Teal, sides: 10).Mirrored(),
        Limb((0.48, 0.84, 0.08), (0.2, 0.74, 0.32), 0.1, 0.11, DotsSkin, sides: 10).Mirrored(),
        Limb((0.16, 0.6, 0), (0.16, 0.14, 0), 0.16, 0.14, Navy, sides: 10).Mirrored());
}
