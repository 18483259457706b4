using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Package1;

namespace Holdout.Game.Enemies;

/// <summary>The clock of the gold run: a minute of driving and shooting that always ends with the result.</summary>
public sealed class GoldSceneGameManager : Component
{
    public const string eventName_GameOver = "GameOver";
    public const float gameTotalTime = 60;

    /// <summary>The joystick counts its degrees from the right, the turret from straight ahead.</summary>
    const float QuarterTurn = 90;

    /// <summary>Tells the parts of the run of an event by its name. The end itself needs none: they watch for it.</summary>
    public GoldSceneEvent? goldSceneEvent;

    Joystick? _joystick;

    /// <summary>The spent shells.</summary>
    SceneObject danke = null!;

    static GoldSceneGameManager() => Runtime.ResetAfterEachRun(() => Instance = null!);

    public delegate void GoldSceneEvent(string name);

    /// <summary>The manager of the latest run, also after its scene has gone.</summary>
    public static GoldSceneGameManager Instance { get; private set; } = null!;

    public static bool IsUnderWay => Instance.Exists() && !Instance.gameOver;

    public Car car { get; private set; } = null!;

    public bool gameOver { get; private set; }

    /// <summary>The seconds driven so far.</summary>
    public float oldTime { get; private set; }

    public UI_JoyStick? u_JoyStick { get; private set; }

    public void destoryJoystick() => u_JoyStick?.Dispose();

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted()
    {
        MyGameManager.instance.isGame = true;
        car = World.Find("Car")!.Require<Car>();
        CreateJoystick();
        BattleLinks.GoldRun?.bornGamePanel();
        BattleLinks.GoldRun?.setCountDownTime(gameTotalTime);
        danke = car.Object.Child("danke");
        danke.IsActive = true;
    }

    protected override void OnFrame()
    {
        // The pause menu stops time, and with it the clock.
        if (gameOver)
            return;

        oldTime += GameTime.Delta;
        if (oldTime < gameTotalTime)
            BattleLinks.GoldRun?.setCountDownTime(gameTotalTime - oldTime);
        else
            EndRun();
    }

    void CreateJoystick()
    {
        App.TargetFrameRate = 60;
        // Over the lobby it leaves behind, and under the HUD that follows it.
        u_JoyStick = UiRoot.Current.AddChild(UI_JoyStick.CreateInstance());
        u_JoyStick.MakeFullScreen();
        _joystick = new Joystick(u_JoyStick, u_JoyStick.m_joystick_center, u_JoyStick.m_joystick);
        _joystick.Moved += joystickMove;
    }

    void joystickMove(float degree) => car.startTurn(degree + QuarterTurn);

    void EndRun()
    {
        danke.IsActive = false;
        gameOver = true;
        destoryJoystick();
        EnemyManager.Instance.GameOver();
        BattleLinks.GoldRun?.ShowResult();
    }
}
