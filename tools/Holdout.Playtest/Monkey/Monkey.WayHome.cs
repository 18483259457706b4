using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Package1;

namespace Holdout.Playtest;

// The proof that the player is not stuck: from anywhere, clicks lead to the lobby and its start button works.
public sealed partial class Monkey
{
    const float Patience = 120;
    const float TimeToThink = 0.5f;

    /// <summary>Long enough for the lobby's entrance and for every reward to fly to its counter.</summary>
    const float TimeToSettle = 4;

    const float TimeToStart = 15;

    bool IsAtHome => game.Shows<UI_Panel_Lobby>() && game.CanClick(FUILobbyCtrl.StartButton);

    void ReachTheStartButton()
    {
        // Videos stay as they are: there has to be a way without them.
        var deadline = Seconds + Patience;
        while (!HasSettledAtHome())
        {
            if (Seconds > deadline)
                throw new StuckException($"The lobby's start button could not be reached in {Patience} s.");
            Do(HeadHome);
        }

        watchdog.InspectLobbyAtRest();
        Do(PressStart);
    }

    bool HasSettledAtHome()
    {
        if (IsAtHome)
            game.RunFor(TimeToSettle);
        return IsAtHome;
    }

    void HeadHome()
    {
        var targets = Targets();
        if ((targets.Find(LeadsHome) ?? PickTarget(targets)) is { } target)
        {
            var point = game.PointOn(target);
            Note($"heading home by {Describe(point)}");
            if (target.AcceptsKeyDrag)
                game.Drag(point, AnyPoint());
            else
                game.Click(point);
        }

        game.RunFor(TimeToThink);
    }

    bool LeadsHome(Widget widget) => widget.Parent switch
    {
        UI_Panel_Game hud => widget == hud.m_n21,
        UI_Component40_settingPopup menu => menu.m_n25.Visible ? widget == menu.m_n25 : widget == menu.m_n23,
        UI_Component20_lobbyBottom => widget == FUILobbyCtrl.TabButton(LobbyTab.Home) && FUILobbyCtrl.CurrentTab != LobbyTab.Home,
        _ => false,
    };

    void PressStart()
    {
        Note("press start");
        var canPay = Profile.energy >= GlobalDataManager.Instance.expendEnergy;
        game.Click(FUILobbyCtrl.StartButton);
        for (var deadline = Seconds + TimeToStart; !game.Shows<UI_Panel_Game>(); game.RunFor(TimeToThink))
        {
            if (!canPay && game.Shows<UI_Panel_AddEnergy>())
                return;
            if (Seconds > deadline)
                throw new StuckException("The start button does nothing.");
        }
    }
}
