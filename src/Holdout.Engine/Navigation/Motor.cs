using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Engine.Navigation;

/// <summary>
/// Drives a figure along the direction it is given. With a <see cref="NavAgent"/> beside it, walls and crowds stop it.
/// </summary>
public sealed class Motor : Component
{
    public float Speed { get; set; } = 5;

    /// <summary>Units a second gained or lost in a second.</summary>
    public float Acceleration { get; set; } = 30;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>
    /// On wheels it rolls only where it faces, and so turns before it sets off; on legs it can go any way at once.
    /// </summary>
    public bool IsWheeled { get; set; }

    /// <summary>Zero brings it to a halt, unless it has a <see cref="MoveTarget"/>.</summary>
    public Vector3 MoveDirection { get; set; }

    /// <summary>A point to go to while there is no direction; zero means none.</summary>
    public Vector3 MoveTarget { get; set; }

    /// <summary>Where a walker looks; zero means where it goes.</summary>
    public Vector3 FacingDirection { get; set; }

    public Vector3 Velocity { get; private set; }

    protected override void OnFrame()
    {
        var seconds = GameTime.Delta;
        var wanted = WantedVelocity();
        var facing = FacingDirection == Vector3.Zero || IsWheeled ? wanted : FacingDirection.Flat;
        if (facing != Vector3.Zero)
            Object.Rotation = Object.Rotation.TurnedTowards(Quaternion.Facing(facing), TurnSpeed * seconds);
        if (IsWheeled)
            wanted = Object.Forward * MathF.Max(Vector3.Dot(Object.Forward, wanted), 0);

        Velocity = Velocity.MovedTowards(wanted, Acceleration * seconds);
        if (Get<NavAgent>() is { IsOnGrid: true } agent)
            agent.Move(Velocity * seconds);
        else
            Position += Velocity * seconds;
    }

    protected override void OnDeactivated() => Velocity = Vector3.Zero;

    Vector3 WantedVelocity()
    {
        if (MoveDirection != Vector3.Zero || MoveTarget == Vector3.Zero)
            return MoveDirection.Flat.Normalized * Speed;

        // It slows down in time to stop on the target.
        var way = (MoveTarget - Position).Flat;
        return way.Normalized * MathF.Min(Speed, way.Length() * Acceleration / Speed);
    }
}
