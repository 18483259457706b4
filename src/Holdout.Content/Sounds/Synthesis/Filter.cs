/*
 * Filters a signal one sample at a time: Tune sets the coefficients, and Next uses them and
 * carries the two states on to the following sample. Tune must come first, and the struct must
 * stay in one variable, since a copy would keep its own states.
 */
using Holdout.Engine.Audio;

namespace Holdout.Content.Sounds;

enum FilterKind
{
    None,
    Low,
    Band,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
struct Filter(FilterKind kind)
{
    /// <summary>
    /// The tangent in Tune grows without bound towards half the sample rate, so the cutoff stops
    /// short of it.
    /// </summary>
    const float HighestCutoff = 0.45f * AudioClip.SampleRate;

    float slope;
    float damping;
    float bandState;
    float lowState;

    /// <summary>
    /// Leaves the states alone, so the cutoff can move mid-sound. Resonance must be above zero, as
    /// it is divided by.
    /// </summary>
    public void Tune(float cutoff, float resonance)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(cutoff, HighestCutoff) / AudioClip.SampleRate);
        damping = 1f / resonance;
    }

    public float Next(float input)
    {
        float band = (bandState + slope * (input - lowState)) / (1f + slope * (slope + damping));
        float low = lowState + slope * band;
        bandState = 2f * band - bandState;
        lowState = 2f * low - lowState;
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band,
            _ => input - damping * band - low,
        };
    }
}
