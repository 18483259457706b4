using System.Numerics;
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Engine;
using Holdout.Engine.Particles;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Screens;

namespace Holdout.Content.Templates;

/// <summary>The objects that the lobby shows among its widgets.</summary>
static class LobbyTemplates
{
    /// <summary>Makes the hero 430 units tall at the scale at which the lobby shows him.</summary>
    const float FigureScale = 0.61f;

    /// <summary>He stands turned a little, so that his gun is seen from the side.</summary>
    const float StanceYaw = -28;

    /// <summary>The guns are oversized to be told apart from above; this close they would hide his face.</summary>
    const float GunScale = 0.8f;

    public static void Register()
    {
        Template.Register("Prefabs/Weapon/Second/Show_Player", Hero);
        Template.Register("Prefabs/Gun/ShowGun2", () => GunModels.Rack(GunOnDisplay));
        Template.Register("Prefabs/UIEffect/ItemSparkleBlue", () => Sparkles(Color.Hex(0x8FE8FF)));
        Template.Register("Prefabs/UIEffect/ItemSparkleYellow", () => Sparkles(Color.Hex(0xFFE27A)));
        Template.Register("Prefabs/UIEffect/ItemSparkleWhite", () => Sparkles(Color.Hex(0xE6E2FF)));
    }

    static SceneObject Hero()
    {
        var hero = new SceneObject("Show_Player");
        var turntable = hero.AddChild("Body").With(new Body { IsKinematic = true, AngularDamping = 4 });
        var figure = turntable.AddChild(HeroModel.CreateAtEase("Figure"));
        figure.LocalScale = new Vector3(FigureScale);
        figure.LocalEulerAngles = new Vector3(0, StanceYaw, 0);
        var rack = figure.FindInTree(HeroModel.GunMount)!.AddChild(GunModels.Rack());
        rack.LocalScale = new Vector3(GunScale);
        hero.AddChild(LevelUp());
        return hero.With(new ShowPlayer { gunHolder = rack });
    }

    /// <summary>Turns above the podium of the new-gun pop-up. The spindle points up, and the gun lies across it.</summary>
    static SceneObject GunOnDisplay(int id)
    {
        var spindle = new SceneObject($"{id}") { LocalPosition = new(0.168f, 0.23f, 0), LocalScale = new(0.58f) };
        spindle.LocalEulerAngles = new Vector3(-90, 0, 0);
        spindle.AddChild(GunModels.Centred(id)).Rotation = Quaternion.Euler(-10, 62, 0);
        return spindle.With(new ShowMainWeapon());
    }

    static SceneObject LevelUp()
    {
        ParticleLayer[] layers =
        [
            Pieces.Rising(Sprite.Chevron, Palette.Gold, perSecond: 14).OnDisc(1.3).Sized(0.3, 0.5).Flying(2.4, 3.4),
            Pieces.Sparkle(Pieces.FireHeart).Flowing(26).InBall(1.3).At(0, 1.2, 0).Flying(0.2, 0.8),
        ];
        return Effect.Lasting("LevelUp", seconds: 2.5, layers.Scaled(0.55)).OnDemand();
    }

    static SceneObject Sparkles(Color color) => Effect.Looping(
        "Sparkles",
        Effect.Light(Sprite.Twinkle, Color.White, color)
            .Flowing(9).Sized(0.14, 0.3).InBall(0.7).Flying(0.02, 0.1).Living(0.6, 1.1).Growing(0, 1, 0),
        Effect.Light(Sprite.Orb, color)
            .Flowing(16).Sized(0.03, 0.07).InBall(0.3).Flying(0.3, 0.6).Slowing(0.8).Living(0.9, 1.4).Fading(0.15, 0.5));
}
