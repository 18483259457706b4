using System.Numerics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Playtest;

/// <summary>What a player takes in with one look at the screen. Points are on the ground: x right, y up the screen.</summary>
sealed class Glimpse
{
    /// <summary>An edge marker tells only the direction, so its zombie is taken to be just out of view.</summary>
    const float MarkedDistance = 11;
    const float BallRadius = 1;
    const float ShotRadius = 0.5f;
    const float ShotPathLength = 5;

    public Glimpse(TestGame game)
    {
        var hero = OnGround(game.Hero.Position);
        foreach (var zombie in game.Zombies.Where(zombie => !zombie.isDeath))
        {
            var place = OnGround(zombie.Position);
            Zombies.Add(PlayerView.IsInView(zombie.Position)
                ? new Figure(place, zombie.nav!.Radius, zombie.animator.TravelSpeed, zombie.zombieType)
                : new Figure(hero + Vector2.Normalize(place - hero) * MarkedDistance, 0, 0, ZombieType.General));
        }

        NoteWarnings();
        Loot.AddRange(InView(RandomSkillManager.Instance.skillObjectList.Where(placed => placed.Get<RandSkill>() is not null))
            .Concat(InView(EnemyManager.Instance.dropItemList))
            .Select(item => OnGround(item.Position)));
    }

    public List<Figure> Zombies { get; } = [];

    public List<Hazard> Hazards { get; } = [];

    public List<Vector2> Loot { get; } = [];

    public static Vector2 OnGround(Vector3 point) => new(point.X, point.Z);

    static IEnumerable<SceneObject> InView(IEnumerable<SceneObject> objects) =>
        objects.Where(each => each.Exists() && each.IsActive && PlayerView.IsInView(each.Position));

    void NoteWarnings()
    {
        var manager = EnemyManager.Instance;
        foreach (var bomb in InView(manager.needRecylePrefabList).Where(each => each.Find("Ring") is { IsActive: true }))
            Beware(bomb.Position, bomb.Position, ZombieBombSKill.attackDis);
        foreach (var shot in InView(manager.armyBulletPool))
            Beware(shot.Position, shot.Position + shot.Forward * ShotPathLength, ShotRadius);
        foreach (var line in manager.armyRedLinePool.Where(line => line.IsActive).Select(line => line.Require<LineRenderer>()))
            Beware(line.Points[0], line.Points[^1], ShotRadius);

        foreach (var pooled in ObjectPoolManager.Instance.GetGameobjectPoolNode().Children.Where(each => IsShown(each, TouQiuZombie.MarkerPath)))
            Beware(pooled.Position, pooled.Position, BallRadius);

        // A jumper's lane ends where it will come down, and its landing reaches as far as its leap.
        foreach (var marker in World.Roots.Where(each => IsShown(each, JumpZombie.MarkerPath)))
            Beware(marker.Require<LineRenderer>().Points[^1], marker.Require<LineRenderer>().Points[^1], JumpZombie.jumpDis);
    }

    static bool IsShown(SceneObject pooled, string templatePath) =>
        pooled.IsActive && Path.GetFileName(templatePath.AsSpan()).SequenceEqual(pooled.Name);

    void Beware(Vector3 from, Vector3 to, float radius) => Hazards.Add(new Hazard(OnGround(from), OnGround(to), radius));

    public readonly record struct Figure(Vector2 Place, float Radius, float Speed, ZombieType Rank);

    /// <summary>A marked spot or lane: all that lies within the radius of a line.</summary>
    public readonly record struct Hazard(Vector2 From, Vector2 To, float Radius)
    {
        public float GapTo(Vector2 point)
        {
            var lane = To - From;
            var share = lane == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - From, lane) / lane.LengthSquared(), 0, 1);
            return Vector2.Distance(point, From + lane * share) - Radius;
        }
    }
}
