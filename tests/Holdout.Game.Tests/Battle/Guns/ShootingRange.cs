using System.Numerics;
using Holdout.Engine.Physics;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Tests.Battle;

/// <summary>What the tests of guns and shots keep asking.</summary>
static class ShootingRange
{
    public const int FullHp = 1_000_000;

    public static SceneObject PoolNode => ObjectPoolManager.Instance.GetGameobjectPoolNode();

    public static List<T> InFlight<T>()
        where T : Component => PoolNode.AllInTree<T>().FindAll(shot => shot.IsRunning);

    public static int Loss(this Enemy dummy) => FullHp - dummy.enemyEntity.Hp;

    public static bool IsHurt(this Enemy dummy) => dummy.Loss() > 0;

    /// <summary>A list that gains an entry for each hit from now on.</summary>
    public static List<int> CountHits(this Enemy dummy)
    {
        List<int> hits = [];
        dummy.enemyEntity.hpValueChanged += (_, change) => hits.Add(-change);
        return hits;
    }

    /// <summary>Fires one shot of a template from chest height at the origin, along +z.</summary>
    public static T Launch<T>(SceneObject template, Action<T>? fillIn = null)
        where T : Component
    {
        var shot = Pool.Take(template);
        (shot.Position, shot.Rotation) = (Vector3.UnitY, Quaternion.Identity);
        fillIn?.Invoke(shot.Require<T>());
        shot.IsActive = true;
        return shot.Require<T>();
    }

    public static T Launch<T>(string bullet, Action<T>? fillIn = null)
        where T : Component => Launch(Assets.Load<SceneObject>(GunWeapon.BulletFolder + bullet), fillIn);

    public static void BuildWall(float ahead, string tag = Tags.Wall) =>
        new SceneObject("Wall") { Tag = tag, Layer = Layers.Obstacle, Position = Vector3.UnitZ * ahead }
            .With(BoxCollider.Standing(3, 3, 0.2f))
            .Spawn();
}
