/*
 * Checks how WidgetPainter draws fills, masks, clipping, inherited effects and text by painting a
 * widget tree into a 100x100 bitmap. Tests add widgets to the shared box, which fills the bitmap,
 * and then call PaintedQuarters or Middle, which repaint before they sample pixels. A changed
 * property therefore shows at the next sample with no further call.
 */
using System.Numerics;
using Holdout.Desktop.Painting;
using Holdout.Engine;
using Holdout.Engine.Rendering;
using Holdout.Engine.Widgets;
using Holdout.Playtest;
using SkiaSharp;

namespace Holdout.Desktop.Tests.Painting;

public sealed class WidgetPainterTests : IDisposable
{
    const int Side = 100;

    readonly TestGame game = TestGame.Empty();
    readonly WidgetPainter painter = new(Path.Combine(AppContext.BaseDirectory, "content"));
    readonly SKBitmap bitmap = new(Side, Side);
    readonly SKCanvas canvas;
    /// <summary>
    /// Field initialisers run in textual order, so the game exists before the box asks for the
    /// current root.
    /// </summary>
    readonly Container box = UiRoot.Current.AddChild(new Container { Size = new(Side) });

    public WidgetPainterTests() => canvas = new SKCanvas(bitmap);

    public void Dispose()
    {
        // The canvas draws into the bitmap, so it goes first.
        canvas.Dispose();
        bitmap.Dispose();
        painter.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// Turning fills start at the top: a clockwise quarter covers the top right, and three quarters
    /// anticlockwise cover all but that one.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Right, 0.5f, "#.#.")]
    [InlineData(FillMethod.Up, 0.5f, "..##")]
    [InlineData(FillMethod.Clockwise, 0.25f, ".#..")]
    [InlineData(FillMethod.Anticlockwise, 0.75f, "#.##")]
    [InlineData(FillMethod.Clockwise, 0f, "....")]
    public void A_fill_shows_part_of_a_picture(FillMethod method, float amount, string quarters)
    {
        box.AddChild(new Image { Url = "plate_gold", Size = new(Side), FillMethod = method, FillAmount = amount });

        Assert.Equal(quarters, PaintedQuarters());
    }

    [Theory]
    [InlineData(false, ".#..")]
    [InlineData(true, "#.##")]
    public void A_mask_is_a_window_or_a_hole(bool isHole, string quarters)
    {
        Square(Color.Red);
        // The ellipse lies in the top right quarter with its centre at (75, 25), a sampled point.
        // As a window it keeps that quarter of the red square, as a hole it removes it.
        box.Mask = box.AddChild(new Graph { X = 50, Size = new(50), Shape = new() { Kind = ShapeKind.Ellipse } });
        box.InvertsMask = isHole;

        Assert.Equal(quarters, PaintedQuarters());
    }

    [Fact]
    public void Clipping_ends_with_its_container()
    {
        Square(Color.Red);
        (box.Size, box.Clips) = (new Vector2(50), true);
        // The coin is a sibling of the box and lies outside its clip, so it vanishes if the clip
        // is still in force after the box is painted.
        UiRoot.Current.AddChild(new Image { Url = "coin", Position = new(50), Size = new(50) });

        Assert.Equal("#..#", PaintedQuarters());
    }

    [Fact]
    public void Children_inherit_blending_fading_and_greying()
    {
        Square(Color.Red);
        Square(Color.White).Tint = Color.Blue;
        Assert.Equal(SKColors.Blue, Middle());

        // Set on the parent, the blend reaches both squares, so red and blue add up to magenta.
        box.Blend = WidgetBlend.Add;
        Assert.Equal(SKColors.Magenta, Middle());

        box.Alpha = 0.25f;
        // Each square adds 0.25 * 255, about 64, so the two together come to about 128.
        Assert.InRange(Middle().Alpha, 126, 130);

        box.Greyed = true;
        // Magenta has red but no green, so equal channels show that the grey came down from the
        // box.
        Assert.Equal(Middle().Red, Middle().Green);
    }

    [Fact]
    public void An_unknown_picture_draws_nothing_and_is_logged_once()
    {
        box.AddChild(new Loader { Url = "ui://Package1/nowhere", Size = new(Side) });
        // A second widget of another size and the repaint in PaintedQuarters both meet the same
        // missing picture, and still one warning is allowed.
        box.AddChild(new Loader { Url = "ui://Package1/nowhere", Size = new(Side / 2) });

        Paint();

        Assert.Equal("....", PaintedQuarters());
        Assert.Single(game.Logged, entry => entry.Kind == LogKind.Warning && entry.Message.Contains("nowhere"));
    }

    [Fact]
    public void A_text_is_drawn_anew_when_it_changes_and_costs_no_memory_while_it_does_not()
    {
        box.Greyed = true;
        box.AddChild(new Image { Url = "coin", Size = new(20), FillMethod = FillMethod.Clockwise, FillAmount = 0.4f });
        var text = box.AddChild(new TextField { Text = "1", Size = new(Side) });
        // The first paint fills whatever is kept between frames, so that the later measurement
        // sees only repeated work.
        Paint();
        var one = bitmap.Pixels;
        text.Text = "2";
        Paint();
        Assert.NotEqual(one, bitmap.Pixels);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            Paint();
        }

        // 1000 bytes over 100 frames is 10 a frame, less than a single object takes, so even one
        // allocation in each paint fails this.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }

    Graph Square(Color color) => box.AddChild(new Graph { Size = new(Side), Shape = new() { Top = color, Bottom = color } });

    void Paint()
    {
        // Without clearing, paint from an earlier call would remain and count as drawn.
        canvas.Clear();
        painter.Paint(canvas, UiRoot.Current);
    }

    SKColor Middle()
    {
        Paint();
        return bitmap.GetPixel(Side / 2, Side / 2);
    }

    /// <summary>Top left, top right, bottom left, bottom right: # where there is paint.</summary>
    string PaintedQuarters()
    {
        Paint();
        (int X, int Y)[] middles = [(25, 25), (75, 25), (25, 75), (75, 75)];
        return string.Concat(middles.Select(at => bitmap.GetPixel(at.X, at.Y).Alpha > 0 ? '#' : '.'));
    }
}
