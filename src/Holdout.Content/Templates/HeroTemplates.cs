/*
 * Assembles the hero for battle and registers him along with his range ring and the two kinds of
 * floating number. Hero starts from the bare model, hangs the ring, the invincibility glow and a
 * touch trigger under it, and then adds the components that need the finished tree. Radius and
 * Height are shared by his solid capsule, his place in navigation and the trigger, so that these
 * change together.
 */
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Engine.Audio;
using Holdout.Engine.Navigation;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Content.Templates;

/// <summary>The hero as he fights, and the numbers that float over a battle.</summary>
static class HeroTemplates
{
    const float Radius = 0.45f;
    const float Height = 2.2f;

    public static void Register()
    {
        Template.Register("Prefabs/Weapon/Second/Player", Hero);
        Template.Register("Prefabs/AtackRange", RangeRing);
        // The hero's numbers are nearly twice the size of the enemies', 0.36 against 0.19, so the
        // two can be told apart at a glance.
        Template.Register(FloatingText.HeroTemplate, () => Number(size: 0.36f, outline: Palette.Wine));
        Template.Register(FloatingText.EnemyTemplate, () => Number(size: 0.19f, outline: Palette.Rust.Darker(0.5)));
    }

    static SceneObject Hero()
    {
        var hero = HeroModel.Create("Player");
        hero.Tag = Tags.Player;
        hero.Layer = Layers.Player;
        // The ring is drawn with radius 0.5, one unit across, so the scale put on it is its
        // diameter: scale 8 gives a reach of 4.
        hero.AddChild(RangeRing());
        hero.AddChild("Effect").AddChild(InvincibleGlow());
        // It has to be a child, because an object has one layer: the hero is on Player and his
        // touch on Zone.
        hero.AddChild(Touch());
        // The gun mount is looked up in the model's tree, and the exclamation mark checks nothing:
        // if the model lost that node, Player would be given null.
        return hero.With(
            CapsuleCollider.Standing(Radius, Height),
            new Body { Constraints = Constraints.FreezeHeight },
            new Bystander { Radius = Radius },
            new AudioSource(),
            new Player { gunParentTrans = hero.FindInTree(HeroModel.GunMount)! });
    }

    /// <summary>A little wider than his solid self, so that it feels the zombie he bumps into.</summary>
    static SceneObject Touch()
    {
        var reach = CapsuleCollider.Standing(Radius + 0.1f, Height);
        // Without this the wider capsule would be solid too, and would hold zombies off at 0.55
        // instead of letting them overlap it.
        reach.IsTrigger = true;
        return new SceneObject("Touch") { Layer = Layers.Zone }.With(reach, new PlayerCollisionDamage());
    }

    /// <summary>A light line with a dark lining, so that it shows on snow as well as by night.</summary>
    static SceneObject RangeRing() => new SceneObject("AtackRange").With(new GroundRing
    {
        Radius = 0.5f,
        Thickness = 0.06f,
        Color = Color.White.WithAlpha(0.65f),
        Fill = Palette.Ink.Color.WithAlpha(0.2f),
        FillFade = 0.7f,
    });

    static SceneObject InvincibleGlow()
    {
        var glow = Effect.Looping("wuDi", Pieces.Rising(Sprite.Twinkle, Palette.Yellow, perSecond: 14).Attached());
        // Built switched off, it shows only while something makes it active. The bubble below is a
        // child and goes on and off with it.
        glow.IsActive = false;
        glow.Add(Glows.Zone(Palette.Yellow, radius: 0.95));
        glow.AddChild("Bubble", new(0, Height / 2, 0)).Add(Glows.Halo(Palette.Gold.Color.WithAlpha(0.6f), 3, Sprite.Shockwave));
        return glow;
    }

    static SceneObject Number(float size, Color outline) =>
        new SceneObject("").With(new WorldText { Size = size, Outline = outline });
}
