/*
 * Builds the lobby's interface and reward clips from tones, and from phrases written as note names
 * that Notes turns into pitches and start times. SoundLibrary takes them through All and registers
 * each under its name, so a changed name also has to change wherever the clip is loaded.
 */
using Holdout.Engine.Audio;
using static Holdout.Content.Sounds.Foley;
using static Holdout.Content.Sounds.Instruments;
using static Holdout.Content.Sounds.Notes;
using static Holdout.Content.Sounds.Studio;
using static Holdout.Content.Sounds.Tone;

namespace Holdout.Content.Sounds;

/// <summary>Buttons and rewards, tuned to the lobby's music.</summary>
static class LobbySounds
{
    /// <summary>
    /// In the coin loop 3 coins 0.14 s apart give its length of 0.42 s. The G6 coins start 0.07 s
    /// later, halfway between the E6 ones, so the last falls at 0.35 s and the even patter carries
    /// over the seam.
    /// </summary>
    public static AudioClip[] All =>
    [
        Effect("button_click_sound", 0.3f, Sine(520f, 0.08f).To(880f, 0.025f).Ring(2f, 0.5f), Click(2600f).Gain(0.25f)),

        // Coins pouring into the counter.
        Loop("计数_金币", 0.7f, 0.42f,
            [.. Repeat(3, 0.14f, Coin(Pitch("E6"))), .. Repeat(3, 0.14f, Coin(Pitch("G6"))).At(0.07f).Gain(0.6f)]),

        Ringing("getDiamond", 0.7f, [.. Phrase(Bell, 0.06f, "A5 D6 F6 A6 D7"), .. Sparkle(9, 0.6f).At(0.15f)]),

        Ringing("增加能量", 0.7f,
        [
            Saw(Pitch("F3"), 0.3f).To(Pitch("F5")).LowPass(600f, 4200f, 3f).Swell(0.08f).Held(0.1f).Gain(0.2f),
            .. Phrase(Marimba, 0.08f, ". . . C6 F6 -"),
        ]),

        // A box: the latch, the creak of the lid, and what shines out of it.
        Ringing("kbx", 0.8f,
        [
            Click(1500f).Gain(0.6f),
            Thump(220f, 0.1f).Gain(0.5f),
            Saw(45f, 0.2f).To(110f).BandPass(700f, 1200f, 6f).Held().At(0.04f).Gain(0.25f),
            .. Phrase(Bell, 0.055f, "F5 A5 C6 F6 A6").At(0.2f),
            .. Phrase(Brass, 0.12f, "C4+G4 F4+A4+C5 - - -").At(0.2f).Gain(0.6f),
            .. Sparkle(10, 0.7f).At(0.4f),
        ]),
    ];
}
