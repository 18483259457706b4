namespace Holdout.Content.Sounds;

/// <summary>The pace of a piece; swing delays every second eighth note by that share of its length.</summary>
readonly record struct Tempo(float BeatsPerMinute, float Swing = 0f)
{
    public const int BeatsPerBar = 4;

    public float SecondsAt(float bars)
    {
        float beats = bars * BeatsPerBar;
        float inBeat = beats - MathF.Floor(beats);
        return (beats + Swing * Math.Min(inBeat, 1f - inBeat)) * 60f / BeatsPerMinute;
    }
}

/// <summary>
/// Some bars of a piece, one chord to the bar, and the parts played over them. A melody spans the section; every other
/// pattern spans one bar and is repeated.
/// </summary>
sealed class Section(string chords)
{
    const int LowestBassKey = 33;
    const int LowestChordKey = 55;
    const int LowestArpeggioKey = 62;
    const float GhostNoteLevel = 0.45f;

    readonly string[] chordNames = Notes.Words(chords);
    readonly List<Func<IEnumerable<Note>>> parts = [];

    public int Bars => chordNames.Length;

    /// <summary>Eight steps to the bar.</summary>
    public Section Melody(Instrument instrument, string line, float level = 1f, int octave = 0) => With(() =>
    {
        const float StepsPerBar = 8f;
        if (Notes.Words(line).Length != Bars * StepsPerBar)
            throw new FormatException($"The melody does not fill the bars of {chords}.");

        float shift = MathF.Pow(2f, octave);
        return Notes.Read(line).Select(note => new Note(
            instrument, Notes.Pitch(note.Word) * shift, note.Step / StepsPerBar, note.Steps / StepsPerBar, level));
    });

    /// <summary>The pattern names notes of the chord: 1, 3, 5 and 8.</summary>
    public Section Bass(Instrument instrument, string pattern, float level = 1f) =>
        EachBar(instrument, pattern, level, (chord, word) => [Degree(Notes.Chord(chord, LowestBassKey), word)]);

    /// <inheritdoc cref="Bass"/>
    public Section Arpeggio(Instrument instrument, string pattern, float level = 1f) =>
        EachBar(instrument, pattern, level, (chord, word) => [Degree(Notes.Chord(chord, LowestArpeggioKey), word)]);

    /// <summary>Every "x" strikes the chord, in the inversion that keeps it within one octave.</summary>
    public Section Chords(Instrument instrument, string pattern, float level = 1f) => EachBar(
        instrument, pattern, level, (chord, _) => Notes.Chord(chord, 0).Select(key => Notes.AtOrAbove(key, LowestChordKey)));

    /// <summary>One character a step: "x" is a hit and "o" a soft one. The fill takes the last bar's place.</summary>
    public Section Drum(Tone[] drum, string pattern, string? fill = null) => With(() =>
        from bar in Enumerable.Range(0, Bars)
        let steps = bar == Bars - 1 ? fill ?? pattern : pattern
        from step in steps.Index()
        where step.Item != '.'
        select new Note((_, _) => drum, 0f, bar + (float)step.Index / steps.Length, 0f, step.Item == 'o' ? GhostNoteLevel : 1f));

    public Section OpensWith(Tone[] drum) => With(() => [new Note((_, _) => drum, 0f, 0f, 0f, 1f)]);

    public IEnumerable<Tone> Play(Tempo tempo, int firstBar) =>
        from part in parts
        from note in part()
        let start = tempo.SecondsAt(firstBar + note.Bar)
        let seconds = MathF.Round(tempo.SecondsAt(firstBar + note.Bar + note.Bars) - start, 2)
        from tone in note.Instrument(note.Pitch, seconds)
        select tone.At(start).Gain(note.Level);

    static int Degree(int[] chord, string word) => word switch
    {
        "1" => chord[0],
        "3" => chord[1],
        "5" => chord[2],
        "8" => chord[0] + Notes.Octave,
        _ => throw new FormatException($"Unknown chord note {word}."),
    };

    Section EachBar(Instrument instrument, string pattern, float level, Func<string, string, IEnumerable<int>> keys) => With(() =>
        from bar in chordNames.Index()
        let stepBars = 1f / Notes.Words(pattern).Length
        from note in Notes.Read(pattern)
        from key in keys(bar.Item, note.Word)
        select new Note(instrument, Notes.Pitch(key), bar.Index + note.Step * stepBars, note.Steps * stepBars, level));

    Section With(Func<IEnumerable<Note>> part)
    {
        parts.Add(part);
        return this;
    }

    sealed record Note(Instrument Instrument, float Pitch, float Bar, float Bars, float Level);
}
