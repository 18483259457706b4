using System.Numerics;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Package1;

namespace Holdout.Playtest;

// A real battle, played through its screens.
public sealed partial class TestGame
{
    const float LongestBattle = 600;

    public UI_Panel_Game Hud => FUIGameMenuCtrl.gameMenuSingtion.panel;

    public bool ShowsResult => Shows<UI_Victory>() || Shows<UI_Failed>();

    /// <summary>The gold buttons of the victory or the defeat panel.</summary>
    public UI_Component87_GamePassAwardPanel6 ResultButtons => Find<UI_Component87_GamePassAwardPanel6>();

    /// <summary>A battle whose waves have just begun, without a trial.</summary>
    /// <param name="prepare">Changes the profile before the battle is started.</param>
    public static TestGame InBattle(int stage = 1, Action? prepare = null, TestSetup? setup = null) =>
        AtBattleStart(stage, prepare, setup).Then(game => game.PlayOpening());

    /// <summary>A battle whose HUD has just appeared, with the stage's dialogue or else the choice of a trial.</summary>
    public static TestGame AtBattleStart(int stage = 1, Action? prepare = null, TestSetup? setup = null) =>
        InLobby(stage, prepare, setup).Then(game => game.StartBattle());

    /// <summary>Presses the lobby's start button and waits for the HUD.</summary>
    public void StartBattle()
    {
        ClickWhenReady(FUILobbyCtrl.StartButton);
        WaitFor<UI_Panel_Game>();
    }

    /// <summary>Reads the dialogue, drags the tip away or skips the choice, and waits for the waves.</summary>
    public void PlayOpening()
    {
        ReadDialogue();
        if (Shows<UI_Component54_playModeTip>())
            Drag(ThumbRest, ThumbRest + new Vector2(0, -StickReach));
        else
            ClickWhenReady(Find<UI_ChooseBuff>().m_SkipAllBuff);
        WaitFor<UI_JoyStick>();
    }

    /// <summary>Taps through the dialogue, if one is on screen.</summary>
    public void ReadDialogue()
    {
        while (Shows<UI_Component91_duiHua>())
            Click(Find<UI_Component91_duiHua>());
    }

    /// <summary>Strikes down every zombie as it appears, until the stage counts as won; the result is two seconds away.</summary>
    public void KillAllWaves()
    {
        var wins = PlayerInfo.Instance.currentWinCount;
        KillZombiesUntil(() => PlayerInfo.Instance.currentWinCount > wins);
    }

    public void KillZombiesUntil(Func<bool> condition) => RunUntil(() =>
    {
        Zombies.ToList().ForEach(zombie => zombie.enemyEntity.Hp = 0);
        return condition();
    }, LongestBattle, "enough zombies have fallen");

    /// <summary>Wins the running battle, and reads on until the victory panel's buttons work.</summary>
    public UI_Victory Win()
    {
        KillAllWaves();
        RunUntil(() => Shows<UI_Component91_duiHua>() || ShowsResult);
        ReadDialogue();
        return WaitForResult<UI_Victory>();
    }

    /// <summary>Dies, lets the revive offer pass, and waits until the defeat panel's buttons work.</summary>
    public UI_Failed Lose()
    {
        KillHero();
        return WaitForResult<UI_Failed>();
    }

    /// <summary>Takes the result's gold, once or for a video three times, and waits for the lobby.</summary>
    public void ClaimResult(bool withVideo = false)
    {
        WaitForResultButtons();
        Click(withVideo ? ResultButtons.m_Triple : ResultButtons.m_Draw);
        WaitForLobby();
    }

    /// <summary>Leaves through the pause menu, and waits for the lobby.</summary>
    public void QuitBattle()
    {
        Click(Pause().m_n25);
        WaitForLobby();
    }

    void WaitForResultButtons() => RunUntil(() => ResultButtons.m_Draw.Clicked.HasHandlers);

    T WaitForResult<T>()
        where T : Widget
    {
        var panel = WaitFor<T>();
        WaitForResultButtons();
        return panel;
    }
}
