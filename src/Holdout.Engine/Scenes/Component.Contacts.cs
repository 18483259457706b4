using Holdout.Engine.Physics;

namespace Holdout.Engine.Scenes;

enum ContactHook
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionExit,
}

// What the colliders of the component's object touch. Both sides of a contact hear of it, at the end of a physics step.
public abstract partial class Component
{
    /// <summary>Two colliders began to overlap, and at least one of them is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every later physics step of the overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>They moved apart. There is no exit when one of them is deactivated.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>A solid body ran into another solid.</summary>
    protected virtual void OnCollisionEnter(Hit hit) { }

    protected virtual void OnCollisionExit(Collider other) { }

    internal void Run(ContactHook hook, in Hit hit)
    {
        if (!isEnabled || IsDestroyed)
            return;

        try
        {
            switch (hook)
            {
                case ContactHook.TriggerEnter: OnTriggerEnter(hit.Collider); break;
                case ContactHook.TriggerStay: OnTriggerStay(hit.Collider); break;
                case ContactHook.TriggerExit: OnTriggerExit(hit.Collider); break;
                case ContactHook.CollisionEnter: OnCollisionEnter(hit); break;
                case ContactHook.CollisionExit: OnCollisionExit(hit.Collider); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
