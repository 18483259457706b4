namespace Holdout.Content.Sounds;

/// <summary>Plays one note: the layers that sound for this pitch and length.</summary>
delegate Tone[] Instrument(float pitch, float seconds);

/// <summary>Reads note and chord names. Keys are numbered by semitone, with middle C at 60.</summary>
static class Notes
{
    public const int Octave = 12;

    const string Letters = "C D EF G A B";
    const int ConcertKey = 69;
    const float ConcertPitch = 440f;

    public static float Pitch(int key) => ConcertPitch * MathF.Pow(2f, (float)(key - ConcertKey) / Octave);

    /// <summary>The pitch of a name such as "C4", "F#5" or "Bb3".</summary>
    public static float Pitch(string note) => Pitch(Semitone(note, out string octave) + Octave * (octave[0] - '0' + 1));

    /// <summary>The keys of a chord such as "F", "Dm" or "A7" from its root up, the root at or above a given key.</summary>
    public static int[] Chord(string name, int lowestKey)
    {
        int root = AtOrAbove(Semitone(name, out string quality), lowestKey);
        return quality switch
        {
            "" => [root, root + 4, root + 7],
            "m" => [root, root + 3, root + 7],
            "7" => [root, root + 4, root + 7, root + 10],
            _ => throw new FormatException($"Unknown chord {name}."),
        };
    }

    /// <summary>Moves a key into the octave that starts at the lowest key.</summary>
    public static int AtOrAbove(int key, int lowestKey) => lowestKey + ((key - lowestKey) % Octave + Octave) % Octave;

    /// <summary>Lays out a line of steps: a word starts a note, "-" holds it and "." is a rest.</summary>
    public static IEnumerable<(string Word, int Step, int Steps)> Read(string line)
    {
        string[] words = Words(line);
        for (int step = 0; step < words.Length; step++)
        {
            if (words[step] is not ("-" or "."))
                yield return (words[step], step, 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count());
        }
    }

    /// <summary>Bar lines are only for the reader.</summary>
    public static string[] Words(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A short phrase of notes at an even pace.</summary>
    public static IEnumerable<Tone> Phrase(Instrument instrument, float stepSeconds, string line) =>
        from note in Read(line)
        from name in note.Word.Split('+')
        from tone in instrument(Pitch(name), note.Steps * stepSeconds)
        select tone.At(note.Step * stepSeconds);

    static int Semitone(string name, out string rest)
    {
        int shift = name.Length == 1 ? 0 : name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(shift == 0 ? 1 : 2)..];
        return Letters.IndexOf(name[0]) + shift;
    }
}
