/*
 * Plays a one-second clip through sources and the mixer and judges by the last mixed sample. Ramp
 * rises steadily from 0 to about 1, so at full volume and normal pitch that sample is the playing
 * position in seconds. Listen first steps the game and then mixes the same length of sound, which
 * keeps both clocks together from call to call.
 */
using Holdout.Engine.Audio;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Engine.Tests.Audio;

public sealed class AudioTests : EngineTest
{
    const int Channels = AudioClip.Channels;

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    public void A_clip_ends_on_real_time_at_the_pace_of_its_pitch(float pitch, float seconds)
    {
        var source = Playing(new AudioSource { Clip = Ramp(), Pitch = pitch });
        // Game time stands still from here, so a clip that followed it would not end.
        GameTime.Scale = 0;

        Assert.NotEqual(0f, Listen(seconds - 0.1f));
        Assert.True(source.IsPlaying);
        // At pitch 2 the clip lasts 0.5 s: 0.4 s still sounds, and 0.2 s more runs past the end.
        Assert.Equal(0f, Listen(0.2f));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_paused_source_is_silent_and_goes_on_where_it_was()
    {
        var source = Playing(new AudioSource { Clip = Ramp(), Volume = 0.5f });
        Listen(0.5f);

        source.Pause();
        Assert.Equal(0f, Listen(2f));
        source.Play();
        // Paused at 0.5 s, it is at 0.6 after another 0.1, halved by the volume.
        Assert.Equal(0.5f * 0.6f, Listen(0.1f), 0.01f);
        // Play on a source that already plays starts it over, hence a level of 0.1 instead of 0.7.
        source.Play();
        Assert.Equal(0.5f * 0.1f, Listen(0.1f), 0.01f);
    }

    [Fact]
    public void A_loop_that_is_turned_off_plays_to_its_end()
    {
        var source = Playing(new AudioSource { Clip = Ramp(), Loop = true });
        Listen(2.2f);

        source.Loop = false;
        // 2.2 s is 0.2 into the third round, so this reads 0.4; the next 0.7 s crosses the end at
        // 1.
        Assert.Equal(0.4f, Listen(0.2f), 0.01f);
        Assert.Equal(0f, Listen(0.7f));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_clone_keeps_the_settings_and_sounds_only_while_it_is_active()
    {
        var template = new SceneObject("hum").With(new AudioSource { Clip = Ramp(), Volume = 0.5f });
        var clone = template.Clone();
        clone.Require<AudioSource>().Play();
        Assert.Equal(0.5f * 0.2f, Listen(0.2f), 0.01f);

        clone.IsActive = false;
        clone.Require<AudioSource>().Play();
        Assert.Equal(0f, Listen(0.1f));
    }

    [Fact]
    public void More_effects_than_voices_never_displace_a_loop()
    {
        Playing(new AudioSource { Clip = Ramp(), Loop = true });
        var effect = Ramp(isMusic: false);
        for (var i = 0; i < 200; i++)
            Playing(new AudioSource { Clip = effect });

        // The effects last one second and are over by now, which leaves only the loop, 0.4 into
        // its third round.
        Assert.Equal(0.4f, Listen(2.4f), 0.01f);
    }

    /// <summary>One second whose level tells how far it has been played.</summary>
    static AudioClip Ramp(bool isMusic = true)
    {
        // Integer division gives the channels of one frame the same level, so it does not matter
        // which of them Listen returns.
        var samples = Enumerable.Range(0, AudioClip.SampleRate * Channels).Select(i => (short)(i / Channels * 0.743f)).ToArray();
        var clip = new AudioClip("ramp", 1f, () => samples) { IsMusic = isMusic };
        Assert.NotEmpty(clip.Samples);
        return clip;
    }

    static AudioSource Playing(AudioSource source)
    {
        SceneObject.Create("speaker").Add(source).Play();
        return source;
    }

    /// <summary>Runs the game and the mixer side by side, and gives the last sample.</summary>
    static float Listen(float seconds)
    {
        // Whole frames times channels; the time must cover at least one frame, or there is no last
        // sample to return.
        var output = new float[(int)(seconds * AudioClip.SampleRate) * Channels];
        RunFor(seconds);
        Mixer.Current.Mix(output);
        return output[^1];
    }
}
