namespace Holdout.Content.Sounds;

/// <summary>The two resonances of the mouth, in hertz, that make a vowel.</summary>
readonly record struct Vowel(float Low, float High)
{
    public static Vowel Ah => new(750, 1150);
    public static Vowel Eh => new(550, 1800);
    public static Vowel Ee => new(300, 2300);
    public static Vowel Oh => new(480, 820);
    public static Vowel Oo => new(310, 720);
    public static Vowel Uh => new(600, 1050);
    public static Vowel Er => new(470, 1350);

    /// <summary>The same vowel from a larger (above 1) or smaller throat.</summary>
    public Vowel InThroat(float size) => new(Low / size, High / size);
}
