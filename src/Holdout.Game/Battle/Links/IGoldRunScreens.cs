using Holdout.Engine.Scenes;

namespace Holdout.Game.Battle;

/// <summary>What the gold run asks of its HUD and its result.</summary>
public interface IGoldRunScreens
{
    /// <summary>Hides the lobby and puts up the HUD.</summary>
    void bornGamePanel();

    void setCountDownTime(float seconds);

    /// <summary>Sends a coin from a dying zombie to the gold counter.</summary>
    void startFlyGold(SceneObject enemy);

    /// <summary>Takes the HUD away and offers the run's gold.</summary>
    void ShowResult();
}
