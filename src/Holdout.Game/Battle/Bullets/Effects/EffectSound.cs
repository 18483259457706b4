using Holdout.Engine.Audio;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>The sound of an effect that no projectile plays for it.</summary>
public sealed class EffectSound : Component
{
    public AudioClip? Clip;
    public float Volume = 0.5f;

    /// <summary>Above 0 it is heard after every interval while the effect lasts, instead of once at its start.</summary>
    public float Interval;

    Action PlayCall => field ??= Play;

    protected override void OnActivated()
    {
        if (Interval > 0)
            Schedule(PlayCall, Interval, Interval);
        else
            Play();
    }

    protected override void OnDeactivated() => CancelScheduled();

    void Play() => AudioManager.Play(Clip, Volume);
}
