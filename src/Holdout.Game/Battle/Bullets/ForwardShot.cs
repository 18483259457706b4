using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>A projectile that flies the way it faces, at a set speed.</summary>
public abstract class ForwardShot : Projectile
{
    public float speed = 15;
    public float lifeTime = 3;

    /// <summary>The template of its hit effect.</summary>
    public SceneObject? hit;

    /// <summary>A path that goes back to the pool with it.</summary>
    public SceneObject? bezierSpline;

    public override void DestroyWeapon()
    {
        if (Object.IsActive && bezierSpline is not null)
        {
            Pool.Return(bezierSpline);
            bezierSpline = null;
        }

        base.DestroyWeapon();
    }
}
