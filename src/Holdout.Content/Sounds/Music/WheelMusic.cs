/*
 * Composes the music of the wheel from two eight-bar strains over one shared accompaniment. Gallop
 * builds the rhythm for a given chord row, and Clip lays the tunes on top, with eight steps to a
 * bar and one bar to a chord.
 */
using Holdout.Engine.Audio;
using static Holdout.Content.Sounds.Drums;
using static Holdout.Content.Sounds.Instruments;

namespace Holdout.Content.Sounds;

/// <summary>A fairground gallop in C major. A spin is short, so it starts on its hook.</summary>
static class WheelMusic
{
    const string Hook = """
        E5 G5 C6 G5 E5 G5 C6 E6 | C#6 - A5 G5 E5 - A5 .  | F#5 A5 D6 A5 F#5 A5 C6 A5 | B5 - G5 F5 D5 - G5 . |
        E5 G5 C6 G5 E5 G5 C6 E6 | F6  - C6 A5 F5 - A5 C6 | B5  D6 B5 G5 F5  G5 A5 B5 | C6 . G5 .  C6 . .  . |
        """;

    /// <summary>
    /// The A5 over F drops to Ab5 as the chord turns to Fm, so the second bar needs that chord.
    /// </summary>
    const string Trio = """
        A5  -  G#5 A5 C6 -  A5  .  | Ab5 -  G5 Ab5 C6 -  Ab5 .  | G5 - F#5 G5 E6 - C6 . | C#6 -   A5 -  E5 -  G5 .   |
        F#5 A5 C6  D6 C6 A5 F#5 A5 | G5  B5 D6 F6  D6 B5 G5  B5 | C6 - E6  -  C6 - G5 . | G5  F#5 G5 F5 D5 B4 D5 D#5 |
        """;

    /// <summary>
    /// The trio closes on G7, which leads back to the C that opens the hook.
    /// </summary>
    public static AudioClip Clip => Studio.Music(
        "zhuanpan",
        peak: 0.72f,
        new Tempo(176f),
        Gallop("C A7 D7 G7 C F G7 C").Melody(Marimba, Hook).Melody(Whistle, Hook, 0.4f),
        Gallop("F Fm C A7 D7 G7 C G7").Melody(Brass, Trio, octave: -1).Melody(Bell, Trio, 0.7f));

    /// <summary>
    /// Bass and kick take the odd steps and the organ the even ones; that alternation makes the
    /// gallop.
    /// </summary>
    static Section Gallop(string chords) => new Section(chords)
        .OpensWith(Crash)
        .Chords(Organ, ". x . x . x . x", 1.2f)
        .Bass(UprightBass, "1 . 5 . 8 . 5 .", 1.2f)
        .Drum(SoftKick, "x.x.x.x.")
        .Drum(Snare, "..o...o...o...oo", fill: "..o...o.oooooxxx")
        .Drum(Block, "x.oox.oox.oox.oo");
}
