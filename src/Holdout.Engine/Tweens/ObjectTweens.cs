using System.Numerics;
using Holdout.Engine.Scenes;
using RotationTween = Holdout.Engine.Tweens.ValueTween<Holdout.Engine.Scenes.SceneObject, System.Numerics.Quaternion>;
using VectorTween = Holdout.Engine.Tweens.ValueTween<Holdout.Engine.Scenes.SceneObject, System.Numerics.Vector3>;

namespace Holdout.Engine.Tweens;

/// <summary>Tweens of an object's place. Each starts from where the object is when its delay, or its turn, comes.</summary>
public static class ObjectTweens
{
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float seconds) =>
        Move(target, to, seconds, Vector3.Lerp);

    public static Tween TweenPositionBy(this SceneObject target, Vector3 offset, float seconds) =>
        Move(target, offset, seconds, static (from, by, progress) => from + by * progress);

    public static Tween TweenScale(this SceneObject target, float to, float seconds) =>
        target.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds) => VectorTween.Start(
        target, default, to, seconds, static (it, scale) => it.LocalScale = scale, Vector3.Lerp, static it => it.LocalScale);

    public static Tween TweenRotation(this SceneObject target, Quaternion to, float seconds) => RotationTween.Start(
        target, default, to, seconds, static (it, turn) => it.Rotation = turn, Quaternion.Slerp, static it => it.Rotation);

    /// <summary>Turns the object to face a point, as seen from where it stands now.</summary>
    public static Tween TweenLookAt(this SceneObject target, Vector3 point, float seconds)
    {
        var direction = (point - target.Position).Normalized;
        return target.TweenRotation(direction == Vector3.Zero ? target.Rotation : Quaternion.Facing(direction), seconds);
    }

    public static Tween TweenJump(this SceneObject target, Vector3 landing, float height, float seconds)
    {
        var jump = TweenSystem.Current.Start<JumpTween>(target, seconds);
        (jump.Landing, jump.Height, jump.Ease) = (landing, height, Ease.Linear);
        return new Tween(jump);
    }

    /// <summary>
    /// A fading shake. Each swing goes back the way it came, give or take <paramref name="randomness"/> degrees.
    /// </summary>
    public static Tween TweenShake(
        this SceneObject target, float seconds, Vector3 strength, int swingsPerSecond, float randomness)
    {
        var shake = TweenSystem.Current.Start<ShakeTween>(target, seconds);
        shake.Ease = Ease.Linear;
        shake.Plan(strength, swingsPerSecond, randomness);
        return new Tween(shake);
    }

    static Tween Move(SceneObject target, Vector3 to, float seconds, VectorTween.Blend blend) => VectorTween.Start(
        target, default, to, seconds, static (it, position) => it.Position = position, blend, static it => it.Position);
}
