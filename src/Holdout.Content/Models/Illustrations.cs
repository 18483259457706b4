/*
 * Registers three named pictures, each with a builder for its figure. Armed and Posed change the
 * figure they are given and return that same one, so the calls can be nested.
 */
using Holdout.Engine.Animation;
using Holdout.Engine.Rendering;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;

namespace Holdout.Content.Models;

/// <summary>The figures that act in the how-to-play tip and on the victory panel.</summary>
public static class Illustrations
{
    const int Rifle = 2;
    const float TopOfTheJump = 0.45f;
    const float MidStride = 0.3f;

    public static void Register()
    {
        Assets.Register("courier_cheering", () => new ModelPicture(Cheering) { Yaw = 172, Pitch = 2, Roll = 8 });
        Assets.Register("courier_firing", () => new ModelPicture(Firing) { Yaw = 118, Pitch = 10 });
        Assets.Register("shambler_walking", () => new ModelPicture(Walking) { Yaw = 232, Pitch = 10 });
    }

    static SceneObject Cheering() => Posed(Armed(HeroModel.CreateAtEase("Courier")), "Cheer", TopOfTheJump);

    static SceneObject Firing() => Armed(HeroModel.Create("Courier"));

    static SceneObject Walking() => Posed(ZombieModels.Create("ZombieShambler"), "Move", MidStride);

    static SceneObject Armed(SceneObject hero)
    {
        // The figure must have a gun mount: if the lookup gives null, this line throws.
        hero.FindInTree(HeroModel.GunMount)!.AddChild(GunModels.Create(Rifle));
        return hero;
    }

    static SceneObject Posed(SceneObject figure, string state, float seconds)
    {
        var animator = figure.Require<Animator>();
        // Play comes first, so that the seconds are spent in the chosen state and not in the one
        // the figure starts in.
        animator.Play(state);
        animator.Advance(seconds);
        return figure;
    }
}
