using System.Xml.Linq;
using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>The vector pictures of a folder tree by their bare, case-sensitive file names, each read when first drawn.</summary>
public sealed class PictureLibrary
{
    const string HouseStyle = "house";

    readonly FontBook fonts;
    readonly IModelViews? models;
    readonly SvgDocument house;
    readonly Dictionary<string, string> files = [];
    readonly Dictionary<string, SvgDocument> pictures = [];

    public PictureLibrary(string folder, FontBook fonts, IModelViews? models = null)
    {
        (this.fonts, this.models) = (fonts, models);
        house = new SvgDocument(XElement.Load(Path.Combine(folder, HouseStyle + ".svg")), null);
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Order())
        {
            files[Path.GetFileNameWithoutExtension(file)] = file;
        }

        files.Remove(HouseStyle);
    }

    public IEnumerable<string> Names => files.Keys;

    public SvgDocument? Find(string name)
    {
        if (!pictures.TryGetValue(name, out var picture) && files.TryGetValue(name, out string? file))
        {
            pictures[name] = picture = new SvgDocument(XElement.Load(file), house);
        }

        return picture;
    }

    /// <summary>
    /// Whether a picture is a file with no model in it. This reads the files that it uses, after which any thread may draw it.
    /// </summary>
    public bool IsPlain(string name) => Find(name) is { } picture && picture.References.All(IsPlain);

    /// <summary>Draws a picture into a box: centred and as large as fits, unless it is one that stretches.</summary>
    public void Draw(SKCanvas canvas, SvgDocument picture, SKRect box) => new SvgArtist(canvas, this, fonts).Draw(picture, box);

    /// <summary>Draws the picture of that name that is rendered from a model; false if there is none.</summary>
    public bool DrawModel(SKCanvas canvas, string name, SKRect box)
    {
        using var image = models?.Picture(name, SKRectI.Round(canvas.TotalMatrix.MapRect(box)).Size);
        if (image is not null)
        {
            canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear));
        }

        return image is not null;
    }
}
