/*
 * Builds the battle's sound clips from the tones of Foley and the note phrases of Instruments. All
 * gathers the groups into one array. The groups are getters, so each read of All puts the clips
 * together again. Within a clip the parts are lined up by start times in seconds, so a change of
 * tempo has to be carried into the At values.
 */
using Holdout.Engine.Audio;
using static Holdout.Content.Sounds.Foley;
using static Holdout.Content.Sounds.Instruments;
using static Holdout.Content.Sounds.Notes;
using static Holdout.Content.Sounds.Studio;
using static Holdout.Content.Sounds.Tone;

namespace Holdout.Content.Sounds;

/// <summary>The hero, what he throws and picks up, and the turns of a battle.</summary>
static class BattleSounds
{
    static readonly Throat HeroVoice = new(215f, Size: 0.92f, Rasp: 0.15f);

    public static AudioClip[] All => [.. Hero, .. Weapons, .. Pickups, BossAlarm, Victory, Defeat];

    static AudioClip[] Hero =>
    [
        Effect("Land", 0.2f, Thump(150f, 0.06f), Noise(0.07f).BandPass(1100f, 600f).Swell(0.006f).Gain(0.6f)),
        Effect("playerHurt", 0.85f,
        [
            Thump(210f, 0.12f),
            Crack(2800f, 0.06f).Gain(0.6f),
            .. HeroVoice.Cry(Vowel.Uh, Vowel.Oo, 0.2f, bend: 0.72f).At(0.02f),
        ]),
        Ringing("playerDeath", 0.9f,
        [
            .. HeroVoice.Cry(Vowel.Ah, Vowel.Oh, 0.8f, bend: 0.5f),
            Thump(130f, 0.3f).At(0.65f),
            Crack(1200f, 0.2f).At(0.65f).Gain(0.5f),
        ]),
    ];

    /// <summary>
    /// Explosion scales length and depth together: at 1.15 its longest noise lasts about 1.09
    /// seconds, at 0.62 about 0.59 with a higher thump. The loop's 0.8 equals four whooshes at 0.2,
    /// which keeps the beat even across the seam.
    /// </summary>
    static AudioClip[] Weapons =>
    [
        Effect("grenade_throw", 0.55f, Clang(2900f, 0.09f).Gain(0.5f), Whoosh(450f, 1700f, 0.32f).At(0.05f)),
        Ringing("grenade_blast", 0.95f, Explosion(1.15f)),
        Effect("RocketBomb", 0.8f, Explosion(0.62f)),
        Effect("enemyBeDamaged", 0.5f, Thump(220f, 0.1f), Noise(0.09f).BandPass(2000f, 450f, 2.5f).Gain(0.8f)),
        Loop("weaponNormal", 0.35f, 0.8f, Repeat(4, 0.2f, Whoosh(600f, 1900f, 0.34f))),
        Effect("car_crash", 0.8f,
            Thump(130f, 0.25f),
            Crack(4200f, 0.22f),
            Clang(310f, 0.3f).Gain(0.5f),
            Clang(470f, 0.2f).At(0.06f).Gain(0.3f)),
    ];

    static AudioClip[] Pickups =>
    [
        Ringing("吃buff声音", 0.7f, [.. Phrase(Marimba, 0.05f, "E5 G#5 B5 E6 G#6"), Whoosh(900f, 6000f, 0.35f).Gain(0.2f)]),
        Effect("pickup_coin", 0.45f, Coin(1480f)),
        Effect("pickup_shard", 0.5f, Shard(1320f), Shard(1980f).At(0.06f), Shard(2640f).At(0.12f).Gain(0.7f)),
    ];

    /// <summary>
    /// The phrase's step of 0.275 is half of 0.55, so the three chords fall on the same beats as
    /// the sirens and thumps: 0, 0.55 and 1.1.
    /// </summary>
    static AudioClip BossAlarm => Ringing("BOSS出场1", 0.9f,
    [
        .. Repeat(3, 0.55f, Square(392f, 0.45f).To(587f, 0.25f).LowPass(1900f).Swell(0.03f).Held(0.12f).Gain(0.16f)),
        .. Phrase(Brass, 0.275f, "E2+E3+B3 . F2+F3+C4 . E2+E3+Bb3 - - -"),
        .. Repeat(3, 0.55f, Thump(120f, 0.5f).Gain(0.7f), Crack(1500f, 0.3f).Gain(0.3f)),
    ]);

    /// <summary>
    /// Everything arrives at 1.32 seconds: the melody's top note after 12 steps of 0.11, the last
    /// chord after 4 of 0.33, the fourth tom, the crash and the sparkle.
    /// </summary>
    static AudioClip Victory => Ringing("胜利音效", 0.85f,
    [
        .. Phrase(Brass, 0.11f, "G4 C5 E5 G5 - E5 A5 - F5 B5 - G5 C6 - - - - - - -"),
        .. Phrase(Brass, 0.33f, ". C3+E4+G4 F3+F4+A4 G3+D4+B4 C3+E4+G4+C5 - -").Gain(0.55f),
        .. Repeat(4, 0.33f, Drums.Tom).At(0.33f).Gain(0.7f),
        .. Drums.Crash.At(1.32f),
        .. Sparkle(12, 0.9f).At(1.32f),
    ]);

    /// <summary>
    /// The last melody note (8 * 0.19), the last chord (4 * 0.38) and the thump all start at 1.52.
    /// </summary>
    static AudioClip Defeat => Ringing("通关失败", 0.75f,
    [
        .. Phrase(Brass, 0.19f, "B4 - G4 - F#4 - D#4 - E4 - - - - -"),
        .. Phrase(Strings, 0.38f, "E3+G3+B3 - B2+F#3+A3 - E2+E3+G3 - -").Gain(1.6f),
        Thump(100f, 0.8f).At(1.52f).Gain(0.4f),
    ]);
}
