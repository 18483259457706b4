using System.Numerics;
using Holdout.Engine.Rendering;

namespace Holdout.Content.Effects;

/// <summary>
/// Components for the effects that stay as long as their object does: beams, trails, halos, marks on the ground.
/// </summary>
public static class Glows
{
    /// <summary>The red in which every attack is announced.</summary>
    public static readonly Color Danger = Color.Hex(0xFF2A3C);

    public static LineRenderer Beam(Color color, double width, BeamPattern pattern = BeamPattern.Laser) =>
        new() { Color = color, Width = (float)width, Pattern = pattern };

    /// <summary>A lane of flowing arrows that warns of a charge or a jump.</summary>
    public static LineRenderer WarningLane(double width) => new()
    {
        Color = Danger,
        Width = (float)width,
        Pattern = BeamPattern.Arrows,
        Blend = BlendMode.Normal,
        IsLevel = true,
        IsWarning = true,
        Flow = 1,
    };

    /// <summary>A circle that warns of what will land in it.</summary>
    public static GroundRing WarningCircle(double radius)
    {
        var circle = Zone(Danger, radius);
        circle.IsWarning = true;
        return circle;
    }

    /// <summary>A circle on the ground that glows inwards from its line.</summary>
    public static GroundRing Zone(Color color, double radius) => new()
    {
        Radius = (float)radius,
        Thickness = 0.16f,
        Color = color,
        Fill = color.WithAlpha(0.45f),
        FillFade = (float)radius,
    };

    /// <summary>A tail that narrows and fades. It is flat colour, which unlike light keeps its hue over sand and snow.</summary>
    public static TrailRenderer Streak(Color color, double width, double seconds) => new()
    {
        Color = color,
        EndColor = color.WithAlpha(0),
        Width = (float)width,
        EndWidth = (float)width / 3,
        Duration = (float)seconds,
        Pattern = BeamPattern.Laser,
        Blend = BlendMode.Normal,
    };

    /// <summary>A light that faces the camera.</summary>
    public static SpriteRenderer Halo(Color color, double size, Sprite sprite = Sprite.Glow) =>
        new() { Sprite = sprite, Color = color, Size = new Vector2((float)size), Blend = BlendMode.Additive };

    /// <summary>A bullet of light: a level streak along the object's z.</summary>
    public static SpriteRenderer Tracer(Color color, double width, double length) => new()
    {
        Sprite = Sprite.Spark,
        Facing = SpriteFacing.Level,
        Color = color,
        Size = new Vector2((float)width, (float)length),
        Blend = BlendMode.Additive,
    };

    /// <summary>Light that falls on the ground, as under a lamp.</summary>
    public static SpriteRenderer LightPool(Color color, double radius) => Decal(Sprite.Glow, color, radius, BlendMode.Additive);

    public static SpriteRenderer Decal(Sprite sprite, Color color, double radius, BlendMode blend = BlendMode.Normal) => new()
    {
        Sprite = sprite,
        Facing = SpriteFacing.Ground,
        Color = color,
        Size = new Vector2((float)radius * 2),
        Blend = blend,
    };
}
