/*
 * Checks on every frame whether the zombie is alive and off screen, asks for a marker if so, and
 * gives it back on sight, death or deactivation.
 */
using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>Asks the overlay for a marker while its zombie is out of view.</summary>
public sealed class PlayerView : Component
{
    Enemy enemy = null!;

    /// <summary>
    /// Z must be positive because a point behind the camera can also project between 0 and 1.
    /// </summary>
    public static bool IsInView(Vector3 position) =>
        CameraCtl.Instance.mainCamera.WorldToViewport(position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    protected override void OnCreated() => enemy = Require<Enemy>();

    protected override void OnFrame()
    {
        if (enemy.isDeath || IsInView(Position))
            GiveMarkerBack();
        else if (!enemy.isGoldModel)
            BattleLinks.Overlay?.showEnemyPos(enemy);
    }

    protected override void OnDeactivated() => GiveMarkerBack();

    void GiveMarkerBack()
    {
        if (enemy.showUI is not null)
            BattleLinks.Overlay?.hideEnemyPos(enemy);
    }
}
