using System.Numerics;
using Holdout.Engine.Rendering;

namespace Holdout.Content.Models;

/// <summary>What a shape is covered with. A colour or a plain <c>0xRRGGBB</c> will do wherever a paint is asked for.</summary>
public readonly record struct Paint(Color Color, float Glow = 0f, SkinSlot Slot = SkinSlot.None)
{
    /// <summary>The same colour shining by itself.</summary>
    public Paint Glowing => this with { Glow = 1f };

    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(uint rgb) => new(Color.Hex(rgb));

    public static implicit operator Color(Paint paint) => paint.Color;

    public Paint Lighter(double amount) => new(Color.Lighter((float)amount), Glow);

    public Paint Darker(double amount) => new(Color.Darker((float)amount), Glow);

    /// <summary>The same colour, to be replaced by a skin's when the model wears one.</summary>
    public Paint In(SkinSlot slot) => this with { Slot = slot };

    internal Vertex At(Vector3 position, Vector3 normal) => new(position, normal, Color, Glow, Slot);
}
