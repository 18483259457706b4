using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Panels;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>What the pause button does, in a battle and in the gold run.</summary>
public static class PauseMenu
{
    /// <summary>Stops the game and opens the settings, unless they are open already.</summary>
    public static void Open()
    {
        if (MyGameManager.instance.settingPauseGame)
            return;

        GameTime.Scale = 0;
        MyGameManager.instance.settingPauseGame = true;
        _ = new FUISettingPanelCtl(UI_Panel_Setting.CreateInstance().ShowFullScreen(), isLobby: false);
    }
}
