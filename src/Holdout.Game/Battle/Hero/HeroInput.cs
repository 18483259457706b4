using Holdout.Engine;

namespace Holdout.Game.Battle;

/// <summary>The degrees count clockwise from straight up the screen.</summary>
public delegate void GameMenuEvent(string name, float degree);

/// <summary>The channel that carries the HUD's joystick to the hero.</summary>
public static class HeroInput
{
    public const string eventName_Move = "eventName_Move";
    public const string eventName_Stop = "eventName_Stop";

    static HeroInput() => Runtime.ResetAfterEachRun(() => gameMenuEvent = null);

    public static event GameMenuEvent? gameMenuEvent;

    public static void Move(float degree) => gameMenuEvent?.Invoke(eventName_Move, degree);

    public static void Stop() => gameMenuEvent?.Invoke(eventName_Stop, 0);
}
