using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Game.Enemies;

/// <summary>Something on the gold run's road, which stands still when it is told that the run is over.</summary>
public abstract class GoldRunPart : Component
{
    protected override void OnStarted() => GoldSceneGameManager.Instance.goldSceneEvent += OnGoldSceneEvent;

    /// <summary>One physics step straight ahead, for as long as the run lasts.</summary>
    protected void Drive(Body rigidBody, float speed)
    {
        if (GoldSceneGameManager.IsUnderWay)
            rigidBody.MoveTo(Position + Object.Forward * (speed * GameTime.PhysicsStep));
    }

    void OnGoldSceneEvent(string name)
    {
        if (name == GoldSceneGameManager.eventName_GameOver)
            IsEnabled = false;
    }
}
