using System.Text;
using Holdout.Content;
using Holdout.Desktop.Painting;
using Holdout.Engine.Rendering;
using Holdout.Engine.Resources;
using Holdout.Engine.Widgets;

namespace Holdout.Playtest;

/// <summary>Tells, without drawing, whether the painter has the pictures and the glyphs that the running game asks for.</summary>
public sealed class ShippedArt : IDisposable
{
    readonly FontBook fonts = new(Path.Combine(GameContent.Folder, "fonts"));
    readonly HashSet<string> files;

    public ShippedArt() => files = [.. new PictureLibrary(Path.Combine(GameContent.Folder, "pictures"), fonts).Names];

    /// <param name="url">A picture's URL or its bare name.</param>
    public bool HasPicture(string url)
    {
        var name = UiRoot.Current.Packages.PictureName(url);
        return files.Contains(name) || Assets.Contains<ModelPicture>(name);
    }

    public IEnumerable<Rune> MissingGlyphs(string text) =>
        text.EnumerateRunes().Where(character => !Rune.IsControl(character) && !fonts.HasGlyph(character));

    /// <summary>The first picture or glyph that the widget needs in vain, if there is one.</summary>
    public string? WhatIsMissing(Widget widget) => widget switch
    {
        PictureWidget { Url: { Length: > 0 } url } when !HasPicture(url) => $"picture {url}",
        TextField text => text.Runs.Select(WhatIsMissing).FirstOrDefault(missing => missing is not null),
        _ => null,
    };

    public void Dispose() => fonts.Dispose();

    string? WhatIsMissing(TextRun run) => run.Kind == TextRunKind.Picture
        ? HasPicture(run.Value) ? null : $"picture {run.Value}"
        : MissingGlyphs(run.Value).Select(character => $"glyph for {character}").FirstOrDefault();
}
