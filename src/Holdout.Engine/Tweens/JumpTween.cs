using System.Numerics;
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Tweens;

/// <summary>One leap: steady along the line to the landing spot, with a parabola on top.</summary>
sealed class JumpTween : TweenNode
{
    Vector3 takeOff;

    public Vector3 Landing { get; set; }

    public float Height { get; set; }

    SceneObject Jumper => (SceneObject)Target!;

    protected override void Begin() => takeOff = Jumper.Position;

    protected override void Show(float progress) =>
        Jumper.Position = Vector3.Lerp(takeOff, Landing, progress) + Vector3.Up * (4 * Height * progress * (1 - progress));
}
