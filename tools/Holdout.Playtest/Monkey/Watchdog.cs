using Holdout.Engine;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Playtest;

/// <summary>What has to be true of the game whatever the player has done.</summary>
sealed class Watchdog(TestGame game, ShippedArt art)
{
    /// <summary>Screens that may lie on top of another of their kind.</summary>
    static readonly Type[] Stackable = [typeof(UI_Panel_getReward), typeof(UI_Component42_GetAward)];

    static PlayerInfo Profile => PlayerInfo.Instance;

    bool ExplainsSlowTime => game.Shows<UI_Panel_Setting>() || game.Shows<UI_ChooseBuff>()
        || game.Shows<UI_Component54_playModeTip>() || game.Shows<UI_Panel_FightFailedCountDown>();

    public void Inspect()
    {
        var complaint = game.Logged.Find(entry => entry.Kind != LogKind.Info);
        Require(complaint.Kind == LogKind.Info, $"The game logged: {complaint.Message}");
        game.Logged.Clear();

        int[] amounts = [Profile.gold, Profile.diamond, Profile.energy, Profile.debris, Profile.partnerSkillPoint];
        Require(amounts.Min() >= 0, $"A currency is negative: {string.Join(", ", amounts)}.");
        Require(float.IsFinite(game.Hero.Position.Length()), "The hero is nowhere.");
        if (GameTime.Scale != 1 && !ExplainsSlowTime)
            throw new StuckException($"Time runs at {GameTime.Scale}, and nothing on screen says why.");

        foreach (var widget in game.Ui.OnScreen<Widget>())
        {
            if (art.WhatIsMissing(widget) is { } missing)
                throw new PlaytestException($"{widget} cannot be drawn: there is no {missing}.");
        }

        foreach (var (kind, count) in game.Screens.Where(Blocks).CountBy(screen => screen.GetType()))
            Require(count == 1 || Stackable.Contains(kind), $"{kind.Name} is open {count} times.");
    }

    /// <summary>The home page has been left alone for some seconds.</summary>
    public void InspectLobbyAtRest()
    {
        var manager = MyGameManager.instance;
        Require(!manager.isGame && !manager.settingPauseGame && game.Zombies.Count == 0, "A battle goes on behind the lobby.");
        Require(!game.Hero.Object.IsActive && !game.Shows<UI_JoyStick>(), "The hero is still on the field.");

        // The guide leaves only the button that it points at.
        if (game.Shows<UI_Panel_newPlayerTip>() || game.Screens.Where(Blocks).Count() > 1)
            return;

        Widget[] buttons =
        [
            FUILobbyCtrl.TabButton(LobbyTab.Missions), FUILobbyCtrl.TabButton(LobbyTab.Arsenal),
            FUILobbyCtrl.TabButton(LobbyTab.Shop), FUILobbyCtrl.SettingsButton, FUILobbyCtrl.AddGoldButton, FUILobbyCtrl.lvCom,
        ];
        if (buttons.FirstOrDefault(button => !game.CanClick(button) || !button.Clicked.HasHandlers) is { } dead)
            throw new StuckException($"{dead} does not answer; its middle belongs to {game.Ui.WidgetAt(dead.Center)}.");

        Require(game.Lobby.weaponModel is { IsActive: true }, "The hero is missing from the lobby.");
        RequireShown(FUILobbyCtrl.GoldText, Profile.gold);
        RequireShown(FUILobbyCtrl.DiamondText, Profile.diamond);
        RequireShown(FUILobbyCtrl.DebrisText, Profile.debris);
        RequireShown(FUILobbyCtrl.EnergyText, Profile.energy);
    }

    static void RequireShown(TextField counter, int amount) =>
        Require(counter.Text == MyTools.getGoldFormat(amount), $"{counter} shows {counter.Text} in place of {amount}.");

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlaytestException(otherwise);
    }

    /// <summary>Toasts and flying rewards have nothing to click.</summary>
    static bool Blocks(Container screen) =>
        screen.Touchable && screen.Descendants().Prepend(screen).Any(widget => widget.Clicked.HasHandlers);
}
