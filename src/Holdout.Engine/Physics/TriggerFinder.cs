/*
 * Rebuilds a trigger's last move, tests the colliders near that path, and notes those touched in
 * the contact book, earliest first.
 */
using System.Numerics;

namespace Holdout.Engine.Physics;

/// <summary>
/// Finds what a trigger touches anywhere along the way it came since the last step, so that no bullet skips a zombie.
/// </summary>
sealed class TriggerFinder(ColliderIndex index, ContactBook contacts)
{
    readonly List<Ranked> touched = [];

    public void Find(ColliderEntry trigger)
    {
        var end = trigger.Collider.Shape;
        var move = end.Center - (trigger.LastCenter ?? end.Center);
        // Negated so that a NaN length counts as a jump too; after a jump only the end position is
        // tested.
        if (!(move.Length() < PhysicsWorld.LongestStride))
            move = Vector3.Zero;
        trigger.LastCenter = end.Center;

        var start = end.Moved(-move);
        touched.Clear();
        foreach (var other in index.Near(start, PhysicsWorld.LayersMeeting(trigger.Layer), move))
        {
            if (other.Collider.Object == trigger.Collider.Object)
                continue;

            var share = 1f;
            // A pair already touching is judged where the move ends, as a sweep would report a
            // touch at share 0 even when the trigger has left.
            var touches = move == Vector3.Zero || contacts.WereTouching(trigger, other)
                ? end.Overlaps(other.Collider.Shape)
                : start.Sweeps(move, other.Collider.Shape, out share);
            if (touches)
                touched.Add(new Ranked(share, other));
        }

        touched.Sort();
        foreach (var (_, other) in touched)
            contacts.NoteTrigger(trigger, other);
    }
}
