/*
 * Holds ready-made paints, built once when the class is initialised, by Paint's implicit
 * conversion from a 0xRRGGBB number. Each therefore starts with no glow and SkinSlot.None. Paint
 * is an immutable value, so Lighter, Glowing or In on an entry yields a new paint and leaves the
 * shared one as it was. Call In after Lighter or Darker, since those two return a paint without a
 * slot.
 */
namespace Holdout.Content.Models;

/// <summary>The colours that all models share, so that they look like toys out of one box.</summary>
public static class Palette
{
    /// <summary>
    /// From here to White every channel rises step by step, with blue the strongest, so even the
    /// darkest is not pure black.
    /// </summary>
    public static readonly Paint Ink = 0x1B1633;
    public static readonly Paint Charcoal = 0x34324A;
    public static readonly Paint Gunmetal = 0x4D5470;
    public static readonly Paint Steel = 0x8792AD;
    public static readonly Paint Silver = 0xC9D2E3;
    public static readonly Paint White = 0xF7F9FF;
    public static readonly Paint Cream = 0xFFF6E0;
    public static readonly Paint Ivory = 0xEFE3C0;
    public static readonly Paint Concrete = 0xA9A6B4;
    public static readonly Paint Asphalt = 0x6A6480;

    public static readonly Paint Sand = 0xE0BC7A;
    public static readonly Paint Tan = 0xC9955A;
    public static readonly Paint Wood = 0xA66B3C;
    public static readonly Paint Leather = 0x6E4329;
    public static readonly Paint Umber = 0x45302A;
    public static readonly Paint Rust = 0xB5532F;
    public static readonly Paint Peach = 0xFFC596;

    public static readonly Paint Wine = 0x7A1F3D;
    /// <summary>
    /// Splits into red 226, green 58, blue 68.
    /// </summary>
    public static readonly Paint Red = 0xE23A44;
    public static readonly Paint Coral = 0xFF7A70;
    public static readonly Paint Pink = 0xFF8FB5;
    public static readonly Paint Orange = 0xFF8A1F;
    public static readonly Paint Gold = 0xFFC233;
    public static readonly Paint Yellow = 0xFFE14D;

    public static readonly Paint Lime = 0xA6F046;
    public static readonly Paint Green = 0x3FAE4A;
    public static readonly Paint Olive = 0x6F8040;
    public static readonly Paint Pine = 0x276B4A;
    public static readonly Paint Teal = 0x2BB3A6;

    /// <summary>
    /// Blue is the strongest channel from here down to Violet.
    /// </summary>
    public static readonly Paint Ice = 0xCFF3FF;
    public static readonly Paint Cyan = 0x6FE3FF;
    public static readonly Paint Sky = 0x5CB4F5;
    public static readonly Paint Blue = 0x2F74D9;
    public static readonly Paint Denim = 0x41558F;
    public static readonly Paint Navy = 0x27336B;
    public static readonly Paint Purple = 0x7B4BC4;
    public static readonly Paint Violet = 0xC792FF;
}
