using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Tweens;
using Holdout.Game.Battle;
using Holdout.Game.Ui;

namespace Holdout.Game.Enemies;

/// <summary>A coin that hops up spinning, swells, vanishes, and books the run's gold.</summary>
public sealed class ZombieGold : Component
{
    const float Rise = 2;
    const float RiseTime = 0.2f;
    const float TurnTime = 0.5f;
    const float SwellTime = 0.2f;

    bool isSpinning;

    /// <summary>The run's gold as a counter shows it, from when the coin has vanished.</summary>
    public string TotalText { get; private set; } = "";

    public void Play(float delay)
    {
        isSpinning = true;
        Tween.Sequence(Object)
            .ThenWait(delay)
            .Then(Object.TweenPositionBy(Object.Up * Rise, RiseTime))
            .Then(Object.TweenScale(Object.LocalScale * 2, SwellTime))
            .OnComplete(Vanish);
    }

    protected override void OnFrame()
    {
        if (isSpinning)
            Object.Rotation = Quaternion.Euler(0, 360 * GameTime.Delta / TurnTime, 0) * Object.Rotation;
    }

    void Vanish()
    {
        Object.IsActive = isSpinning = false;
        TotalText = MyTools.getGoldFormat(DataManager.dataManagerSingleton.saveTotalGoldNum());
    }
}
