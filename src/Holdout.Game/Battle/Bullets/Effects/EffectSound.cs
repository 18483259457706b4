using Holdout.Engine.Audio;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>The sound of an effect that no projectile plays for it. It is heard at every activation.</summary>
public sealed class EffectSound : Component
{
    public AudioClip? Clip;
    public float Volume = 0.5f;

    protected override void OnActivated() => AudioManager.Play(Clip, Volume);
}
