using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Engine.Physics;

[Flags]
public enum Constraints
{
    None = 0,
    FreezeHeight = 1,
    FreezePosition = 2,
    FreezeRotation = 4,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>
/// Moves its object in physics steps. With a solid collider on the same object it stops at other solids and slides along them;
/// contacts never turn it. Between steps the object stands where it should be drawn, part of the way through its last step.
/// </summary>
public sealed class Body : Component
{
    Vector3? goal;
    Vector3 beforeStep;
    Vector3 afterStep;
    Vector3 shown;
    bool hasStepped;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each of the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>How fast a spin dies down, per second.</summary>
    public float AngularDamping { get; set; } = 0.05f;

    public float Mass { get; set; } = 1;

    public bool UsesGravity { get; set; }

    /// <summary>Nothing stops a kinematic body.</summary>
    public bool IsKinematic { get; set; }

    public Constraints Constraints { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>1 on each axis along which the body can move, else 0.</summary>
    internal Vector3 FreeAxes =>
        Has(Constraints.FreezePosition) ? Vector3.Zero : Has(Constraints.FreezeHeight) ? Vector3.One.Flat : Vector3.One;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Goes there in the coming physics step, as far as walls allow. Setting the position instead is a leap.</summary>
    public void MoveTo(Vector3 position) => goal = position;

    internal void ReturnToStepped()
    {
        if (Object.LocalPosition == shown && hasStepped)
            Object.LocalPosition = afterStep;
        else
            hasStepped = false;
    }

    /// <summary>The move that the body wants to make in this step.</summary>
    internal Vector3 BeginStep()
    {
        var position = Object.LocalPosition;
        beforeStep = hasStepped && Vector3.Distance(position, afterStep) < PhysicsWorld.LongestStride ? afterStep : position;

        if (UsesGravity)
            Velocity += PhysicsWorld.Gravity * GameTime.PhysicsStep;
        Velocity *= FreeAxes;

        var move = Velocity * GameTime.PhysicsStep + (goal - Position ?? Vector3.Zero) * FreeAxes;
        goal = null;
        return move;
    }

    internal void EndStep()
    {
        afterStep = Object.LocalPosition;
        hasStepped = true;
    }

    internal void ShowBetweenSteps()
    {
        // Whoever placed the object since its last step has the last word.
        hasStepped &= Object.LocalPosition == afterStep;
        if (hasStepped)
            Object.LocalPosition = shown = afterStep + (beforeStep - afterStep) * (1 - GameTime.PhysicsBlend);

        if (AngularVelocity != Vector3.Zero && !Has(Constraints.FreezeRotation))
            Spin(GameTime.Delta);
    }

    protected override void OnActivated() => PhysicsWorld.Current.Add(this);

    protected override void OnDeactivated() => (goal, hasStepped) = (null, false);

    bool Has(Constraints constraint) => (Constraints & constraint) != 0;

    void Spin(float seconds)
    {
        var degrees = AngularVelocity.Length() * seconds * Geometry.RadiansToDegrees;
        Object.Rotation = Quaternion.AngleAxis(degrees, AngularVelocity) * Object.Rotation;
        AngularVelocity *= MathF.Exp(-AngularDamping * seconds);
    }
}
