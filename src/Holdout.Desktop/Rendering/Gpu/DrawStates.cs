namespace Holdout.Desktop.Rendering;

enum Blending
{
    Replace,

    /// <summary>Colours come multiplied by their alpha, so light that adds and paint that covers share one draw.</summary>
    Premultiplied,

    /// <summary>Colours come as they are and are blended by their alpha; the cover still adds up as it does premultiplied.</summary>
    ByAlpha,

    /// <summary>Keeps the greater value: overlapping shadows merge and do not deepen.</summary>
    Greatest,
}

enum Depth
{
    Ignore,
    Test,
    Write,
}

/// <summary>The shape of a vertex attribute.</summary>
enum Field
{
    /// <summary>Four bytes, read as 0 to 1.</summary>
    Bytes,
    Vector2 = 2,
    Vector3 = 3,
    Vector4 = 4,
}
