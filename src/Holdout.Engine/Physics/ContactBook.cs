using System.Numerics;
using System.Runtime.InteropServices;
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Physics;

/// <summary>Who touches whom in this physics step and the last, and the hooks that follow from the difference.</summary>
sealed class ContactBook
{
    Dictionary<long, Contact> current = [];
    Dictionary<long, Contact> previous = [];

    public bool WereTouching(ColliderEntry a, ColliderEntry b) => previous.ContainsKey(Key(a, b));

    public void NoteTrigger(ColliderEntry trigger, ColliderEntry other) =>
        Note(trigger, other, isTrigger: true, default, default);

    public void NoteCollision(ColliderEntry mover, ColliderEntry other, Vector3 point, Vector3 normal) =>
        Note(mover, other, isTrigger: false, point, normal);

    /// <summary>
    /// Runs the step's hooks, in the order the contacts were noted. A collider that left the world leaves silently.
    /// </summary>
    public void Report()
    {
        foreach (var (key, contact) in current)
        {
            if (!previous.ContainsKey(key))
                contact.Report(contact.IsTrigger ? ContactHook.TriggerEnter : ContactHook.CollisionEnter);
            else if (contact.IsTrigger && contact.StillHas(key))
                contact.Report(ContactHook.TriggerStay);
        }

        foreach (var (key, contact) in previous)
        {
            if (!current.ContainsKey(key) && contact.StillHas(key))
                contact.Report(contact.IsTrigger ? ContactHook.TriggerExit : ContactHook.CollisionExit);
        }

        (previous, current) = (current, previous);
        current.Clear();
    }

    static long Key(ColliderEntry a, ColliderEntry b) => (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);

    void Note(ColliderEntry a, ColliderEntry b, bool isTrigger, Vector3 point, Vector3 normal)
    {
        ref var contact = ref CollectionsMarshal.GetValueRefOrAddDefault(current, Key(a, b), out var isKnown);
        if (!isKnown)
            contact = new Contact(a.Collider, b.Collider, isTrigger, point, normal);
    }

    readonly record struct Contact(Collider First, Collider Second, bool IsTrigger, Vector3 Point, Vector3 Normal)
    {
        public bool StillHas(long key) => Key(First.Entry, Second.Entry) == key;

        /// <summary>
        /// An object that an earlier contact of the step put away still hears; a collider switched off does not.
        /// </summary>
        public void Report(ContactHook hook)
        {
            if (!First.IsEnabled || !Second.IsEnabled || First.IsDestroyed || Second.IsDestroyed)
                return;

            Tell(First.Object, hook, new Hit(Second, Point, Normal));
            Tell(Second.Object, hook, new Hit(First, Point, -Normal));
        }

        static void Tell(SceneObject listener, ContactHook hook, in Hit hit)
        {
            for (var i = 0; i < listener.Components.Count; i++)
                listener.Components[i].Run(hook, hit);
        }
    }
}
