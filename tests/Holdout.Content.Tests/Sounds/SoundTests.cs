/*
 * Judges the sounds by their samples. Signal scales a clip to the range of about -1 to 1, and
 * Loudness takes the root mean square of it. The first tests look at each clip by itself, while
 * the last runs music and hits through the Mixer and compares the result with the music alone.
 */
using Holdout.Content.Sounds;
using Holdout.Engine.Audio;

namespace Holdout.Content.Tests.Sounds;

public sealed class SoundTests
{
    const int Channels = AudioClip.Channels;

    /// <summary>
    /// A clip missing from this list is treated as an effect and must start and end in silence, so
    /// a new loop has to be added by its exact name.
    /// </summary>
    static readonly string[] Loops = ["大厅", "fightingBg", "zhuanpan", "计数_金币", "weaponNormal", "shot_gatling"];

    [Fact]
    public void Every_sound_is_audible_unclipped_and_as_long_as_it_says()
    {
        // Whatever work the first reading of Samples takes is spread over the cores here, before
        // the clips are checked one by one.
        Parallel.ForEach(SoundLibrary.All, clip => _ = clip.Samples);

        Assert.Distinct(SoundLibrary.All.Select(clip => clip.Name));
        Assert.All(SoundLibrary.All, clip =>
        {
            var signal = Signal(clip);
            Assert.InRange(signal.Max(Math.Abs), 0.15f, 0.96f);
            Assert.InRange(Loudness(signal), 0.02, 0.5);
            // Samples of the channels lie interleaved, so the count is divided by the channels as
            // well as the rate.
            Assert.Equal(clip.Length, (float)signal.Length / Channels / AudioClip.SampleRate, 0.001f);
        });
    }

    [Fact]
    public void Effects_end_in_silence_and_loops_join_without_a_click() => Assert.All(SoundLibrary.All, clip =>
    {
        var signal = Signal(clip);
        if (!Loops.Contains(clip.Name))
        {
            Assert.Equal(0f, signal[0], 0.01f);
            Assert.Equal(0f, signal[^1], 0.001f);
            return;
        }

        // The step across the seam is no steeper than the steps that lead up to it.
        var steepest = Enumerable.Range(1, 200).Max(back => Math.Abs(signal[^back] - signal[^(back + Channels)]));
        // Stepping by Channels compares samples of the same channel: signal[^Channels] is the
        // first channel of the last frame, which signal[0] follows when the loop restarts.
        Assert.InRange(Math.Abs(signal[0] - signal[^Channels]), 0f, steepest + 0.002f);
    });

    [Fact]
    public void Fifty_hits_at_once_neither_clip_nor_drown_the_music()
    {
        var music = SoundLibrary.All.Single(clip => clip.Name == "fightingBg");
        var hits = SoundLibrary.All.Where(clip => clip.Name.Contains("hit_", StringComparison.Ordinal)).ToArray();
        AudioClip[] fiftyHits = [.. Enumerable.Range(0, 50).Select(i => hits[i % hits.Length])];

        var alone = Mix(music, []);
        var together = Mix(music, fiftyHits);

        // Subtracting the music leaves what the hits changed, including any lowering of the music
        // itself.
        float[] added = [.. together.Zip(alone, (both, tune) => both - tune)];
        Assert.InRange(together.Max(Math.Abs), 0f, 1f);
        Assert.InRange(Loudness(added) / Loudness(alone), 0.5, 2);
    }

    /// <summary>Two seconds of music, with all the hits starting ten times a second.</summary>
    static float[] Mix(AudioClip music, AudioClip[] hits)
    {
        // A tenth of a second over all channels; twenty of them fill the two seconds.
        const int Burst = AudioClip.SampleRate / 10 * Channels;
        Assert.All(hits.Append(music), clip => Assert.NotEmpty(clip.Samples));
        var mixer = new Mixer();
        var output = new float[20 * Burst];
        mixer.Play(music, new Playback(0.5f, Loop: true));
        // The hits start before each burst is mixed and may still sound in the next, so a full run
        // starts 20 × 50 = 1000 of them.
        for (var start = 0; start < output.Length; start += Burst)
        {
            foreach (var hit in hits)
                mixer.Play(hit, new Playback(0.5f));
            mixer.Mix(output.AsSpan(start, Burst));
        }

        return output;
    }

    static float[] Signal(AudioClip clip) => Array.ConvertAll(clip.Samples, sample => (float)sample / short.MaxValue);

    static double Loudness(float[] signal) => Math.Sqrt(signal.Average(sample => sample * sample));
}
