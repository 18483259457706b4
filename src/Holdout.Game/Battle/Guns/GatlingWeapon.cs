using Holdout.Engine.Audio;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>
/// Switches the particle stream under its fire point on and off. It runs on through short gaps between targets.
/// </summary>
public sealed class GatlingWeapon : TableGun
{
    const float SpinDownTime = 0.2f;

    /// <summary>One burst; it starts again whenever it has ended.</summary>
    public AudioClip? audioClip;

    AudioSource audioSource => field ??= Require<AudioSource>();

    Action DelayStopFireCall => field ??= DelayStopFire;

    public override void SetFireState(bool state)
    {
        if (state)
        {
            CancelScheduled(DelayStopFireCall);
            isFire = true;
            openFire();
        }
        else if (!IsScheduled(DelayStopFireCall))
        {
            Schedule(DelayStopFireCall, SpinDownTime);
        }
    }

    public void DelayStopFire()
    {
        isFire = false;
        openFire();
    }

    /// <summary>Brings the stream and its sound in line with <see cref="TableGun.isFire"/>.</summary>
    public void openFire()
    {
        if (MyGameManager.instance.isGamePause)
            return;

        firePont.IsActive = isFire;
        if (!isFire)
            audioSource.Stop();
        else if (!audioSource.IsPlaying && audioClip is not null)
            AudioManager.audioManagerSingleton.playSound3(audioSource, audioClip, loop: false);
    }
}
