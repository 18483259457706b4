/*
 * Builds the zombies' voices, deaths and attack sounds. People and Animals pass each kind through
 * Voice, which takes a Throat and a function that makes the cry, and returns both a "voice_" and a
 * "death_" clip. Bosses writes its pair out by hand because it mixes two throats, and Attacks
 * holds sounds that belong to no single voice. All joins the four lists for SoundLibrary, which
 * registers every clip under its name.
 */
using Holdout.Engine.Audio;
using static Holdout.Content.Sounds.Foley;
using static Holdout.Content.Sounds.Studio;
using static Holdout.Content.Sounds.Tone;
using static Holdout.Content.Sounds.Vowel;

namespace Holdout.Content.Sounds;

/// <summary>Every kind's cry as it strikes and as it falls, and the sounds of its weapons.</summary>
static class ZombieSounds
{
    /// <summary>
    /// Shared by the cry and the death of every kind that goes through Voice. The boss, at 0.9,
    /// stands well above it.
    /// </summary>
    const float VoicePeak = 0.48f;

    /// <summary>
    /// Each access synthesises nothing by itself but rebuilds the descriptions of all clips, so it
    /// is read once and kept by SoundLibrary.
    /// </summary>
    public static AudioClip[] All => [.. People, .. Animals, .. Bosses, .. Attacks];

    /// <summary>
    /// Where a cry has several syllables, the spacing must exceed their length or they run
    /// together: the doctor's four last 0.1 s and start 0.12 s apart, and the soldier's second
    /// starts at 0.16 s, after a first of 0.12 s. The police whistle lasts 0.2 s, and the shout
    /// begins as it ends.
    /// </summary>
    static AudioClip[] People =>
    [
        .. Voice("shambler", new(105f, Size: 1.05f, Rasp: 0.4f), throat => throat.Cry(Uh, Er, 0.6f, bend: 0.85f)),
        .. Voice("doctor", new(230f, Size: 0.9f, Rasp: 0.15f), throat => Repeat(4, 0.12f, throat.Cry(Eh, Ee, 0.1f, bend: 0.85f))),
        .. Voice("soldier", new(135f, Size: 1f, Rasp: 0.35f), throat =>
            [.. throat.Cry(Oo, Oo, 0.12f, bend: 1.1f), .. throat.Cry(Ah, Ah, 0.24f, bend: 1.3f).At(0.16f)]),
        .. Voice("bomber", new(190f, Size: 0.95f, Rasp: 0.3f), throat => throat.Cry(Ah, Ee, 0.55f, bend: 2f)),
        .. Voice("jumper", new(290f, Size: 0.85f, Rasp: 0.2f), throat => throat.Cry(Ee, Ah, 0.26f, bend: 1.45f)),
        .. Voice("freezer", new(150f, Size: 1f, Rasp: 0.9f), throat =>
            [.. throat.Cry(Er, Oo, 0.6f, bend: 0.9f).Select(tone => tone.Flutter(13f, 0.9f)), .. Sparkle(4, 0.4f)]),
        .. Voice("thrower", new(88f, Size: 1.15f, Rasp: 0.3f), throat =>
            [.. throat.Cry(Ee, Eh, 0.24f, bend: 1.25f), .. throat.Cry(Oh, Oo, 0.26f, bend: 0.75f).At(0.27f)]),
        .. Voice("police", new(120f, Size: 1.05f, Rasp: 0.3f), throat =>
        [
            Sine(2500f, 0.2f).Vibrato(38f, 0.05f).Swell(0.01f).Held().Gain(0.3f),
            .. throat.Cry(Oh, Ee, 0.28f, bend: 1.2f).At(0.2f),
        ]),
    ];

    /// <summary>
    /// The snake's Rasp of 6 is deliberate in its effect: Throat.Cry caps the growl at 1 but not
    /// the breath, whose gain becomes 0.6 × 6 = 3.6 and drowns the voice in hiss. The crocodile's
    /// jaws snap at 0.45 s, exactly when its cry ends, so those two times move together.
    /// </summary>
    static AudioClip[] Animals =>
    [
        .. Voice("bear", new(72f, Size: 1.3f, Rasp: 0.8f), throat => throat.Cry(Oh, Ah, 0.8f, bend: 0.9f)),
        .. Voice("crocodile", new(44f, Size: 1.4f, Rasp: 0.5f), throat =>
            [.. throat.Cry(Er, Ah, 0.45f, bend: 1.1f), Crack(4200f, 0.07f).At(0.45f), Thump(240f, 0.08f).At(0.45f)]),
        .. Voice("dog", new(340f, Size: 0.95f, Rasp: 0.6f), throat => Repeat(2, 0.19f, throat.Cry(Ah, Oo, 0.12f, bend: 0.6f))),
        .. Voice("gorilla", new(140f, Size: 1.25f, Rasp: 0.35f), throat =>
            [.. Repeat(3, 0.17f, throat.Cry(Oo, Oh, 0.13f, bend: 1.4f)), .. Repeat(5, 0.1f, Thump(170f, 0.08f).Gain(0.6f))]),
        .. Voice("snake", new(420f, Size: 0.28f, Rasp: 6f), throat =>
            [.. throat.Cry(Eh, Ee, 0.55f, bend: 1f), .. Repeat(9, 0.04f, Click(3600f).Gain(0.5f))]),
        .. Voice("spider", new(980f, Size: 0.5f, Rasp: 0.7f), throat =>
            [.. Repeat(5, 0.06f, throat.Cry(Ee, Eh, 0.05f, bend: 1.3f)), .. Scatter(6, 0.3f, 1500f, 3200f, Click)]),
        .. Voice("wolf", new(370f, Size: 0.9f, Rasp: 0.08f), throat => throat.Cry(Ah, Oo, 0.95f, bend: 1.2f)),
    ];

    /// <summary>
    /// These names follow the same "voice_" and "death_" pattern that Voice produces, so the boss
    /// can be looked up like any other kind.
    /// </summary>
    static AudioClip[] Bosses
    {
        get
        {
            // Two throats sound together as one creature, the head a little more than an octave
            // above the chest (116 against 55). In death the head bends further, to 0.4 of its
            // pitch against 0.5, and the explosion at 1.1 s breaks in before either cry has ended.
            var chest = new Throat(55f, Size: 1.5f, Rasp: 0.9f);
            var head = new Throat(116f, Size: 1.15f, Rasp: 0.7f);
            return
            [
                Ringing("voice_boss", 0.9f,
                    [.. chest.Cry(Oh, Ah, 1.1f, bend: 0.9f), .. head.Cry(Er, Ah, 1f, bend: 0.8f).Gain(0.6f)]),
                Ringing("death_boss", 0.9f,
                    [.. chest.Cry(Ah, Oo, 1.4f, bend: 0.5f), .. head.Cry(Ah, Oh, 1.2f, bend: 0.4f), .. Explosion(1f).At(1.1f)]),
            ];
        }
    }

    /// <summary>
    /// The fuse beeps at 0, 0.17, 0.34 and 0.51 s, so the last is over before the 0.7 s hiss runs
    /// out. The healing phrase climbs in equal steps of three semitones, and its "-" holds the last
    /// note for two steps, 0.18 s.
    /// </summary>
    static AudioClip[] Attacks =>
    [
        Effect("zombie_rise", 0.4f,
            [Noise(0.5f).LowPass(300f, 800f).Swell(0.15f).Flutter(19f, 0.5f), .. Scatter(7, 0.45f, 500f, 1500f, Click)]),
        Effect("zombie_swipe", 0.5f, Whoosh(2400f, 500f, 0.2f)),
        Effect("zombie_throw", 0.5f, Whoosh(350f, 1300f, 0.32f), Thump(200f, 0.07f).Gain(0.4f)),
        Effect("zombie_shot", 0.55f, Crack(2600f, 0.16f), Square(420f, 0.13f).To(110f).LowPass(1600f).Gain(0.5f)),
        Effect("zombie_spit", 0.5f, Noise(0.16f).BandPass(900f, 3400f, 3f).Flutter(55f, 0.6f), Bubble(330f).Gain(0.7f)),
        Effect("zombie_jump", 0.5f, Triangle(130f, 0.3f).To(520f).Vibrato(24f, 0.1f), Whoosh(500f, 1800f, 0.25f).Gain(0.4f)),
        Effect("zombie_slam", 0.85f,
            [Thump(110f, 0.45f), Crack(1800f, 0.35f).Gain(0.7f), .. Scatter(6, 0.3f, 500f, 1400f, Click).Gain(0.3f)]),
        Effect("zombie_fuse", 0.45f,
            [Noise(0.7f).HighPass(4500f).Held().Gain(0.3f), .. Repeat(4, 0.17f, Square(1250f, 0.08f).LowPass(3000f))]),
        Effect("zombie_blast", 0.9f, [.. Explosion(0.9f), .. Scatter(6, 0.3f, 160f, 420f, Bubble).Gain(0.4f)]),
        Ringing("zombie_heal", 0.4f, [.. Notes.Phrase(Instruments.Whistle, 0.09f, "D5 F5 G#5 B5 -"), .. Sparkle(5, 0.4f)]),
        Effect("zombie_freeze", 0.55f, [Whoosh(5500f, 1500f, 0.45f), .. Scatter(8, 0.4f, 1600f, 3600f, Shard).Gain(0.4f)]),
        Effect("zombie_warning", 0.28f, Repeat(2, 0.13f, Square(620f, 0.09f).LowPass(2000f).Held(0.03f))),
    ];

    /// <summary>
    /// Only the living cry is made by the caller's function. The death is derived from the throat
    /// alone, so a new kind gets a fitting one without further work.
    /// </summary>
    static AudioClip[] Voice(string kind, Throat throat, Func<Throat, Tone[]> cry)
    {
        // Bigger creatures groan for longer: a bear of size 1.3 takes 0.525 s, a snake of 0.28
        // takes 0.27 s.
        float groanSeconds = 0.2f + 0.25f * throat.Size;
        // The groan starts above the normal pitch and ends at 1.3 × 0.45 = 0.585 of it, so a bear
        // goes from 93.6 down to about 42. The with expression makes a copy, which leaves the
        // throat unchanged for the cry below.
        Tone[] groan = (throat with { Pitch = throat.Pitch * 1.3f }).Cry(Ah, Oo, groanSeconds, bend: 0.45f);
        // The body lands at four fifths of the groan, while the voice still sounds, and a larger
        // body lands with a deeper thump: about 149 for the bear, 321 for the snake.
        var fall = Thump(170f / MathF.Sqrt(throat.Size), 0.14f).At(groanSeconds * 0.8f).Gain(0.7f);
        return [Effect($"voice_{kind}", VoicePeak, cry(throat)), Effect($"death_{kind}", VoicePeak, [.. groan, fall])];
    }
}
