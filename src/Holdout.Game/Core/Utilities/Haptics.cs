/*
 * Turns a haptic type into a pattern of pulses and plays them one after another. Play starts the
 * first pulse at once; Run then checks in the Effects phase whether the next is due. The queue,
 * the light pulse and the due time belong to the instance that PerRun supplies.
 */
using Holdout.Engine;
using Holdout.Engine.Scheduling;

namespace Holdout.Game.Core;

/// <summary>Vibrates for hits and impacts, unless the player has switched it off.</summary>
public sealed class Haptics : IEngineSystem
{
    static readonly Pulse Medium = new(40, 120);
    static readonly Pulse Heavy = new(80, 255);

    readonly Queue<Pulse> pattern = [];
    Pulse light = new(20, 40);
    double nextPulseTime;

    static Haptics Current => PerRun<Haptics>.Value;

    /// <summary>
    /// Affects later calls to Haptic; a light pulse already queued keeps its values, because Pulse
    /// is copied as a struct.
    /// </summary>
    public static void SetLightImpact(long milliseconds, int amplitude) => Current.light = new Pulse(milliseconds, amplitude);

    public static void Haptic(HapticTypes type)
    {
        if (!PlayerInfo.Instance.isPlayShake)
            return;

        var motor = Current;
        switch (type)
        {
            case HapticTypes.Selection or HapticTypes.LightImpact:
                motor.Play(motor.light);
                break;
            case HapticTypes.MediumImpact:
                motor.Play(Medium);
                break;
            case HapticTypes.HeavyImpact:
                motor.Play(Heavy);
                break;
            case HapticTypes.Success:
                motor.Play(motor.light, Heavy);
                break;
            case HapticTypes.Warning:
                motor.Play(Heavy, Medium);
                break;
            case HapticTypes.Failure:
                motor.Play(Medium, Medium, Heavy, motor.light);
                break;
        }
    }

    void IEngineSystem.Run(FramePhase phase)
    {
        if (phase == FramePhase.Effects && GameTime.RealNow >= nextPulseTime)
            PlayNextPulse();
    }

    void Play(params ReadOnlySpan<Pulse> pulses)
    {
        // A new pattern replaces what is left of the old one, and its first pulse doesn't wait for
        // nextPulseTime.
        pattern.Clear();
        foreach (var pulse in pulses)
            pattern.Enqueue(pulse);
        PlayNextPulse();
    }

    void PlayNextPulse()
    {
        if (!pattern.TryDequeue(out var pulse))
            return;

        // The rest after a pulse is as long as the pulse.
        App.Vibrate(pulse.Milliseconds, pulse.Amplitude);
        // An 80 ms pulse puts the next one 0.16 s from now. Dividing by 1000.0 keeps the fraction,
        // which whole-number division would drop.
        nextPulseTime = GameTime.RealNow + 2 * pulse.Milliseconds / 1000.0;
    }

    readonly record struct Pulse(long Milliseconds, int Amplitude);
}
