using System.Numerics;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Core;

/// <summary>How the whole game takes short-lived objects from the pool, or clones them, and gives them back.</summary>
public static class Pool
{
    public static int KeyOf(string name) => name.GetHashCode();

    /// <summary>An inactive copy of the template: place it, fill it in, then activate it.</summary>
    public static SceneObject Take(SceneObject template) => Take(template, KeyOf(template.Name));

    public static SceneObject Take(string templatePath) => Take(Assets.Load<SceneObject>(templatePath));

    /// <summary>For a kind that is pooled under a number of its own.</summary>
    public static SceneObject Take(SceneObject template, int key) =>
        ObjectPoolManager.Instance.GetGmaeObject(key) ?? CloneInactive(template);

    /// <summary>Takes, places and activates an object that needs no filling in, such as an effect.</summary>
    public static SceneObject Spawn(SceneObject template, Vector3 position, Quaternion? rotation = null)
    {
        var taken = Take(template);
        taken.Position = position;
        taken.Rotation = rotation ?? template.LocalRotation;
        taken.IsActive = true;
        return taken;
    }

    public static SceneObject Spawn(string templatePath, Vector3 position, Quaternion? rotation = null) =>
        Spawn(Assets.Load<SceneObject>(templatePath), position, rotation);

    /// <summary>Deactivates and parks the object. One given back again before it is taken stays parked once.</summary>
    public static void Return(SceneObject taken) => Return(taken, KeyOf(taken.Name));

    /// <summary>Parks it under a number of its own, where a take by name never finds it.</summary>
    public static void Return(SceneObject taken, int key) => ObjectPoolManager.Instance.AddGameObjcet(key, taken);

    /// <summary>A new copy starts under the pool's node like a parked one, so that both end with the battle.</summary>
    internal static SceneObject CloneInactive(SceneObject template)
    {
        var copy = template.Copy();
        copy.IsActive = false;
        return copy.Spawn(ObjectPoolManager.Instance.GetGameobjectPoolNode());
    }
}
