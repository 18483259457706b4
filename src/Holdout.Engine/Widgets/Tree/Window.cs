/*
 * Show attaches the window before its animation step, and Hide detaches it after. An override of
 * either step must finish by calling OnShown or HideImmediately itself, as the defaults do.
 */
namespace Holdout.Engine.Widgets;

/// <summary>A container that puts itself on the root and takes itself off, with steps to animate both.</summary>
public class Window : Container
{
    public Window() => TouchBegan.Add(ComeForward);

    public bool IsShowing => Parent is not null;

    public void Show()
    {
        UiRoot.Current.AddChild(this);
        DoShowAnimation();
    }

    public void Hide()
    {
        if (IsShowing)
            DoHideAnimation();
    }

    public void HideImmediately()
    {
        // Without a parent this does nothing, yet OnHide still runs.
        RemoveFromParent();
        OnHide();
    }

    protected virtual void OnShown() => Touchable = true;

    protected virtual void OnHide() => Touchable = false;

    protected virtual void DoShowAnimation() => OnShown();

    protected virtual void DoHideAnimation() => HideImmediately();

    void ComeForward()
    {
        // Adding it again moves it last, in front of siblings of equal depth.
        if (Parent is UiRoot { BringsWindowsToFront: true } root)
            root.AddChild(this);
    }
}
