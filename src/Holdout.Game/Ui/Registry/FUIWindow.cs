/*
 * Turns the steps of a window into events, each raised after its step has run. DoShowAnimation
 * calls OnShown itself, so onShownEvent comes before doShowAnimationEvent and waits for no
 * animation; DoHideAnimation likewise hides first and reports afterwards.
 */
using Holdout.Engine.Widgets;

namespace Holdout.Game.Ui;

/// <summary>A window that reports the steps of its showing and hiding.</summary>
public class FUIWindow : Window
{
    public event Action? onShownEvent;
    public event Action? onHideEvent;
    public event Action? doShowAnimationEvent;
    public event Action? doHideAnimationEvent;

    protected override void OnShown()
    {
        base.OnShown();
        onShownEvent?.Invoke();
    }

    protected override void OnHide()
    {
        base.OnHide();
        onHideEvent?.Invoke();
    }

    protected override void DoShowAnimation()
    {
        OnShown();
        doShowAnimationEvent?.Invoke();
    }

    protected override void DoHideAnimation()
    {
        HideImmediately();
        doHideAnimationEvent?.Invoke();
    }
}
