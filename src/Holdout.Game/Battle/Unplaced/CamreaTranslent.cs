/*
 * Casts a ray from the target towards the camera in each frame and sets the renderers it meets to
 * half alpha. They collect in a set, which is restored and emptied only in a frame whose ray meets
 * no renderer.
 */
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>On a camera: makes whatever stands between it and the hero half transparent, until the view is clear again.</summary>
public sealed class CamreaTranslent : SingletonMono<CamreaTranslent>
{
    const float FarEnough = 1000;

    public SceneObject? Target;

    readonly HashSet<MeshRenderer> colliderObject = [];
    readonly List<Hit> hits = [];

    protected override void OnStarted() => Target ??= Player.Instance.Object;

    protected override void OnFrame()
    {
        if (!Target.Exists())
            return;

        PhysicsWorld.RayCastAll(Target.Position, Position - Target.Position, FarEnough, hits);
        var isBlocked = false;
        foreach (var hit in hits)
        {
            if (hit.Collider.Get<MeshRenderer>() is not { } renderer)
                continue;

            colliderObject.Add(renderer);
            renderer.Material.Alpha = 0.5f;
            isBlocked = true;
        }

        // While anything still blocks the view, renderers that have already left the ray stay half
        // transparent too.
        if (isBlocked)
            return;

        foreach (var renderer in colliderObject)
            renderer.Material.Alpha = 1;
        colliderObject.Clear();
    }
}
