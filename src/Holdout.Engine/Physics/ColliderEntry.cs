using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Holdout.Engine.Physics;

/// <summary>What the physics world knows of one collider.</summary>
sealed class ColliderEntry(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;

    /// <summary>
    /// New at every activation, so that a pooled object meets everything afresh. 0 while it is out of the world.
    /// </summary>
    public int Id { get; set; }

    public int Layer { get; set; }

    public bool IsInTree { get; set; }

    public bool AwaitsFiling { get; set; }

    /// <summary>Where a trigger was after the last physics step, if it has seen one.</summary>
    public Vector3? LastCenter { get; set; }

    public JBoundingBox WorldBoundingBox { get; set; }

    public JVector Velocity => JVector.Zero;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;
}
