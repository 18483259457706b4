/*
 * Builds the two drops, a star for the skill point and a faceted shard for debris, and registers
 * them by path. Both go through Drop, which adds the hovering model, the glow on the ground and
 * the trigger that DropRewardItemCtl works with.
 */
using System.Numerics;
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Templates;

/// <summary>The shard and the skill point that a zombie may leave.</summary>
static class DropTemplates
{
    /// <summary>How near the hero must come for a drop to fly to him.</summary>
    const float Reach = 2;

    public static void Register()
    {
        Template.Register("Prefabs/虚拟道具/jiNengDian", () => Drop(DropItemType.SkillPoint, Sky, SkillPoint()));
        Template.Register("Prefabs/虚拟道具/suiPian", () => Drop(DropItemType.Debris, Violet, Shard()));
    }

    static Shape SkillPoint() => Extrude(0.18, Sky with { Glow = 0.45f }, Star(5, 0.45, 0.22));

    /// <summary>
    /// The tilt of 18 degrees is part of the shape, so the shard leans while its Model object
    /// twirls upright.
    /// </summary>
    static Shape Shard() =>
        Lathe(5, Violet with { Glow = 0.35f }, (0, -0.45), (0.28, -0.1), (0.24, 0.22), (0, 0.48)).Faceted().Turned(z: 18);

    static SceneObject Drop(DropItemType type, Paint color, Shape shape)
    {
        var drop = new SceneObject("") { Layer = Layers.Pickup };
        // Lift holds the height of 0.7, so Hover can move its own object from zero. The trigger
        // and the twinkles belong to the root and stay at ground level.
        var hovering = drop.AddChild("Lift", new Vector3(0, 0.7f, 0)).AddChild("Hover");
        hovering.Add(new Hover { Twirling = hovering.AddChild("Model").With(Solid(shape)) });
        drop.AddChild(Effect.Looping("effect", Pieces.Rising(Sprite.Twinkle, color, perSecond: 3).Scaled(0.7)))
            .Add(Glows.LightPool(color, 0.9));
        return drop.With(new SphereCollider { Radius = Reach, IsTrigger = true }, new DropRewardItemCtl { DropItemType = type });
    }
}
