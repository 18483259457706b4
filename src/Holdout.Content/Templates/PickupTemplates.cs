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
    const float BadgeSize = 2.1f;

    /// <summary>Straight away from the battle camera, far enough to clear the toy.</summary>
    static readonly Vector3 Behind = new(0, -0.66f, 0.46f);

    public static void Register()
    {
        Register("AttackBuff", Palette.Red, PickupModels.Sword);
        Register("HealBuff", Palette.Green, PickupModels.FirstAidKit);
        Register("SpeedBuff", Palette.Sky, PickupModels.Boot);
        Register("FireRateBuff", Palette.Blue, PickupModels.SpeedingBullet);
        Register("RangeBuff", Palette.Lime, PickupModels.Scope);
        Register("InvincibleBuff", Palette.Purple, PickupModels.LuckyStar);
        Register("GoldBuff", Palette.Green, PickupModels.Coins);
        Register("CritBuff", Palette.Gold, PickupModels.Target);
        Register("CritDamageBuff", Palette.Purple, PickupModels.Blast);
        Register("TankBuff", Palette.Blue, PickupModels.ToyTank);
        Register("BulletsBuff", Palette.Teal, PickupModels.Bullets);
        Template.Register($"{ObjectPoolManager.effect}/{RandSkill.eatEffect}", Collected);
    }

    static void Register(string name, Color color, Func<Shape> toy) =>
        Register(name, color, () => new SceneObject("Toy").With(new MeshRenderer { Mesh = toy().Mesh }));

    static void Register(string name, Color color, Func<SceneObject> toy) =>
        Template.Register($"{ObjectPoolManager.rankSkillPath}/{name}", () => Pickup(color, toy()));

    static SceneObject Pickup(Color color, SceneObject toy)
    {
        var pickup = new SceneObject("") { Layer = Layers.Pickup };
        var floating = pickup.AddChild("Floating");
        floating.AddChild(Badge(color));
        var twirling = floating.AddChild("Twirling");
        twirling.AddChild(toy);
        floating.Add(new Hover { Twirling = twirling });

        var ground = pickup.AddChild(Effect.Repeating("Ground", interval: 1,
            Pieces.ShockRing(color.Lighter(0.4f), 1.5).Living(0.9),
            Pieces.Rising(Sprite.Twinkle, Palette.Cream, perSecond: 6).OnDisc(1.1).Living(0.9, 1.3)));
        ground.LocalPosition = -Vector3.UnitY * RandomSkillManager.Height;
        ground.Add(Glows.Zone(color, radius: 0.8));
        return pickup.With(new SphereCollider { Radius = Reach, IsTrigger = true }, new RandSkill());
    }

    static SceneObject Badge(Color color)
    {
        static SpriteRenderer Layer(Sprite sprite, Color color, float size, float spin = 0) =>
            new() { Sprite = sprite, Color = color, Size = new Vector2(size * BadgeSize), Spin = spin };

        return new SceneObject("Badge") { LocalPosition = Behind }.With(
            Layer(Sprite.Rays, color.Lighter(0.75f), 1.9f, spin: 40),
            Layer(Sprite.Disc, color.Darker(0.35f).WithAlpha(0.85f), 1),
            Layer(Sprite.Glow, color.Lighter(0.35f), 1.15f),
            Layer(Sprite.Ring, color.Lighter(0.8f), 1.08f));
    }

    static SceneObject Collected() => Effect.Once("",
        [
            Pieces.ShockRing(Palette.Yellow, 2.4),
            .. Pieces.Shine(Palette.Yellow, 1.3).Select(layer => layer.At(0, 1.3, 0).Attached()),
            Pieces.Rising(Sprite.Chevron, Palette.Lime).Times(6).OnDisc(1).Flying(3.5, 6).Sized(0.5, 0.7).Attached(),
            Effect.Matter(Sprite.Star, Palette.Yellow, Palette.Orange).Times(8).OnCircle(0.5, rise: 60).At(0, 1.2, 0).Flying(5, 8)
                .Slowing(3).Falling(8).Sized(0.35, 0.55).Tumbling(400).Living(0.5, 0.75).Growing(0.5, 1, 0.3).Fading(0, 0.2),
        ])
        .With(new DelayRecycle { recycleTime = 1 });
}
