/*
 * Push hides the current top before the new screen covers it, and Pop disposes the top and shows
 * the one beneath, so a pushed screen belongs to the stack from then on.
 */
using Holdout.Game.Core;

namespace Holdout.Game.Ui;

/// <summary>A stack of screens, of which only the top one shows.</summary>
public sealed class FUIStackManager : SingletonT<FUIStackManager>
{
    readonly Stack<FUI> stack = [];

    public int Count => stack.Count;

    public void Push(FUI ui)
    {
        ShowTop(false);
        stack.Push(ui);
    }

    public void Pop()
    {
        if (stack.TryPop(out var top))
            top.Dispose();
        ShowTop(true);
    }

    public void Clear()
    {
        while (stack.TryPop(out var top))
            top.Dispose();
    }

    void ShowTop(bool isVisible)
    {
        if (stack.TryPeek(out var top))
            top.Visible = isVisible;
    }
}
