using Holdout.Engine.Physics;

namespace Holdout.Game.Core;

/// <summary>The layers of colliders, and who meets whom. A collider on any other layer touches nothing.</summary>
public static class Layers
{
    public const int Ground = 8;

    /// <summary>Stops walkers and shots: buildings, rocks, trucks.</summary>
    public const int Obstacle = 9;

    /// <summary>Stops walkers, while shots fly on: fences, low props, the edge of the map.</summary>
    public const int Barrier = 10;

    public const int Player = 11;

    /// <summary>What the hero and the partners shoot or throw.</summary>
    public const int Bullet = 12;

    public const int Enemy = 13;

    /// <summary>A trigger for zombies alone: blasts, blades, flames, the car, the hero's own touch.</summary>
    public const int Zone = 14;

    /// <summary>A trigger for the hero alone: buffs, guns, coins.</summary>
    public const int Pickup = 15;

    /// <summary>What zombies shoot or throw.</summary>
    public const int EnemyShot = 16;

    /// <summary>The trigger that trails the gold run's car and clears the road away.</summary>
    public const int RoadSweeper = 17;

    public const int PlayerMask = 1 << Player;
    public const int EnemyMask = 1 << Enemy;

    /// <summary>What nobody walks through.</summary>
    public const int WallMask = 1 << Obstacle | 1 << Barrier;

    public static void Install() => PhysicsWorld.SetMeetings(
        (Player, Obstacle), (Player, Barrier), (Player, Enemy),
        (Bullet, Enemy), (Bullet, Obstacle), (Bullet, Ground),
        (Zone, Enemy),
        (Pickup, Player),
        (EnemyShot, Player), (EnemyShot, Ground),
        (RoadSweeper, Ground));
}
