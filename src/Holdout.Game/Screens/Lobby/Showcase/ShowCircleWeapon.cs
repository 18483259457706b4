/*
 * Lays out the models once, at the start: first those in the list, then clones until count is
 * reached. PlaceNext reads the shared angle and moves it on, so the order of calls decides each
 * place. The first child must itself have at least one child.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Screens;

/// <summary>Stands the models under its first child on an upright circle, and clones the first for empty places.</summary>
public sealed class ShowCircleWeapon : Component
{
    public int count = 6;
    public float radius = 1;

    float angle;
    SceneObject weaponListTrans = null!;
    SceneObject weaponParefab = null!;

    protected override void OnStarted()
    {
        weaponListTrans = Object.Children[0];
        weaponParefab = weaponListTrans.Children[0];

        angle = 0;
        foreach (var model in weaponListTrans.Children)
            PlaceNext(model);
        for (var i = weaponListTrans.Children.Count; i < count; i++)
            PlaceNext(weaponParefab.Clone(Object));
        foreach (var surplus in Object.Children.Skip(count))
            surplus.IsActive = false;
    }

    void PlaceNext(SceneObject model)
    {
        // Angle 0 is straight up. With count 6 and radius 1, the second model stands at 60
        // degrees, offset (0.87, 0.5, 0).
        var (sin, cos) = MathF.SinCos(angle * Geometry.DegreesToRadians);
        model.Position = weaponListTrans.Position + radius * new Vector3(sin, cos, 0);
        model.LookAt(weaponListTrans.Position);
        model.IsActive = true;
        angle += count == 0 ? 0 : 360 / count;
    }
}
