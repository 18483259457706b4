using System.Numerics;
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Physics;

/// <summary>
/// The room that an object takes up, on its object's layer. A solid collider stops bodies; a trigger reports what it touches, and
/// needs no <see cref="Body"/> for that. Contacts go to the components of the collider's own object.
/// </summary>
public abstract class Collider : Component
{
    Shape shape;
    bool isShapeKnown;

    /// <summary>The middle of the shape, in the object's space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsTrigger { get; set; }

    public string Tag => Object.Tag;

    public Vector3 WorldCenter => Shape.Center;

    /// <summary>The collider's entry in the physics world, made when it first runs.</summary>
    internal ColliderEntry Entry => field ??= new ColliderEntry(this);

    internal ref readonly Shape Shape
    {
        get
        {
            if (!isShapeKnown)
            {
                var (halfCore, radius) = Measure(Vector3.Abs(Object.Scale));
                shape = new Shape(Object.ToWorld(Center), Object.Rotation, halfCore, radius);
                isShapeKnown = IsRunning;
            }

            return ref shape;
        }
    }

    /// <summary>The point of the collider nearest to another; a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    /// <summary>The shape's size in the world: half of its core box, and the radius of the skin round it.</summary>
    protected abstract (Vector3 HalfCore, float Radius) Measure(Vector3 scale);

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        NoteChange();
    }

    protected sealed override void OnCreated() => Object.PlaceChanged += NoteChange;

    protected sealed override void OnActivated() => PhysicsWorld.Current.Add(Entry);

    protected sealed override void OnDeactivated()
    {
        isShapeKnown = false;
        PhysicsWorld.Current.Remove(Entry);
    }

    protected sealed override void OnDestroyed() => Object.PlaceChanged -= NoteChange;

    void NoteChange()
    {
        isShapeKnown = false;
        if (IsRunning)
            PhysicsWorld.Current.Refile(Entry);
    }
}
