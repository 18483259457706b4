using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Package1;

namespace Holdout.Game.Screens;

// The stage strip, the stage picker and the player's level.
public sealed partial class FUILobbyCtrl
{
    const float LevelFillSeconds = 0.2f;

    /// <summary>A level was gained that the bar has yet to show.</summary>
    public bool isUpdateLvBar;

    Action[]? stageChoices;

    /// <summary>The stage before the next battle's, that one, and the two after it.</summary>
    public static TextField[] lvTextList => [.. StripNodes.Select(node => node.m_prevLevel)];

    /// <summary>The picker's buttons, oldest stage first.</summary>
    public static UI_Com_Level2[] lvArray =>
        [PickerBox.m_n91, PickerBox.m_n97, PickerBox.m_n98, PickerBox.m_n99, PickerBox.m_n96];

    static UI_Com_Level[] StripNodes => [lvCom.m_n74, lvCom.m_n89, lvCom.m_n87, lvCom.m_n88];
    static UI_Component99_choiceLv2 PickerBox => StagePicker.m_n101;

    public void updateLevel()
    {
        // The first stage has a 0 before it; the fourth node's number is ours to give, and it goes on counting.
        foreach (var (index, text) in lvTextList.Index())
            text.Text = $"{Profile.choiceGameLv - 1 + index}";
    }

    public void updateLvBar() => isUpdateLvBar = true;

    /// <summary>The next battle's node wears gold and the one after it grey; the first and the last are as designed.</summary>
    static void initLevelCtl()
    {
        (lvCom.m_n89.m_n54.Visible, lvCom.m_n89.m_n55.Visible) = (true, false);
        (lvCom.m_n87.m_n53.Visible, lvCom.m_n87.m_n54.Visible, lvCom.m_n87.m_n55.Visible) = (true, false, false);
    }

    void onLvClick()
    {
        var buttons = lvArray;
        if (Profile.customsPass < buttons.Length)
            return;

        foreach (var (index, button) in buttons.Index())
        {
            var stage = Profile.customsPass - (buttons.Length - 1) + index;
            button.m_prevLevel.Text = $"{stage}";
        }

        StagePicker.Visible = true;
        StagePicker.m_t0.Play(() =>
        {
            StagePicker.Clicked.Add(onLvBGClick);
            foreach (var (button, choose) in buttons.Zip(StageChoices))
                button.Clicked.Add(choose);
        });
    }

    /// <summary>One handler a button, made once, so that a picker opened again adds none twice.</summary>
    Action[] StageChoices => stageChoices ??= [.. lvArray.Select(button => (Action)(() => ChooseStage(button)))];

    /// <summary>The stage map on the home page follows at the lobby's next entrance.</summary>
    void ChooseStage(UI_Com_Level2 button)
    {
        button.Clicked.Clear();
        StagePicker.m_t0.PlayReverse(() =>
        {
            StagePicker.Visible = false;
            Profile.ChoiceGameLv = button.m_prevLevel.Text.ToInt();
            updateLevel();
        });
    }

    void onLvBGClick()
    {
        StagePicker.Clicked.Clear();
        foreach (var button in lvArray)
            button.Clicked.Clear();

        StagePicker.m_t0.PlayReverse(() => StagePicker.Visible = false);
    }

    static void initLvBar()
    {
        LevelBar.Min = 0;
        LevelBar.Max = PlayerLevelDataTable.Instance.dic.Count - 1;
        ShowLevel();
    }

    static void ShowLevel()
    {
        LevelBar.Value = Profile.level;
        LevelText.Text = $"{Profile.level}";
    }

    void ShowLevelGained()
    {
        if (!isUpdateLvBar)
            return;

        isUpdateLvBar = false;
        LevelBar.TweenValue(LevelBar.Max, LevelFillSeconds).OnComplete(ShowLevel);
    }
}
