/*
 * Checks the rules that must hold in the running game and throws on the first one broken. The
 * monkey calls Inspect after each action, which goes through the log, the currencies, the screens,
 * the time scale and the battle in that order. InspectLobbyAtRest asks more, and is called once
 * the lobby has settled and before start is pressed. StuckException stands for a player who cannot
 * go on, a plain PlaytestException for other faults. Between inspections only the start of the
 * current lull is remembered.
 */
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
sealed class Watchdog(PlayedGame game, ShippedArt art)
{
    /// <summary>
    /// In seconds of GameTime.Now.
    /// </summary>
    const float LongestLull = 30;

    /// <summary>Screens that may lie on top of another of their kind.</summary>
    static readonly Type[] Stackable = [typeof(UI_Panel_getReward), typeof(UI_Component42_GetAward)];

    /// <summary>
    /// The game time of the latest inspection that found no fight going on, or a zombie on the
    /// field.
    /// </summary>
    double emptySince;

    /// <summary>
    /// False while time stands still, so a pause also restarts the count of the lull.
    /// </summary>
    public bool IsFighting => game.Shows<UI_JoyStick>() && GameTime.Scale > 0;

    static PlayerInfo Profile => PlayerInfo.Instance;
    static MyGameManager Manager => MyGameManager.instance;

    bool IsHeroRunning => game.Hero is { IsRunning: true, playerState: PlayerState.Move or PlayerState.MoveAttack };

    /// <summary>
    /// The screens that may go with a time scale other than 1. A new screen that slows or stops
    /// time has to be added, or InspectTime reports the player as stuck.
    /// </summary>
    bool ExplainsSlowTime => game.Shows<UI_Panel_Setting>() || game.Shows<UI_ChooseBuff>()
        || game.Shows<UI_Component54_playModeTip>() || game.Shows<UI_Panel_FightFailedCountDown>();

    public void Inspect()
    {
        // With no complaint, Find returns a default entry, and the check below passes because its
        // kind equals Info.
        var complaint = game.Logged.Find(entry => entry.Kind != LogKind.Info);
        Require(complaint.Kind == LogKind.Info, $"The game logged: {complaint.Message}");
        // Cleared so that the next inspection judges only what was logged since this one.
        game.Logged.Clear();

        int[] amounts = [Profile.gold, Profile.diamond, Profile.energy, Profile.debris, Profile.partnerSkillPoint];
        Require(amounts.Min() >= 0, $"A currency is negative: {string.Join(", ", amounts)}.");
        InspectScreens();
        InspectTime();
        InspectBattle();
    }

    /// <summary>Nothing has been touched for a while.</summary>
    public void InspectStandstill() =>
        Require(!IsFighting || !IsHeroRunning, "The hero runs by himself.");

    /// <summary>The home page has been left alone for some seconds.</summary>
    public void InspectLobbyAtRest()
    {
        // The gold run leaves the battle flag set on its way back; the hero and the zombies tell a battle apart.
        Require(!Manager.settingPauseGame && game.Zombies.Count == 0, "A battle goes on behind the lobby.");
        Require(!game.Hero.Object.IsActive && !game.Shows<UI_JoyStick>(), "The hero is still on the field.");

        // The guide leaves only the button that it points at.
        if (game.Shows<UI_Panel_newPlayerTip>() || game.Screens.Where(Blocks).Count() > 1)
            return;

        // Each must be reachable by a click and have a handler for it.
        Widget[] buttons =
        [
            FUILobbyCtrl.TabButton(LobbyTab.Missions), FUILobbyCtrl.TabButton(LobbyTab.Arsenal),
            FUILobbyCtrl.TabButton(LobbyTab.Shop), FUILobbyCtrl.SettingsButton, FUILobbyCtrl.AddGoldButton, FUILobbyCtrl.lvCom,
        ];
        if (buttons.FirstOrDefault(button => !game.CanClick(button) || !button.Clicked.HasHandlers) is { } dead)
            throw new StuckException($"{dead} does not answer; its middle belongs to {game.Ui.WidgetAt(dead.Center)}.");

        Require(game.Lobby.weaponModel is { IsActive: true }, "The hero is missing from the lobby.");
        // The counters are compared only here, at rest, since rewards still flying would leave
        // them behind the profile.
        RequireShown(FUILobbyCtrl.GoldText, Profile.gold);
        RequireShown(FUILobbyCtrl.DiamondText, Profile.diamond);
        RequireShown(FUILobbyCtrl.DebrisText, Profile.debris);
        RequireShown(FUILobbyCtrl.EnergyText, Profile.energy);
    }

    void InspectScreens()
    {
        foreach (var widget in game.Ui.OnScreen<Widget>())
        {
            if (art.WhatIsMissing(widget) is { } missing)
                throw new PlaytestException($"{widget} cannot be drawn: there is no {missing}.");
        }

        // Counted by exact type and only among screens that take clicks: two reward panels pass,
        // two settings panels do not.
        foreach (var (kind, count) in game.Screens.Where(Blocks).CountBy(screen => screen.GetType()))
            Require(count == 1 || Stackable.Contains(kind), $"{kind.Name} is open {count} times.");
    }

    void InspectTime()
    {
        if (GameTime.Scale != 1 && !ExplainsSlowTime)
            throw new StuckException($"Time runs at {GameTime.Scale}, and nothing on screen says why.");

        // The flag alone does not prove a pause; the settings panel has to show as well.
        var isPaused = Manager.settingPauseGame && game.Shows<UI_Panel_Setting>();
        Require(!isPaused || GameTime.Scale == 0, "The battle runs on behind its pause menu.");
    }

    void InspectBattle()
    {
        Require(float.IsFinite(game.Hero.Position.Length()), "The hero is nowhere.");
        // Outside a fight or with zombies about, the lull starts anew. If the last zombie was seen
        // at 100 s, an inspection at 130 s still passes and one at 130.5 s throws.
        if (!IsFighting || game.Zombies.Count > 0)
            emptySince = GameTime.Now;
        if (GameTime.Now - emptySince > LongestLull)
            throw new StuckException("No zombie comes, and the battle does not end.");

        if (game.Shows<UI_Panel_Game>() && game.Screens.Where(Blocks).FirstOrDefault(IsFromTheLobby) is { } stray)
            throw new PlaytestException($"{stray} has come along into the battle.");
    }

    /// <summary>
    /// Whatever is not listed counts as the lobby's, so a new battle screen that takes clicks must
    /// be added here.
    /// </summary>
    static bool IsFromTheLobby(Container screen) =>
        screen is not (UI_Panel_Game or UI_Component91_duiHua or UI_ChooseBuff or UI_Panel_Setting);

    /// <summary>
    /// Either form will do, the shortened one or the plain number.
    /// </summary>
    static void RequireShown(TextField counter, int amount) => Require(
        counter.Text == MyTools.getGoldFormat(amount) || counter.Text == $"{amount}",
        $"{counter} shows {counter.Text} in place of {amount}.");

    /// <summary>
    /// The message is built before the call even if the rule holds, so its parts must be readable
    /// in both cases.
    /// </summary>
    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlaytestException(otherwise);
    }

    /// <summary>Toasts and flying rewards have nothing to click.</summary>
    static bool Blocks(Container screen) =>
        screen.Touchable && screen.Descendants().Prepend(screen).Any(widget => widget.Clicked.HasHandlers);
}
