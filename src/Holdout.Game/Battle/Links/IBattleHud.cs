using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;

namespace Holdout.Game.Battle;

/// <summary>What a battle asks of its HUD.</summary>
public interface IBattleHud
{
    void creatJoystick();

    void HideJoystick();

    /// <summary>Sends a few coins from a dying zombie to the gold counter.</summary>
    void startFlyGold(SceneObject enemy);

    void AddBuffIcon(Widget icon);

    /// <summary>The outcome is settled: the battle can no longer be paused or quit.</summary>
    void DisablePause();
}
