/*
 * Adds a hall's echo to interleaved stereo samples, in place. Apply derives one bass-free mono
 * send, then for each ear sums parallel feedback echoes of it into a wet buffer, smears that
 * buffer through delays in series and mixes it over the dry sound. The delay lines are made afresh
 * for each pass, so nothing carries over between clips.
 */
using Holdout.Engine.Audio;

namespace Holdout.Content.Sounds;

/// <summary>A small hall: echoes of unrelated lengths that grow duller as they repeat, then smeared into each other.</summary>
static class Reverb
{
    /// <summary>How long the hall can be heard after the sound has ended.</summary>
    public const float TailSeconds = 0.6f;

    const float Feedback = 0.76f;
    const float Brightness = 0.55f;
    const float Smear = 0.5f;
    const float LowestPitch = 250f;
    const int RightEarOffset = 37;

    static readonly int[] EchoLengths = [1123, 1259, 1381, 1499, 1607, 1741];
    static readonly int[] SmearLengths = [541, 347, 211];

    public static void Apply(float[] stereo, float amount)
    {
        // Taken before the loop writes to stereo, so the left ear's echoes never feed the right's.
        float[] send = WithoutBass(stereo);
        for (int channel = 0; channel < AudioClip.Channels; channel++)
        {
            // No longer than the send: echoes past its end are cut, so the caller must leave room
            // for the tail.
            var wet = new float[send.Length];
            foreach (int length in EchoLengths)
                AddEchoes(send, wet, length + channel * RightEarOffset);

            foreach (int length in SmearLengths)
                Diffuse(wet, length + channel * RightEarOffset);

            for (int i = 0; i < wet.Length; i++)
                stereo[i * AudioClip.Channels + channel] += wet[i] * amount / EchoLengths.Length;
        }
    }

    static float[] WithoutBass(float[] stereo)
    {
        var filter = new Filter(FilterKind.High);
        filter.Tune(LowestPitch, resonance: 0.7f);
        var mono = new float[stereo.Length / AudioClip.Channels];
        for (int i = 0; i < mono.Length; i++)
            mono[i] = filter.Next((stereo[i * AudioClip.Channels] + stereo[i * AudioClip.Channels + 1]) / 2f);

        return mono;
    }

    static void AddEchoes(float[] send, float[] wet, int length)
    {
        var line = new float[length];
        float dulled = 0f;
        for (int i = 0; i < send.Length; i++)
        {
            // The slot holds what was written one length ago, zero on the first pass, and must be
            // read before it is overwritten.
            ref float echo = ref line[i % length];
            wet[i] += echo;
            // A one-pole low-pass inside the loop. An impulse of 1 comes back as 1, then as 0.55 *
            // 0.76 = 0.42 with a duller trail.
            dulled += (echo - dulled) * Brightness;
            echo = send[i] + dulled * Feedback;
        }
    }

    static void Diffuse(float[] wet, int length)
    {
        var line = new float[length];
        for (int i = 0; i < wet.Length; i++)
        {
            ref float delayed = ref line[i % length];
            // An all-pass step: an impulse of 1 leaves as -0.5, then 0.75, then 0.375, one length
            // apart.
            float fed = wet[i] + delayed * Smear;
            wet[i] = delayed - fed * Smear;
            delayed = fed;
        }
    }
}
