/*
 * Pushes gestures and key changes to the engine without playing a frame, first turning widget
 * points, y down, into scaled screen points, y up.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Input;

namespace Holdout.Playtest;

public sealed partial class TestGame
{
    protected override void Queue(PointerAction action, Vector2 point, float scroll = 0f)
    {
        var onScreen = new Vector2(point.X, Screen.DesignHeight - point.Y) * Screen.Scale;
        Pointer.Push(new PointerEvent(action, onScreen, scroll));
    }

    protected override void PushKey(Key key, bool isDown) => Keys.Push(key, isDown);
}
