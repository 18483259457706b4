using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Package1;

namespace Holdout.Game.Ui;

/// <summary>The toasts. Any number can show at once, and their panels are used again.</summary>
public sealed class ShowTipsManager : SingletonT<ShowTipsManager>, IToasts
{
    /// <summary>Above every pop-up, and above the overlay of a language switch.</summary>
    const int ToastOrder = 200;

    readonly Queue<UI_ShowTipsPanel> tipsQueue = [];

    public void ShowTips(string? msg)
    {
        var panel = tipsQueue.TryDequeue(out var free) ? free : UI_ShowTipsPanel.CreateInstance();
        panel.m_tipstext.Text = msg;
        UiRoot.Current.AddChild(panel);
        panel.SortingOrder = ToastOrder;
        panel.Visible = true;
        panel.m_t0.Play(() =>
        {
            panel.RemoveFromParent();
            panel.Visible = false;
            tipsQueue.Enqueue(panel);
        });
    }
}
