using Holdout.Engine.Audio;

namespace Holdout.Content.Sounds;

/// <summary>Makes clips out of tones. Nothing is synthesised until a clip's samples are asked for.</summary>
static class Studio
{
    const float EffectSqueeze = 1.6f;
    const float MusicSqueeze = 1.55f;
    const float MusicRoom = 0.4f;
    const float EffectRoom = 0.5f;

    /// <summary>Long enough for a cymbal struck on a loop's last beat.</summary>
    const float RingOutSeconds = 3f;

    /// <summary>A dry sound that plays once; its peak sets its place in the mix.</summary>
    public static AudioClip Effect(string name, float peak, params Tone[] tones)
    {
        float seconds = tones.Max(tone => tone.End);
        return new AudioClip(name, seconds, () => Record(seconds, tones, room: 0f).ToOneShot(peak, EffectSqueeze));
    }

    /// <summary>An effect that rings on in a hall.</summary>
    public static AudioClip Ringing(string name, float peak, params Tone[] tones)
    {
        float seconds = tones.Max(tone => tone.End) + Reverb.TailSeconds;
        return new AudioClip(name, seconds, () => Record(seconds, tones, EffectRoom).ToOneShot(peak, EffectSqueeze));
    }

    /// <summary>An effect that can be repeated without a seam.</summary>
    public static AudioClip Loop(string name, float peak, float seconds, params Tone[] tones) =>
        new(name, seconds, () => Record(seconds + RingOutSeconds, tones, room: 0f).ToLoop(seconds, peak, EffectSqueeze));

    public static AudioClip Music(string name, float peak, Tempo tempo, params Section[] sections)
    {
        float seconds = tempo.SecondsAt(sections.Sum(section => section.Bars));
        var tones = sections.SelectMany((section, index) => section.Play(tempo, sections.Take(index).Sum(each => each.Bars)));
        short[] Render() => Record(seconds + RingOutSeconds, tones, MusicRoom).ToLoop(seconds, peak, MusicSqueeze);
        return new AudioClip(name, seconds, Render) { IsMusic = true };
    }

    static Tape Record(float seconds, IEnumerable<Tone> tones, float room)
    {
        var tape = new Tape(seconds);
        foreach (var tone in tones)
            tape.Add(tone);

        if (room > 0f)
            tape.AddRoom(room);

        return tape;
    }
}
