/*
 * Casts a ray from the target to the camera in each frame that has a target, and fades the
 * buildings that it meets. The buildings of the frame before are kept in a second list, so that
 * those no longer in the way become opaque again. A building without a renderer is passed over.
 */
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>On the camera: fades the buildings that stand between it and its target.</summary>
public sealed class Obstacle2transparente : SingletonMono<Obstacle2transparente>
{
    const float FadedAlpha = 0.1f;

    /// <summary>The hero, unless the scene names another.</summary>
    public SceneObject? _target;

    readonly List<SceneObject> collideredObjects = [];
    readonly List<SceneObject> bufferOfCollideredObjects = [];
    readonly List<Hit> hits = [];

    public static void SetMaterialsColor(MeshRenderer? renderer, bool isClear) =>
        renderer?.Material.Alpha = isClear ? FadedAlpha : 1;

    protected override void OnFrame()
    {
        _target = _target.OrNull() ?? Player.Instance.OrNull()?.Object;
        if (_target is null)
            return;

        bufferOfCollideredObjects.Clear();
        bufferOfCollideredObjects.AddRange(collideredObjects);
        collideredObjects.Clear();

        var toCamera = Position - _target.Position;
        PhysicsWorld.RayCastAll(_target.Position, toCamera, toCamera.Length(), hits);
        foreach (var hit in hits)
        {
            if (hit.Collider.Object.Tag == Tags.Building)
                collideredObjects.Add(hit.Collider.Object);
        }

        // Restoring comes before fading, so a building that is hit in both frames ends this one
        // faded. One from the last frame may have been destroyed since, which OrNull covers.
        foreach (var building in bufferOfCollideredObjects)
            SetMaterialsColor(building.OrNull()?.Get<MeshRenderer>(), isClear: false);
        foreach (var building in collideredObjects)
            SetMaterialsColor(building.Get<MeshRenderer>(), isClear: true);
    }
}
