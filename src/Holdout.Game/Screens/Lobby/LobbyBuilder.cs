using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>Builds the lobby for the game manager, and takes it away again when the language changes.</summary>
public sealed class LobbyBuilder : Component, ILobbyBuilder
{
    const int OverlayOrder = 199;

    FUILobbyCtrl? fUILobbyCtrl;

    /// <summary>The overlay of a language switch.</summary>
    UI_Component114_Loading? loading;

    public void ShowLobby()
    {
        if (fUILobbyCtrl is not null)
        {
            FUILobbyCtrl.uiLobby.Visible = true;
            return;
        }

        var lobby = FUIManager.Instance.Register(UI_Panel_Lobby.URL, UI_Panel_Lobby.CreateInstance());
        UiRoot.Current.AddChildAt(lobby, 0);
        fUILobbyCtrl = new FUILobbyCtrl(lobby);
        fUILobbyCtrl.Entered += () => loading?.Dispose();
    }

    public bool RemoveLobby()
    {
        if (fUILobbyCtrl is null)
            return false;

        fUILobbyCtrl.Retire();
        fUILobbyCtrl = null;
        FUIManager.Instance.Remove(UI_Panel_Lobby.URL);
        return true;
    }

    public void ShowLoadingOverlay()
    {
        loading = UI_Component114_Loading.CreateInstance().ShowFullScreen();
        loading.SortingOrder = OverlayOrder;
    }

    protected override void OnCreated() => BattleLinks.LobbyBuilder = this;

    // A game that is closed while the wheel turns would save the payment without the prize.
    protected override void OnQuit() => fUILobbyCtrl?.dialPanelCtl?.GrantDuePrize();
}
