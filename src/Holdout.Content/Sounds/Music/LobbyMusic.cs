/*
 * Composes the lobby track from a verse, the same verse with more players, a chorus and an
 * interlude, which Clip hands to Studio.Music in that order. Each tune has eight steps to a bar
 * and one bar to a chord, so tunes and chord rows have to keep the same number of bars. The
 * instruments and drums come from their own classes with levels already set, and the levels here
 * only adjust them.
 */
using Holdout.Engine.Audio;
using static Holdout.Content.Sounds.Drums;
using static Holdout.Content.Sounds.Instruments;

namespace Holdout.Content.Sounds;

/// <summary>A tiptoeing shuffle in D minor that cheers up into F major.</summary>
static class LobbyMusic
{
    /// <summary>
    /// The C#5 in the fourth and seventh bars is the third of A7, so those bars depend on that
    /// chord.
    /// </summary>
    const string Theme = """
        D5 .  F5  A5  -  G#5 A5 .  | Bb5 - A5 F5  - D5 F5 .  | G5 .  Bb5 G5 -   F5 D5 F5  | E5 - - C#5 A4 - . . |
        D5 .  F5  A5  -  G#5 A5 .  | D6  - C6 Bb5 - F5 D5 F5 | E5 G5 .   E5 C#5 A4 B4 C#5 | D5 - - .   .  . . . |
        """;

    const string Answer = """
        A5 - -  C6 -   - A5 G5 | G5 - -  E5 -  - C5  E5 | F5 - -   A5 -  - F5  E5 | E5 - -  - .  C5 D5  E5 |
        F5 - D5 F5 Bb5 - A5 G5 | A5 - F5 A5 C6 - Bb5 A5 | G5 - Bb5 -  D6 - Bb5 G5 | A5 - G5 - E5 -  C#5 -  |
        """;

    /// <summary>
    /// The second verse adds the whistle an octave below the written theme, with soft strings and a
    /// wood block. These go on a new Section, so the first verse stays bare.
    /// </summary>
    public static AudioClip Clip => Studio.Music(
        "大厅",
        peak: 0.62f,
        new Tempo(104f, Swing: 0.28f),
        Verse(),
        Verse().Melody(Whistle, Theme, level: 0.7f, octave: -1).Chords(Strings, "x", 0.6f).Drum(Block, "...x...o"),
        Chorus(),
        Interlude());

    static Section Verse() => new Section("Dm Bb Gm A7 Dm Bb A7 Dm")
        .Melody(Marimba, Theme)
        .Chords(Organ, ". . x . . . x .")
        .Bass(UprightBass, "1 - . 1 5 - 8 5")
        .Drum(SoftKick, "x...x..o")
        .Drum(Snap, "..x...x.", fill: "..x..oxx")
        .Drum(Shaker, "xoxoxoxo");

    /// <summary>
    /// The marimba gives up the tune to the whistle here and plays broken chords at 0.35, low
    /// enough to stay behind it.
    /// </summary>
    static Section Chorus() => new Section("F C Dm Am Bb F Gm A7")
        .Melody(Whistle, Answer)
        .Arpeggio(Marimba, "1 5 8 5 3 5 8 5", 0.35f)
        .Chords(Strings, "x")
        .Bass(UprightBass, "1 - 3 - 5 - 3 -")
        .Drum(SoftKick, "x..ox...")
        .Drum(Snap, "..x...x.")
        .Drum(Hat, "x.xox.xo")
        .Drum(Tom, ".", fill: ".....oxo");

    /// <summary>
    /// Half as long as the other sections. It ends on A7, the chord that leads to D minor, with
    /// which the verse opens.
    /// </summary>
    static Section Interlude() => new Section("Dm Gm Bb A7")
        .Melody(Bell, "A5 - - F5 D5 - - . | Bb5 - - G5 D5 - - . | D6 - - Bb5 F5 - D5 - | C#5 - E5 - A5 - . .")
        .Chords(Strings, "x", 0.8f)
        .Bass(UprightBass, "1 - - . . . 5 -")
        .Drum(Block, "..x..o.o")
        .Drum(Shaker, "o.o.o.o.", fill: "xoxoxxxx");
}
