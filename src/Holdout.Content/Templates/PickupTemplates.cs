/*
 * Registers the templates of the battle pickups and of the effect shown when one is taken. Each
 * buff has a name, a colour and a toy; the two private Register overloads turn these into a
 * factory that calls Pickup, which sets the toy before a badge and over a ring on the ground. Toys
 * are given as functions, so a model is built when its template is, not at registration. The names
 * form the lookup paths and must match what the game asks for.
 */
using System.Numerics;
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Content.Templates;

/// <summary>The pickups: a toy that twirls before a coloured badge of light, over a ring on the ground.</summary>
static class PickupTemplates
{
    const float Reach = 1.2f;
    const float BadgeSize = 1.85f;
    /// <summary>
    /// FloatingGun uses the two lengths as a uniform scale for the centred model.
    /// </summary>
    const float GunLength = 1.75f;
    const float PistolLength = 1.2f;
    const int GunsToFind = 13;

    /// <summary>A colour that nothing else in a battle has.</summary>
    static readonly Color GunColor = Color.Hex(0xF05CFF);

    public static void Register()
    {
        Register("AttackBuff", Palette.Red, PickupModels.Sword);
        Register("HealBuff", Palette.Green, PickupModels.FirstAidKit);
        Register("SpeedBuff", Palette.Sky, PickupModels.Boot);
        Register("FireRateBuff", Palette.Blue, PickupModels.SpeedingBullet);
        Register("RangeBuff", Palette.Lime, PickupModels.Scope);
        Register("InvincibleBuff", Palette.Purple, PickupModels.LuckyStar);
        Register("GoldBuff", Palette.Green, PickupModels.Coins);
        Register("CritBuff", Palette.Teal, PickupModels.Target);
        Register("CritDamageBuff", Palette.Purple, PickupModels.Blast);
        Register("TankBuff", Palette.Blue, PickupModels.ToyTank);
        Register("BulletsBuff", Palette.Denim, PickupModels.Bullets);
        // Takes the first 13 ids in the order of GunModels.Ids, or fewer if the list is shorter,
        // so reordering that list changes which guns can be found. Each pass has its own gun
        // variable, so each factory keeps its own id.
        foreach (var gun in GunModels.Ids.Take(GunsToFind))
            Register($"Gun{gun}Buff", GunColor, () => FloatingGun(gun));
        Template.Register($"{ObjectPoolManager.effect}/{RandSkill.eatEffect}", Collected);
    }

    /// <summary>
    /// Chosen when the toy function returns a Shape. It wraps the shape in an object and passes it
    /// on to the other overload, which the guns call directly.
    /// </summary>
    static void Register(string name, Color color, Func<Shape> toy) =>
        Register(name, color, () => new SceneObject("Toy").With(Shapes.Solid(toy())));

    static void Register(string name, Color color, Func<SceneObject> toy) =>
        Template.Register($"{ObjectPoolManager.rankSkillPath}/{name}", () => Pickup(color, toy()));

    static SceneObject FloatingGun(int id)
    {
        // The turn and scale are set on the gun itself. Pickup puts it under Twirling, so they
        // remain while the parent turns.
        var gun = GunModels.Centred(id);
        gun.LocalEulerAngles = new Vector3(-20, 90, 0);
        gun.LocalScale = new Vector3(id == 1 ? PistolLength : GunLength);
        return gun;
    }

    static SceneObject Pickup(Color color, SceneObject toy)
    {
        var pickup = new SceneObject("") { Layer = Layers.Pickup };
        var floating = pickup.AddChild("Floating");
        var badge = floating.AddChild(Badge(color));
        // The toy has a parent of its own beside the badge, so that Hover can twirl it without
        // turning the badge.
        var twirling = floating.AddChild("Twirling");
        twirling.AddChild(toy);
        floating.Add(new Hover { Twirling = twirling, Backdrop = badge });

        var ground = pickup.AddChild(Effect.Repeating("Ground", interval: 1,
            Pieces.ShockRing(color.Lighter(0.4f), 1.5).Living(0.9),
            Pieces.Rising(Sprite.Twinkle, Palette.Cream, perSecond: 6).OnDisc(1.1).Living(0.9, 1.3)));
        // The pickup's origin is RandomSkillManager.Height above the ground, so the ring goes down
        // by that much. It hangs on the pickup and not on Floating, which keeps it on the ground
        // while the toy hovers.
        ground.LocalPosition = -Vector3.UnitY * RandomSkillManager.Height;
        ground.Add(Glows.Zone(color, radius: 0.8));
        return pickup.With(new SphereCollider { Radius = Reach, IsTrigger = true }, new RandSkill());
    }

    static SceneObject Badge(Color color)
    {
        // Sizes are multiples of BadgeSize: the rays at 2.2 come to 4.07, well outside the disc at
        // 1.85.
        static SpriteRenderer Layer(Sprite sprite, Color color, float size, float spin = 0) =>
            new() { Sprite = sprite, Color = color, Size = new Vector2(size * BadgeSize), Spin = spin };

        // The dark disc gives the toy a backing, the rays reach out past it, and the ring at 1.08
        // frames its edge. Only the rays spin.
        return new SceneObject("Badge").With(
            Layer(Sprite.Rays, Color.Lerp(color, Palette.Cream, 0.8f), 2.2f, spin: 40),
            Layer(Sprite.Disc, color.Darker(0.25f).WithAlpha(0.92f), 1),
            Layer(Sprite.Glow, color.Lighter(0.35f), 1.15f),
            Layer(Sprite.Ring, color.Lighter(0.8f), 1.08f));
    }

    /// <summary>
    /// The recycle time of 1 must outlast the layers, or they would be cut off. The longest life
    /// set here is 0.75, that of the stars.
    /// </summary>
    static SceneObject Collected() => Effect.Once("",
        [
            Effect.Matter(Sprite.Ring, Palette.Cream).OnGround().Sized(5).Living(0.4).Growing(0.2, 0.75, 1).Fading(0, 0.6),
            Effect.Light(Sprite.Rays, Palette.Gold).Sized(5).At(0, 0.6, 0).Living(0.45).Growing(0.3, 1, 1).Spinning(90)
                .Attached(),
            Pieces.Sparkle(Palette.Cream, 8).Flying(4, 7).At(0, 1.3, 0),
            Pieces.Rising(Sprite.Chevron, Palette.Green).Times(6).OnDisc(1.3).At(0, 1, 0).Flying(3.5, 6).Sized(0.6, 0.8)
                .Attached(),
            Effect.Matter(Sprite.Star, Palette.Cream, Palette.Yellow).Times(8).OnCircle(0.5, rise: 60).At(0, 1.2, 0).Flying(7, 10)
                .Slowing(3).Falling(8).Sized(0.5, 0.75).Tumbling(400).Living(0.5, 0.75).Growing(0.5, 1, 0.3).Fading(0, 0.2),
        ])
        .With(new DelayRecycle { recycleTime = 1 });
}
