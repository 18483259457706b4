/*
 * Keeps drawn pictures as sprites, keyed by name, fit, size and density. For goes straight to the
 * cache; the other way is to note pictures with Order, make them together in MakeOrdered and fetch
 * them with Ready. Either way a sprite is made through Draw, which looks for a file before it
 * tries a model.
 */
using Holdout.Engine;
using Holdout.Engine.Widgets;
using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>Pictures by name, from a file or else from a model, drawn once for each size that they are shown at.</summary>
sealed class PictureSprites(PictureLibrary library) : SpriteCache<PictureSprites.Key>(megabytes: 32)
{
    /// <summary>
    /// Names already warned of, so that a picture missing at several sizes is logged once.
    /// </summary>
    readonly HashSet<string> reported = [];
    readonly HashSet<Key> ordered = [];

    public Sprite? For(PictureWidget widget, float density) => KeyOf(widget, density) is { } key ? Get(key) : null;

    /// <summary>Notes a picture for <see cref="MakeOrdered"/>, if it is new and any thread can draw it.</summary>
    public void Order(PictureWidget widget, float density)
    {
        // IsPlain comes last because it may read files, which a sprite already held makes
        // needless.
        if (KeyOf(widget, density) is { } key && !Holds(key) && library.IsPlain(key.Name))
        {
            ordered.Add(key);
        }
    }

    public void MakeOrdered()
    {
        if (ordered.Count > 0)
        {
            // The set is emptied before the work, so a picture that fails is not still on order
            // afterwards.
            Key[] keys = [.. ordered];
            ordered.Clear();
            MakeAll(keys);
        }
    }

    /// <summary>Only what has been made already.</summary>
    public Sprite? Ready(PictureWidget widget, float density) =>
        KeyOf(widget, density) is { } key && Holds(key) ? Get(key) : null;

    public void Draw(SKCanvas canvas, string name, SKRect box, PictureFit fit)
    {
        if (library.Find(name) is { } picture)
        {
            DrawFile(canvas, picture, box, fit);
        }
        else if (!library.DrawModel(canvas, name, box) && reported.Add(name))
        {
            Log.Warning($"There is no picture \"{name}\".");
        }
    }

    protected override Sprite? Make(Key key)
    {
        var box = SKRect.Create(key.Box);
        return Sprite.Rasterise(box, key.Density, canvas => Draw(canvas, key.Name, box, key.Fit));
    }

    static Key? KeyOf(PictureWidget widget, float density) =>
        widget.Picture is { } name ? new Key(name, widget.Fit, widget.Size.OnPixels(density), density) : null;

    void DrawFile(SKCanvas canvas, SvgDocument picture, SKRect box, PictureFit fit)
    {
        // A picture with a stretch attribute goes on to SvgArtist with the whole box and is pulled
        // apart there. Others are scaled unevenly here: 100 by 50 in a box of 200 by 200 is scaled
        // by 2 and 4.
        if (fit == PictureFit.Stretch && picture.Root.Attribute("stretch") is null)
        {
            canvas.Save();
            canvas.Translate(box.Location);
            canvas.Scale(box.Width / picture.Size.Width, box.Height / picture.Size.Height);
            library.Draw(canvas, picture, SKRect.Create(picture.Size));
            canvas.Restore();
        }
        else
        {
            // Covering enlarges the box beyond the widget's: a picture of 100 by 50 over 100 by
            // 100 is drawn 200 by 100, with 50 over at either side.
            library.Draw(canvas, picture, fit == PictureFit.Cover ? box.AspectFill(picture.Size) : box);
        }
    }

    internal readonly record struct Key(string Name, PictureFit Fit, SKSize Box, float Density);
}
