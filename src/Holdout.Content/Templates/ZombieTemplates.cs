/*
 * Registers a template for each zombie model, its elite form and the bosses, and for the two items
 * that zombies drop. A zombie is the plain model with the tag, layer, child objects and components
 * of battle added by Register. The factories run when a template is built, so registration itself
 * makes no models.
 */
using System.Numerics;
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Engine.Navigation;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Game.Screens;

namespace Holdout.Content.Templates;

/// <summary>The zombies as they fight, and what they drop.</summary>
static class ZombieTemplates
{
    const float Radius = 0.45f;

    public static void Register()
    {
        // The kinds go up in step with the models: the first model and its elite get General, the
        // second pair the next enum value. ZombieModels.Kinds must therefore keep the order of the
        // enum.
        var kind = Enemy.NormalZombieType.General;
        foreach (var model in ZombieModels.Kinds)
        {
            Register(model, kind);
            // The increment comes after the value is passed, so the elite shares the kind of its
            // plain form.
            Register(model + ZombieModels.Elite, kind++);
        }

        foreach (var boss in ZombieModels.Bosses)
            Register(boss, Enemy.NormalZombieType.General);

        Template.Register("Prefabs/虚拟道具/jiNengDian", () => Drop(DropItemType.SkillPoint, Palette.Sky));
        Template.Register("Prefabs/虚拟道具/suiPian", () => Drop(DropItemType.Debris, Palette.Violet));
    }

    /// <summary>
    /// The factory captures this method's parameters, not the caller's loop counter. Each template
    /// thus keeps its own kind although the counter goes on rising.
    /// </summary>
    static void Register(string model, Enemy.NormalZombieType kind) => Template.Register(ResPath.zombiePrefabPath + model, () =>
    {
        var zombie = ZombieModels.Create(model);
        // Only the blood bar follows the model's height. The capsule, the hit point and the blood
        // are the same for all models, bosses included.
        var height = ZombieModels.LookOf(model).Height;
        zombie.Tag = Tags.Enemy;
        zombie.Layer = Layers.Enemy;
        zombie.AddChild("beDamagedPos", new Vector3(0, 1, 0));
        zombie.AddChild("Shadow");
        zombie.AddChild(Effect.Once("blood", Pieces.Drops(Palette.Lime, 5).At(0, 1, 0)).OnDemand());
        zombie.AddChild(StatusEffects.Heal());
        zombie.AddChild(BloodBar(height + 0.3f));
        return zombie.With(
            CapsuleCollider.Standing(Radius, 2.2f),
            new NavAgent { Radius = Radius },
            new Enemy { normalZombieType = kind },
            new PlayerView(),
            new Test());
    });

    /// <summary>The fill is full at a scale of 0.5, and shrinks towards its left end.</summary>
    static SceneObject BloodBar(float height)
    {
        var frame = new SceneObject("bloodLine") { LocalPosition = new Vector3(0, height, 0) };
        frame.Add(Strip(Palette.Ink, 1.08f, 0.2f));
        // The strip is 2 wide and offset by 1, so its left end lies on the bar's origin at -0.5
        // and stays there at any scale. At 0.5 it spans -0.5 to 0.5, with 0.04 of the frame
        // showing at either side; at 0.25 it spans -0.5 to 0.
        frame.AddChild("bar", new Vector3(-0.5f, 0, 0)).Add(Strip(Palette.Coral, 2, 0.12f)).Offset = Vector2.UnitX;
        return frame;
    }

    static SpriteRenderer Strip(Color color, float width, float height) =>
        new() { Sprite = Sprite.Square, Facing = SpriteFacing.Overlay, Color = color, Size = new Vector2(width, height) };

    static SceneObject Drop(DropItemType type, Paint color)
    {
        var drop = new SceneObject("") { Layer = Layers.Pickup };
        drop.AddChild("effect", new Vector3(0, 0.5f, 0)).Add(Glows.Halo(color, 1.6));
        // The profile begins and ends at radius 0, which closes the five-sided gem to a point at
        // top and bottom.
        return drop.With(
            new MeshRenderer { Mesh = Shapes.Lathe(5, color, (0, 0.2), (0.25, 0.5), (0, 0.9)).Mesh },
            new SphereCollider { Radius = 1.6f, IsTrigger = true },
            new DropRewardItemCtl { DropItemType = type });
    }
}
