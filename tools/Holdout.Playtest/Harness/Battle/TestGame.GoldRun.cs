using Holdout.Game.Battle;
using System.Numerics;
using Holdout.Game.Enemies;
using Holdout.Game.Screens;
using Package1;

namespace Holdout.Playtest;

// The gold run, played through its screens.
public sealed partial class TestGame
{
    public GoldSceneGameManager GoldRun => GoldSceneGameManager.Instance;

    /// <summary>The lobby shows its gold-run button, and nothing covers it.</summary>
    public bool OffersGoldRun => CanClick(FUILobbyCtrl.GoldRunButton);

    /// <summary>A gold run that has just begun.</summary>
    public static TestGame InGoldRun(int stage = 5, Action? prepare = null, TestSetup? setup = null) =>
        InLobby(stage, prepare, setup).Then(game => game.StartGoldRun());

    /// <summary>Plays a whole run from the lobby's home page, takes its gold and waits for the lobby.</summary>
    public void PlayGoldRun(bool withVideo = false)
    {
        StartGoldRun();
        FinishGoldRun();
        ClaimResult(withVideo);
    }

    /// <summary>Presses the lobby's gold-run button and waits for the HUD.</summary>
    public void StartGoldRun()
    {
        ClickWhenReady(FUILobbyCtrl.GoldRunButton);
        RunUntil(() => Shows<UI_Panel_Game>() && !LoadingSceneCtrl.Instance.Screen.Visible);
    }

    /// <summary>Keeps the turret on the nearest zombie for so long, or until the run is over.</summary>
    public void DriveGoldRun(float seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0 && !GoldRun.gameOver; frames--)
            Steer(AimOfTurret());
    }

    /// <summary>Drives to the end of the run, and waits until its result has come to rest.</summary>
    public UI_Victory FinishGoldRun()
    {
        DriveGoldRun(GoldSceneGameManager.gameTotalTime + 1);
        StopSteering();
        var result = WaitFor<UI_Victory>();
        RunUntil(() => !result.m_t1.IsPlaying);
        return result;
    }

    Vector2 AimOfTurret()
    {
        const float TooClose = 5;
        const float Lead = 1.6f;
        var ways = Zombies.Where(zombie => !zombie.isDeath).Select(zombie => zombie.Position - GoldRun.car.Position);
        var way = ways.Where(each => each.Z > TooClose).DefaultIfEmpty(Vector3.UnitZ).MinBy(each => each.Z);
        return new Vector2(way.X * Lead, way.Z);
    }
}
