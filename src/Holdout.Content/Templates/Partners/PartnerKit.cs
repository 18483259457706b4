using System.Numerics;
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Engine.Audio;
using Holdout.Engine.Navigation;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Content.Templates;

/// <summary>What the partners' battle templates are put together from.</summary>
static class PartnerKit
{
    /// <summary>A shot flies a little farther than any partner looks.</summary>
    const float ShotLifeTime = 0.6f;

    public static AudioClip ClipOf(string use, PartnerLook look) => Sounds.SoundLibrary.Clip($"partner_{use}_{look.Kind}");

    public static SceneObject Status(string name) => Assets.Load<SceneObject>($"{ObjectPoolManager.effect}/{name}");

    /// <summary>A plain bullet with the partner's sounds. Its name is its pool key.</summary>
    public static SceneObject Bullet(string name, PartnerLook look, SceneObject hit) =>
        Shot(name, look, new ProjectileMover { hit = hit, lifeTime = ShotLifeTime });

    public static SceneObject Shot(string name, PartnerLook look, Projectile mover) =>
        BulletKit.Shot(mover, radius: 0.3, ($"partner_shot_{look.Kind}", $"partner_hit_{look.Kind}"), name);

    /// <summary>A fire point, with its flash as its first child.</summary>
    public static SceneObject Muzzle(string name, Xyz at, Color color)
    {
        var muzzle = new SceneObject(name) { LocalPosition = at };
        muzzle.AddChild(Effect.Once("Flash", Pieces.MuzzleFlash(color, 0.8)).OnDemand());
        return muzzle;
    }

    /// <summary>A partner whose figure floats after its agent at that height.</summary>
    public static SceneObject Flier(PartnerLook look, float height, NavAgent agent)
    {
        var flier = look.Create();
        flier.Children[0].LocalPosition = new Vector3(0, height, 0);
        flier.Children[0].Add(new Lagging());
        return flier.With(agent);
    }

    public static SceneObject Walker(PartnerLook look) =>
        look.Create().With(new NavAgent { Radius = 0.4f }, new Motor { Speed = 5.6f, TurnSpeed = 720 });

    /// <summary>A zone's trigger, with its looks, which were made for <paramref name="drawnRadius"/>.</summary>
    public static SceneObject Area(string name, SkillZone zone, float drawnRadius, SceneObject looks)
    {
        var area = new SceneObject(name) { Layer = Layers.Zone };
        zone.look = area.AddChild("Look");
        zone.look.AddChild(looks).LocalScale = new Vector3(1 / drawnRadius);
        return area.With(new SphereCollider { IsTrigger = true }, zone);
    }
}
