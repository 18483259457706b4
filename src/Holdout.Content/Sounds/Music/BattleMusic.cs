/*
 * Composes the battle track out of sections, each a row of chords with instruments and drum
 * patterns laid over it. Clip hands Studio.Music the sections in playing order: a four-bar riff,
 * the riff again with the verse tune, the chorus, the bridge and a fuller chorus. Tunes are
 * written in steps, eight to a bar and one bar to a chord, so a tune and the chords under it must
 * be changed together.
 */
using Holdout.Engine.Audio;
using static Holdout.Content.Sounds.Drums;
using static Holdout.Content.Sounds.Instruments;

namespace Holdout.Content.Sounds;

/// <summary>Driving rock in E minor: riff, verse, chorus, a half-time bridge and the chorus again.</summary>
static class BattleMusic
{
    /// <summary>
    /// Eight bars for the eight chords of the second Riff. The D#5 and F#5 at the end belong to its
    /// closing B chord, which pulls back towards E minor.
    /// </summary>
    const string VerseTune = """
        E4 - . E4 G4 - B4 - | A4 G4 F#4 G4 E4 - .  . | E4 - .  E4 G4 - C5 -  | B4 A4 G4 A4 F#4 - D4  - |
        E4 - . E4 G4 - B4 - | E5 -  D5  B4 D5 - B4 . | C5 - B4 G4 E4 - G4 A4 | B4 -  -  -  D#5 - F#5 - |
        """;

    /// <summary>
    /// Played by Lead in both choruses, and in the last one by Brass as well, an octave lower.
    /// </summary>
    const string ChorusTune = """
        G5 - - E5 - - G5 -  | F#5 - - D5 - - A5 -  | B5 - -  G5 -   - D5 G5 | E5  - -   - .  E5 F#5 G5 |
        A5 - - E5 - - C5 E5 | G5  - - E5 - - G5 A5 | B5 - A5 -  F#5 - A5 -  | F#5 - D#5 - B4 -  .   .  |
        """;

    const string BridgeTune = """
        A4 - - - C5 - E5 - | D5 - C5 - B4 - A4 - | B4 - - - G4  - E4 - | G4  - B4 - -  - . . |
        A4 - - - C5 - F5 - | E5 - C5 - A4 - C5 - | B4 - - - D#5 - -  - | F#5 - -  - B5 - - - |
        """;

    /// <summary>
    /// Chorus returns a new Section on each call, so the Brass added to the second one does not
    /// reach the first.
    /// </summary>
    public static AudioClip Clip => Studio.Music(
        "fightingBg",
        peak: 0.92f,
        new Tempo(148f),
        Riff("Em Em C D"),
        Riff("Em Em C D Em Em C B").Melody(Lead, VerseTune),
        Chorus(),
        Bridge(),
        Chorus().Melody(Brass, ChorusTune, level: 0.7f, octave: -1));

    static Section Riff(string chords) => new Section(chords)
        .OpensWith(Crash)
        .Chords(Guitar, "x - . x - . x x")
        .Bass(SynthBass, "1 1 8 1 1 8 1 5")
        .Drum(Kick, "x.....x.x.......")
        .Drum(Snare, "....x.......x...", fill: "....x...x.xoxxxx")
        .Drum(Hat, "x.o.x.o.x.o.x.oo");

    /// <summary>
    /// The Tom pattern is a lone rest, so the drum is heard in the fill alone.
    /// </summary>
    static Section Chorus() => new Section("C D G Em Am C B B")
        .OpensWith(Crash)
        .Melody(Lead, ChorusTune)
        .Chords(Strings, "x")
        .Chords(Guitar, "x x x x x x x x", 0.7f)
        .Arpeggio(Pluck, "1 3 5 8 5 3 1 3 5 8 5 3 1 3 5 8", 0.7f)
        .Bass(SynthBass, "1 8 1 8 1 8 1 8")
        .Drum(Kick, "x...x...x...x...")
        .Drum(Snare, "....x.......x..o", fill: "....x..ox.......")
        .Drum(Tom, ".", fill: "..........xxx.xx")
        .Drum(OpenHat, "..x...x...x...x.");

    /// <summary>
    /// The half-time feel comes from the snare: it strikes once, on the ninth of sixteen steps,
    /// where Riff strikes on the fifth and thirteenth.
    /// </summary>
    static Section Bridge() => new Section("Am Am Em Em F F B B")
        .OpensWith(Crash)
        .Melody(Brass, BridgeTune, 0.85f)
        .Melody(Bell, BridgeTune, level: 0.5f, octave: 1)
        .Chords(Strings, "x", 1.2f)
        .Arpeggio(Pluck, "1 . 5 1 . 8 1 . 5 1 . 8 1 . 5 3")
        .Bass(SynthBass, "1 - - 1 - - 1 1")
        .Drum(Kick, "x.....x.........")
        .Drum(Tom, "...o.......o..x.")
        .Drum(Snare, "........x.......", fill: "o.o.ooooxoxoxxxx")
        .Drum(Hat, "x...o...x...o...");
}
