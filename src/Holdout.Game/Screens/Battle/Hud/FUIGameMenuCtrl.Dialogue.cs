using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

// The story, told before a stage and after its win.
public sealed partial class FUIGameMenuCtrl
{
    const string HeroRole = "role";
    const int Speaking = 0;
    const int Listening = 1;

    List<DialogueDataTabelItem> listByType = [];
    UI_Component91_duiHua duiHuaTip = null!;

    /// <summary>That side has yet to make its entrance in this dialogue.</summary>
    bool isZHGFirstTalk = true, isWJFirstTalk = true;

    UI_Component92_zhg DispatcherSide => duiHuaTip.m_n3;
    UI_Component93_zj HeroSide => duiHuaTip.m_n0;
    Transition DispatcherEntrance => duiHuaTip.m_t0;
    Transition HeroEntrance => duiHuaTip.m_t1;

    /// <summary>Shows the opening or the closing lines, if there are any, and then runs <paramref name="action"/>.</summary>
    void showTalkPanel(int id, Action action)
    {
        // The story follows the newest stage. A win has moved that on by now, unless it was the last of all.
        var level = id == DialogueDataTabel.Opening ? Profile.customsPass : Math.Max(Profile.customsPass - 1, stage);
        listByType = DialogueDataTabel.Instance.getItemDataByLevel(level)[id];
        duiHuaTip = UI_Component91_duiHua.CreateInstance().ShowFullScreen();

        var line = 0;
        duiHuaTip.Clicked.Add(() => updateTalkContent(++line, action));
        updateTalkContent(line, action);
    }

    void updateTalkContent(int i, Action action)
    {
        if (i >= listByType.Count)
        {
            duiHuaTip.Dispose();
            action();
            isZHGFirstTalk = isWJFirstTalk = true;
            return;
        }

        var line = listByType[i];
        var text = GameLanguage.Pick(line.dialogue, line.dialogue2, line.dialogue3);
        var isHero = line.roleType == HeroRole;
        DispatcherSide.m_c1.SelectedIndex = isHero ? Listening : Speaking;
        HeroSide.m_c1.SelectedIndex = isHero ? Speaking : Listening;
        if (isHero)
            Say(text, HeroSide.m_n5, HeroSide.m_n7, HeroEntrance, ref isWJFirstTalk);
        else
            Say(text, DispatcherSide.m_n4, DispatcherSide.m_n6, DispatcherEntrance, ref isZHGFirstTalk);
    }

    static void Say(string text, TextField bubble, Group side, Transition entrance, ref bool isFirstLine)
    {
        bubble.Text = text;
        side.Visible = true;
        if (isFirstLine)
            entrance.Play();
        isFirstLine = false;
    }
}
