namespace Holdout.Content.Sounds;

enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>A value that slides from its start to its end, evenly to the ear.</summary>
readonly record struct Sweep(float From, float To)
{
    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, progress);
}

/// <summary>A slow sine that bends something else: <c>Rate</c> in hertz, <c>Depth</c> as a share.</summary>
readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float time) => Depth == 0f ? 0f : Depth * MathF.Sin(MathF.Tau * Rate * time);
}

/// <summary>
/// One layer of a sound: an oscillator, a filter and an envelope. Unless it is <see cref="Held"/> it is struck and dies
/// away. Pitches are in hertz and times in seconds.
/// </summary>
sealed record Tone(Wave Wave, Sweep Pitch, float Seconds)
{
    const float ShortestAttack = 0.0015f;

    public float Start { get; init; }
    public float Level { get; init; } = 1f;
    public float Balance { get; init; }
    public float Attack { get; init; } = ShortestAttack;
    public float Release { get; init; }
    public float GlideSeconds { get; init; } = Seconds;
    public float Arch { get; init; }
    public float Distortion { get; init; }
    public float OvertoneRatio { get; init; }
    public float OvertoneDepth { get; init; }
    public Wobble PitchWobble { get; init; }
    public Wobble LevelWobble { get; init; }
    public FilterKind Filter { get; init; }
    public Sweep Cutoff { get; init; }
    public float Resonance { get; init; }
    public (Vowel From, Vowel To)? Mouth { get; init; }

    public float End => Start + Seconds;

    public static Tone Sine(float pitch, float seconds) => new(Wave.Sine, new(pitch, pitch), seconds);

    public static Tone Triangle(float pitch, float seconds) => new(Wave.Triangle, new(pitch, pitch), seconds);

    public static Tone Saw(float pitch, float seconds) => new(Wave.Saw, new(pitch, pitch), seconds);

    public static Tone Square(float pitch, float seconds) => new(Wave.Square, new(pitch, pitch), seconds);

    public static Tone Noise(float seconds) => new(Wave.Noise, new(1f, 1f), seconds);

    public Tone At(float start) => this with { Start = Start + start };

    public Tone Gain(float level) => this with { Level = Level * level };

    /// <summary>From -1, left, to 1, right.</summary>
    public Tone Pan(float balance) => this with { Balance = balance };

    /// <summary>Glides to another pitch, over the whole tone unless a shorter time is given.</summary>
    public Tone To(float pitch, float? within = null) =>
        this with { Pitch = Pitch with { To = pitch }, GlideSeconds = within ?? Seconds };

    /// <summary>Lifts the pitch in the middle of the tone by this share, as a cry does.</summary>
    public Tone Arched(float share) => this with { Arch = share };

    public Tone Swell(float seconds) => this with { Attack = seconds };

    /// <summary>Keeps its level, and fades over its last <paramref name="release"/> seconds.</summary>
    public Tone Held(float release = 0.05f) => this with { Release = release };

    public Tone Drive(float amount) => this with { Distortion = amount };

    /// <summary>Modulates a sine with another at this ratio: whole ratios give wood and keys, odd ones bells and metal.</summary>
    public Tone Ring(float ratio, float depth) => this with { OvertoneRatio = ratio, OvertoneDepth = depth };

    public Tone Vibrato(float rate, float depth) => this with { PitchWobble = new(rate, depth) };

    public Tone Flutter(float rate, float depth) => this with { LevelWobble = new(rate, depth) };

    public Tone LowPass(float from, float? to = null, float resonance = 0.7f) => Filtered(FilterKind.Low, from, to, resonance);

    public Tone BandPass(float from, float? to = null, float resonance = 1.5f) => Filtered(FilterKind.Band, from, to, resonance);

    public Tone HighPass(float from, float? to = null, float resonance = 0.7f) => Filtered(FilterKind.High, from, to, resonance);

    /// <summary>Shapes the tone as a mouth would that moves from one vowel to another.</summary>
    public Tone Says(Vowel from, Vowel to) => this with { Mouth = (from, to) };

    Tone Filtered(FilterKind kind, float from, float? to, float resonance) =>
        this with { Filter = kind, Cutoff = new(from, to ?? from), Resonance = resonance };
}
