/*
 * Extension methods that may be called on null: Exists tests for null and destruction together,
 * and OrNull turns a destroyed reference into null, so that ?. and ?? treat it as absent.
 */
using System.Diagnostics.CodeAnalysis;

namespace Holdout.Engine.Scenes;

/// <summary>"Is there one?" A destroyed object or component counts as absent.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static SceneObject? OrNull(this SceneObject? sceneObject) => sceneObject.Exists() ? sceneObject : null;

    public static T? OrNull<T>(this T? component)
        where T : Component => component.Exists() ? component : null;
}
