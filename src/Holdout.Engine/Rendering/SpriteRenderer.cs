using System.Numerics;

namespace Holdout.Engine.Rendering;

public enum SpriteFacing : byte
{
    /// <summary>Always faces the camera: halos, the glow of a bullet.</summary>
    Camera,

    /// <summary>Lies in the object's x-z plane with its top forward.</summary>
    Level,

    /// <summary>As <see cref="Level"/>, but never below the ground, and under all other effects: a decal.</summary>
    Ground,

    /// <summary>Stands in the object's x-y plane.</summary>
    Upright,

    /// <summary>As <see cref="Upright"/>, but never hidden by anything: health bars.</summary>
    Overlay,
}

/// <summary>One unlit sprite. Sprites of one facing are drawn in the order of the scene's tree.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite Sprite { get; set; }

    public SpriteFacing Facing { get; set; }

    public Color Color { get; set; } = Color.White;

    public BlendMode Blend { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Where its middle is, in its own plane. Half the width makes a bar that shrinks towards its left end.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; set; }
}
