using System.Globalization;
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Rendering;

/// <summary>One outlined line of text, centred in its object's x-y plane and never hidden by the scene.</summary>
public sealed class WorldText : Renderer
{
    const int LongestNumber = 20;

    [Copied]
    char[] buffer = new char[32];

    [Copied]
    int length;

    /// <summary>The font's size in the object's units.</summary>
    public float Size { get; set; } = 0.5f;

    /// <summary>Its alpha fades the outline too.</summary>
    public Color Color { get; set; } = Color.White;

    public Color Outline { get; set; } = Color.Hex(0x1B1633);

    public ReadOnlySpan<char> Characters => buffer.AsSpan(0, length);

    public string Text
    {
        get => Characters.ToString();
        set => Write(value, spare: 0);
    }

    /// <summary>Shows a number after a prefix, such as "Crit-" and 240, without making a string.</summary>
    public void SetNumber(string prefix, long number)
    {
        Write(prefix, LongestNumber);
        number.TryFormat(buffer.AsSpan(length), out var digits, provider: CultureInfo.InvariantCulture);
        length += digits;
    }

    void Write(string text, int spare)
    {
        if (buffer.Length < text.Length + spare)
            buffer = new char[text.Length + spare];

        text.CopyTo(buffer);
        length = text.Length;
    }
}
