using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Package1;

namespace Holdout.Game.Ui;

public delegate void ToolsEvent(string name, object? data);

/// <summary>Services for the screens: real-time tickers, the short number text, the box opening and the text tip.</summary>
public sealed partial class MyTools : SingletonMono<MyTools>
{
    const float SecondsBetweenRows = 0.5f;
    const string OpenBoxRoutine = "playOpenAni";

    UI_Component52_TextTip? tip;

    public static string getGoldFormat(int gold) => AmountText.Short(gold);

    /// <summary>Plays the transitions one after another, the first at once. The end of one sequence ends them all.</summary>
    public void playOpenBoxAni(IEnumerable<Transition> transitions) =>
        StartRoutine(playOpenAni([.. transitions]), OpenBoxRoutine);

    /// <summary>Shows a message across the screen. While one shows, others are dropped.</summary>
    public void showTextTip(string context)
    {
        if (tip is not null)
            return;

        tip = UI_Component52_TextTip.CreateInstance().ShowFullScreen();
        tip.m_n136.Text = context;
        tip.m_t0.Play(() =>
        {
            tip.Dispose();
            tip = null;
        });
    }

    IEnumerable<Wait> playOpenAni(Transition[] transitions)
    {
        var left = transitions.Length;
        foreach (var transition in transitions)
        {
            transition.Play();
            left--;
            yield return Wait.Seconds(SecondsBetweenRows);
            if (left == 0)
                StopRoutines(OpenBoxRoutine);
        }
    }
}
