using System.Numerics;

namespace Holdout.Engine.Rendering;

/// <summary>
/// The light and air of a scene. A face shows its colour times (fill + sun), so the sun and the sky should add up to about
/// white by day. The defaults are a clear, warm afternoon.
/// </summary>
public sealed record Lighting
{
    public static Lighting Daylight { get; } = new();

    /// <summary>For models shown in the interface, which are seen from the front.</summary>
    public static Lighting Studio { get; } = new()
    {
        SunDirection = new(0.5f, -0.62f, 0.6f),
        Sun = new(0.46f, 0.39f, 0.26f),
        Sky = new(0.68f, 0.7f, 0.8f),
        Rim = new(0.42f, 0.5f, 0.66f),
        Vignette = 0f,
        GroundGrain = 0f,
    };

    /// <summary>The way the sunlight travels; it must point downwards.</summary>
    public Vector3 SunDirection { get; init; } = new(0.56f, -0.8f, 0.24f);

    public Color Sun { get; init; } = new(0.44f, 0.36f, 0.2f);

    /// <summary>The fill from above, which is also the colour of shadows.</summary>
    public Color Sky { get; init; } = new(0.58f, 0.6f, 0.72f);

    /// <summary>The fill from below.</summary>
    public Color Bounce { get; init; } = new(0.54f, 0.48f, 0.54f);

    /// <summary>The light that catches the far edges of things.</summary>
    public Color Rim { get; init; } = new(0.34f, 0.36f, 0.42f);

    /// <summary>How far what moves is lit by day and spared the fog all the same, so that it stands out at night.</summary>
    public float FigureLight { get; init; } = 0.6f;

    public Color Background { get; init; } = Color.Hex(0x1B1633);

    /// <summary>The fog's colour; its alpha is how much it hides from <see cref="FogEnd"/> on. Clear for no fog.</summary>
    public Color Fog { get; init; }

    /// <summary>Depth from the camera. In a battle the hero is at 17 and the top of the screen at 31.</summary>
    public float FogStart { get; init; } = 17f;

    public float FogEnd { get; init; } = 36f;

    /// <summary>How far ahead of the camera the scenery's shadows are centred. A camera that sees further needs more.</summary>
    public float ShadowsAhead { get; init; } = 16f;

    /// <summary>How much darker the corners of the screen are.</summary>
    public float Vignette { get; init; } = 0.2f;

    /// <summary>How strongly the ground is mottled, so that wide flat colours look like a surface.</summary>
    public float GroundGrain { get; init; } = 0.09f;
}
