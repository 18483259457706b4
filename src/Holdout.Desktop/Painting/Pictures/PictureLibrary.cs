using System.Xml.Linq;
using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>The vector pictures of a folder tree by their bare, case-sensitive file names, each read when first drawn.</summary>
public sealed class PictureLibrary
{
    const string HouseStyle = "house";

    readonly FontBook fonts;
    readonly SvgDocument house;
    readonly Dictionary<string, string> files = [];
    readonly Dictionary<string, SvgDocument> pictures = [];

    public PictureLibrary(string folder, FontBook fonts)
    {
        this.fonts = fonts;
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

    /// <summary>Draws a picture into a box: centred and as large as fits, unless it is one that stretches.</summary>
    public void Draw(SKCanvas canvas, SvgDocument picture, SKRect box) => new SvgArtist(canvas, this, fonts).Draw(picture, box);
}
