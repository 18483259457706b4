namespace Holdout.Engine.Widgets;

/// <summary>How a picture meets a box of another shape.</summary>
public enum PictureFit
{
    /// <summary>Whole and undistorted. A picture that has nine slices stretches all the same.</summary>
    Contain,
    Cover,
    Stretch,
}

/// <summary>The direction in which a partly filled picture grows. Radial fills start at the top.</summary>
public enum FillMethod
{
    None,
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}

/// <summary>A widget that shows one picture at a time.</summary>
public abstract class PictureWidget : Widget
{
    string? picture;

    /// <summary>"ui://Package/picture", "ui://" with a package's id and an item's, or a bare picture name.</summary>
    public string? Url
    {
        get;
        set
        {
            field = value;
            picture = null;
        }
    }

    /// <summary>The bare name of the picture to draw, or null for none.</summary>
    public string? Picture => string.IsNullOrEmpty(Url) ? null : picture ??= Root?.Packages.PictureName(Url);

    public PictureFit Fit { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public FillMethod FillMethod { get; set; }

    /// <summary>How much of the picture and of the shape is drawn, from 0 to 1, when there is a fill method.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    } = 1f;
}
