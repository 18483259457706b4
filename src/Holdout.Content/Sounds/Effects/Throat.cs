namespace Holdout.Content.Sounds;

/// <summary>A creature's voice: its pitch, its size beside a man's, and how much growl and breath is in it.</summary>
sealed record Throat(float Pitch, float Size, float Rasp)
{
    const float GrowlRate = 31f;

    /// <summary>One syllable, whose pitch ends at <paramref name="bend"/> times where it began.</summary>
    public Tone[] Cry(Vowel from, Vowel to, float seconds, float bend)
    {
        Tone Mouthed(Tone tone) => tone.Says(from.InThroat(Size), to.InThroat(Size)).Swell(seconds * 0.15f).Held(seconds * 0.5f);

        float growl = Math.Min(Rasp, 1f);
        var cords = Tone.Saw(Pitch, seconds).To(Pitch * bend).Arched(0.14f).Vibrato(GrowlRate * 0.6f, 0.05f * growl);
        return
        [
            Mouthed(cords).Flutter(GrowlRate, 0.6f * growl).Drive(1f + 2f * growl),
            Mouthed(Tone.Noise(seconds)).Gain(0.6f * Rasp),
        ];
    }
}
