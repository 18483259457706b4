using Holdout.Engine.Audio;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Core;

/// <summary>Parks a pooled sound source after one length of its clip, looped or not.</summary>
public sealed class AudioSoucesRecycle : Component
{
    const float SecondsWithoutClip = 3f;

    AudioSource audioSource = null!;

    // Made once: a battle starts sounds in almost every frame.
    Action recycle = null!;

    protected override void OnCreated()
    {
        audioSource = Require<AudioSource>();
        recycle = Recycle;
    }

    protected override void OnActivated() => Schedule(recycle, audioSource.Clip?.Length ?? SecondsWithoutClip);

    protected override void OnDeactivated() => CancelScheduled();

    void Recycle()
    {
        audioSource.Clip = null;
        ObjectPoolManager.Instance.AddAudioGameObj(audioSource);
    }
}
