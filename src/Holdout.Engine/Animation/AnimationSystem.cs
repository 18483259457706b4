using Holdout.Engine.Scheduling;

namespace Holdout.Engine.Animation;

/// <summary>Advances the running animators once a frame.</summary>
sealed class AnimationSystem : IEngineSystem
{
    readonly List<Animator> running = [];

    /// <summary>This frame's copy of the list: an event may start or stop any animator.</summary>
    readonly List<Animator> due = [];

    public void Add(Animator animator) => running.Add(animator);

    public void Remove(Animator animator) => running.Remove(animator);

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Animation)
        {
            return;
        }

        due.Clear();
        due.AddRange(running);
        foreach (var animator in due)
        {
            if (animator.IsRunning)
            {
                animator.Advance(GameTime.Delta * animator.Speed);
            }
        }
    }
}
