using Holdout.Engine.Particles;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Battle;

/// <summary>An effect that clears itself away when its particles are done.</summary>
public abstract class PassingEffect : Component
{
    float timeLeft;

    Action RecycleCall => field ??= recycle;

    public abstract void recycle();

    protected override void OnCreated() => timeLeft = Object.GetInTree<ParticleSystem>()!.TotalDuration;

    protected override void OnActivated() => Schedule(RecycleCall, timeLeft);

    protected override void OnDeactivated() => CancelScheduled();
}
