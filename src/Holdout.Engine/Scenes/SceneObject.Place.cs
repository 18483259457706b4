using System.Numerics;

namespace Holdout.Engine.Scenes;

// Where an object stands. The world values are worked out when they are asked for.
public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool hasMoved = true;

    /// <summary>A child has worked out its world place since this object was last marked moved.</summary>
    bool hasPlacedChild;

    /// <summary>The animator whose pose this bone may still owe.</summary>
    internal Animation.Animator? PosedBy { get; set; }

    /// <summary>The layer changed, or the object moved for the first time since its world place was asked for.</summary>
    internal event Action? PlaceChanged;

    public Vector3 LocalPosition
    {
        get
        {
            PosedBy?.PayPose();
            return localPosition;
        }

        set
        {
            PosedBy?.PayPose();
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get
        {
            PosedBy?.PayPose();
            return localRotation;
        }

        set
        {
            PosedBy?.PayPose();
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get
        {
            PosedBy?.PayPose();
            return localScale;
        }

        set
        {
            PosedBy?.PayPose();
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>From the object's space to the world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            UpdateWorldPlace();
            return ref worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdateWorldPlace();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world; exact as long as no parent is both stretched and turned against its child.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set
        {
            var inherited = Parent?.Scale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = value / inherited;
        }
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Setting it turns the object upright to face that way; zero leaves it as it is.</summary>
    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set
        {
            if (value != Vector3.Zero)
                Rotation = Quaternion.Facing(value);
        }
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns the object about its own axes.</summary>
    public void Turn(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(x, y, z));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Puts a bone where its animator wants it; a bone that stays where it is leaves what hangs on it alone.</summary>
    internal void Pose(in Vector3 position, in Quaternion rotation, in Vector3 scale)
    {
        if (position == localPosition && rotation == localRotation && scale == localScale)
            return;

        (localPosition, localRotation, localScale) = (position, rotation, scale);
        MarkMoved();
    }

    internal void MarkMoved()
    {
        // The children of a moved object are marked already.
        if (hasMoved)
            return;

        hasMoved = true;
        PlaceChanged?.Invoke();

        // Children that nobody has placed since are marked still. Most moves stop here, leaving a figure's parts untouched.
        if (!hasPlacedChild)
            return;

        hasPlacedChild = false;
        foreach (var child in children)
            child.MarkMoved();
    }

    void UpdateWorldPlace()
    {
        PosedBy?.PayPose();
        if (!hasMoved)
            return;

        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            local = Matrix4x4.CreateScale(localScale) * local;
        local.Translation = localPosition;

        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        hasMoved = false;
        Parent?.hasPlacedChild = true;
    }
}
