using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Engine.Navigation;

/// <summary>
/// Walks its object to a destination, round obstacles and other agents. While it is enabled it holds the object on the ground of
/// the <see cref="WalkableArea"/>, wherever other code puts it; only tweens, which run later in the frame, can lift it.
/// </summary>
public sealed class NavAgent : Component
{
    const float PlanInterval = 0.2f;

    /// <summary>A goal or an agent that leaps farther than this needs a new plan at once.</summary>
    const float Leap = 1;
    const float CornerReached = 0.15f;
    const float ArrivalTolerance = 0.01f;
    const float WallGive = 0.06f;
    const float SteeringSharpness = 12;

    /// <summary>Giants shoulder their way through: each unit of radius above the limit counts as this much nearer.</summary>
    const float GiantPrecedence = 15;
    const float GiantRadius = 0.75f;

    Vector2 spot = new(float.PositiveInfinity);
    Vector2 goal;
    Vector2 steering;
    Vector2 pendingMove;
    Leg leg;
    double planAt;
    float wayLeft;

    public float Radius { get; set; } = 0.5f;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    public float StoppingDistance { get; set; }

    /// <summary>How far above the ground the object is held.</summary>
    public float Height { get; set; }

    /// <summary>A stopped agent stands, but keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Off for an agent that only plans, while a <see cref="Motor"/> does the walking.</summary>
    public bool MovesObject { get; set; } = true;

    public bool TurnsObject { get; set; } = true;

    /// <summary>Off for a flier, which passes over other agents.</summary>
    public bool KeepsApart { get; set; } = true;

    /// <summary>Enabled, active, and in a scene that has a walkable area. Otherwise the agent takes no destination.</summary>
    public bool IsOnGrid => IsRunning && NavigationSystem.Current.Area is not null;

    /// <summary>From <see cref="SetDestination"/> until the agent arrives, is disabled or has its path reset.</summary>
    public bool HasPath { get; private set; }

    /// <summary>The point to head for now, at the agent's own height. It glides from corner to corner.</summary>
    public Vector3 SteeringTarget => HasPath ? steering.AtHeight(Position.Y) : Position;

    public float RemainingDistance => HasPath ? wayLeft : 0;

    /// <summary>How the agent really moved in the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The lower, the earlier it takes its place in the crowd.</summary>
    internal float Rank => wayLeft - MathF.Max(Radius - GiantRadius, 0) * GiantPrecedence;

    bool IsWalking => HasPath && MovesObject && !IsStopped && Speed > 0;

    bool IsOnLastLeg => leg.WayBeyond == 0;

    /// <summary>
    /// Heads for the walkable point nearest to <paramref name="destination"/>. Cheap enough to call every frame.
    /// </summary>
    public void SetDestination(Vector3 destination)
    {
        if (!IsRunning || NavigationSystem.Current.Area is not { } area)
            return;

        var newGoal = area.Grid.Nearest(destination.OnPlan);
        var isNewWay = !HasPath || Vector2.Distance(newGoal, goal) > Leap;
        goal = newGoal;
        HasPath = true;
        if (!isNewWay)
            return;

        planAt = 0;
        Prepare(area);
        steering = leg.End;
    }

    public void ResetPath() => HasPath = false;

    /// <summary>Adds a move of one's own to this frame's, as far as walls and other agents allow.</summary>
    public void Move(Vector3 offset) => pendingMove += offset.OnPlan;

    internal void Prepare(WalkableArea area)
    {
        var placedAt = Position.OnPlan;
        if (Vector2.Distance(placedAt, spot) > Leap)
            planAt = 0;
        if (placedAt != spot)
            spot = area.Grid.Nearest(placedAt);
        if (!HasPath)
            return;

        if (GameTime.Now >= planAt || (!IsOnLastLeg && Vector2.Distance(spot, leg.End) < CornerReached))
        {
            leg = area.Pathfinder.NextLeg(spot, goal, Radius);
            planAt = GameTime.Now + PlanInterval;
        }

        if (IsOnLastLeg)
            leg = leg with { End = goal };
        wayLeft = Vector2.Distance(spot, leg.End) + leg.WayBeyond;
    }

    internal void Walk(WalkableArea area, float seconds)
    {
        var walls = area.Grid.Walls;
        var stride = IsWalking ? Stride(seconds) : Vector2.Zero;
        var move = stride + pendingMove;
        var room = HasPath && move != Vector2.Zero ? leg.Room : MathF.Min(Radius, walls.RoomAt(spot));
        var end = walls.Slide(spot, move, room, WallGive);
        if (KeepsApart)
            end = area.Crowd.Place(spot, end, Radius, MathF.Min(Radius, walls.RoomAt(end)), seconds);

        Velocity = ((end - spot) / seconds).AtHeight(0);
        Position = end.AtHeight(area.Position.Y + Height);
        spot = end;
        pendingMove = Vector2.Zero;
        steering = Vector2.Lerp(leg.End, steering, MathF.Exp(-SteeringSharpness * seconds));
        if (TurnsObject && stride != Vector2.Zero)
            Object.Rotation = Object.Rotation.TurnedTowards(Quaternion.Facing((steering - end).AtHeight(0)), TurnSpeed * seconds);

        HasPath &= wayLeft > StoppingDistance + ArrivalTolerance;
    }

    protected override void OnActivated() => NavigationSystem.Current.Add(this);

    protected override void OnDeactivated()
    {
        NavigationSystem.Current.Remove(this);
        HasPath = false;
        Velocity = Vector3.Zero;
        pendingMove = Vector2.Zero;
        spot = new Vector2(float.PositiveInfinity);
    }

    Vector2 Stride(float seconds)
    {
        var limit = MathF.Min(Vector2.Distance(spot, leg.End), wayLeft - StoppingDistance);
        return (leg.End - spot).Direction * MathF.Max(MathF.Min(Speed * seconds, limit), 0);
    }
}
