/*
 * Opens the lucky wheel and, once the wheel reports that its menu has closed, plays the lobby's
 * entrance again; its other events are ignored.
 */
using Holdout.Game.Panels;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

// The lucky wheel.
public sealed partial class FUILobbyCtrl
{
    /// <summary>The wheel that was opened last.</summary>
    public FUIDialPanelCtl? dialPanelCtl { get; private set; }

    /// <summary>
    /// Does nothing until a wheel has been opened.
    /// </summary>
    public void showPointerPos() => dialPanelCtl?.showPointerPos();

    void onDialClick()
    {
        Profile.PassLvNum = 0;
        dialPanelCtl = new FUIDialPanelCtl(FUIManager.Instance.Register(UI_Panel_Dial.URL, UI_Panel_Dial.CreateInstance()));
    }

    void OnWheelEvent(string eventName)
    {
        if (eventName != FUIDialPanelCtl.CloseMenuEvent)
            return;

        goldSceneBackLobby();
        inLobbyAni();
    }
}
