/*
 * Draws whole frames off screen and reads back pixels, logs and cache counters to check how
 * FrameComposer joins the 3D scene with the menus. Most tests start an empty TestGame, add widgets
 * or scene objects, draw through an OffscreenView and turn pixels into colour names with Name. The
 * tests of a failing driver use a GlWindow with RefusingShaders instead. Where a test steps the
 * game between draws, that order is part of what it checks.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Holdout.Content.Models;
using Holdout.Desktop.Hosting;
using Holdout.Engine;
using Holdout.Engine.Rendering;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Playtest;
using SkiaSharp;

namespace Holdout.Desktop.Tests.Hosting;

public sealed class FrameComposerTests
{
    static readonly Color Red = Color.Hex(0xFF0000);
    static readonly Color Green = Color.Hex(0x00FF00);
    static readonly Color Blue = Color.Hex(0x0000FF);

    /// <summary>A driver whose compiler does nothing, so that it refuses every shader of the 3D renderer.</summary>
    static readonly CompileShader NoCompiler = _ => { };

    /// <summary>
    /// Matches the shape of glCompileShader, which takes the shader's number and returns nothing.
    /// </summary>
    delegate void CompileShader(uint shader);

    [Fact]
    public void Models_in_widgets_stand_upright_over_the_scene_inside_the_letterbox()
    {
        using var game = TestGame.Empty();
        // The game area takes the middle 360 by 640 pixels, half of 720 by 1280, with a bar 100
        // wide on either side. ColourAt turns design positions into pixels: x = 730 lands on 465,
        // just inside the right bar, which starts at 460.
        using var view = new OffscreenView((560, 640));
        SceneObject.Create("camera").With(new Camera(), new SceneLighting { Lighting = new Lighting { Background = Green } });
        Assets.Register("totem", () => new ModelPicture(Totem) { Pitch = 0 });
        game.Ui.AddChild(new Loader { Url = "totem", Position = new Vector2(100, 100), Size = new Vector2(200) });
        var hosted = Totem().Spawn();
        // Widgets count y downwards and the scene upwards, hence the -100 that centres the model
        // at (500, 900). Scaled by 100 it covers x 450 to 550, so the probe at 410 must still see
        // the green scene.
        game.Ui.AddChild(new Graph { Position = new Vector2(400, 800), Size = new Vector2(200) }).Host(hosted);
        (hosted.LocalPosition, hosted.LocalScale) = (new Vector3(100, -100, 0), new Vector3(100));

        // The second frame finds the context as the painter left it.
        view.Draw();
        using var frame = view.Take();

        string ColourAt(int x, int y) => Name(frame.GetPixel(100 + x / 2, y / 2));
        Assert.Equal(["dark", "green", "dark"], [ColourAt(-10, 640), ColourAt(360, 640), ColourAt(730, 640)]);
        Assert.Equal(["red", "blue"], [ColourAt(200, 150), ColourAt(200, 250)]);
        Assert.Equal(["red", "blue", "green"], [ColourAt(500, 850), ColourAt(500, 950), ColourAt(410, 850)]);
    }

    [Fact]
    public void A_window_that_the_scene_fills_is_cleared_once_there_is_no_scene()
    {
        using var game = TestGame.Empty();
        using var view = new OffscreenView((Screen.DesignWidth / 4, Screen.DesignHeight / 4));
        var camera = SceneObject.Create("camera")
            .With(new Camera(), new SceneLighting { Lighting = new Lighting { Background = Green } });
        view.Draw();
        using (var withScene = view.Take())
            Assert.Equal("green", Name(withScene.GetPixel(10, 10)));

        // The same view is drawn again, so the green of the earlier frame would still show if
        // nothing cleared it.
        camera.Destroy();
        game.Step();
        view.Draw();
        using var withoutScene = view.Take();

        Assert.Equal("dark", Name(withoutScene.GetPixel(10, 10)));
    }

    [Fact]
    public void A_shader_that_the_driver_refuses_ends_the_run_once_with_a_message_and_the_profile_saved()
    {
        using var game = TestGame.Start();
        game.ToleratesExceptions = true;
        // The test never saves by itself, so this amount can only survive the restart below if the
        // failure saved the profile.
        PlayerInfo.Instance.gold = 4321;
        SceneObject.Create("camera").Add<Camera>();
        Totem().Spawn().LocalPosition = new Vector3(0, 0, 5);

        // Two draws meet the same refusal, yet the log may hold just one exception. Both objects
        // are disposed before the game restarts.
        using (var window = GlWindow.Offscreen(90, 160, RefusingShaders))
        using (var composer = new FrameComposer(window))
        {
            composer.Draw();
            composer.Draw();
        }

        var logged = Assert.Single(game.Logged, entry => entry.Kind == LogKind.Exception);
        Assert.Contains("shader does not compile", logged.Message);
        var errorLog = File.ReadAllText(Directory.GetFiles(Path.Combine(game.Host.DataFolder, "error")).Single());
        Assert.Single(Regex.Matches(errorLog, @"\[type\]:"));
        Assert.StartsWith("This graphics driver cannot draw the game. The vertex stage of the", game.Runtime.Failure);
        Assert.True(game.Runtime.WantsToEnd);

        game.Restart();
        Assert.Equal(4321, PlayerInfo.Instance.gold);
    }

    [Fact]
    public void A_model_that_cannot_be_drawn_leaves_the_menus_painted_before_it_where_they_belong()
    {
        using var game = TestGame.Empty();
        game.ToleratesExceptions = true;
        // Red fills the top half of the design area and is painted before the model fails. In a
        // window an eighth of that size, row 20 is design y 160, inside the red, and row 140 is y
        // 1120, below it. Red turning up there would mean the menus had been moved or flipped.
        game.Ui.AddChild(new Graph { Size = new Vector2(720, 640), Shape = new() { Top = Red, Bottom = Red } });
        var hosted = Totem().Spawn();
        game.Ui.AddChild(new Graph { Position = new Vector2(300, 800), Size = new Vector2(200) }).Host(hosted);
        (hosted.LocalPosition, hosted.LocalScale) = (new Vector3(100, -100, 0), new Vector3(100));

        using var window = GlWindow.Offscreen(90, 160, RefusingShaders);
        using var composer = new FrameComposer(window);
        composer.Draw();
        using var frame = Screenshot.Take(window);

        Assert.NotNull(game.Runtime.Failure);
        Assert.Equal(["red", "dark"], [Name(frame.GetPixel(45, 20)), Name(frame.GetPixel(45, 140))]);
    }

    /// <summary>
    /// Only the compile call is replaced; other names get 0. The pointer stays valid just as long
    /// as its delegate lives, which is why NoCompiler sits in a static field rather than in a
    /// local.
    /// </summary>
    static nint RefusingShaders(string name) =>
        name == "glCompileShader" ? Marshal.GetFunctionPointerForDelegate(NoCompiler) : 0;

    [Fact]
    public void The_menus_keep_no_textures_of_a_scene_that_has_been_left()
    {
        using var game = TestGame.Empty();
        using var view = new OffscreenView((Screen.DesignWidth / 2, Screen.DesignHeight / 2));
        SceneLoader.Register(0, "lobby", () => []);
        SceneLoader.Register(1, "battle", () => []);
        SceneLoader.Load(0);
        view.Draw();
        // Measured before the panels exist, this is the level to which the cache must return.
        var ownNeeds = view.MenuCacheBytes;
        // Twelve panels fill the area in three columns and four rows; index 7 goes to (240, 640).
        // Each gets a top colour of its own, so no two are alike.
        var panels = Enumerable.Range(0, 12).Select(index => game.Ui.AddChild(new Graph
        {
            Position = new Vector2(index % 3 * 240, index / 3 * 320),
            Size = new Vector2(240, 320),
            Shape = new() { Top = Color.Hex(0x102030u * (uint)(index + 1)), Bottom = Blue },
        })).ToList();
        view.Draw();
        var shown = view.MenuCacheBytes;

        panels.ForEach(game.Ui.RemoveChild);
        SceneLoader.Load(1);
        game.Step();
        view.Draw();

        // Proves that the panels took at least half a mebibyte; without it the equality below
        // could hold because nothing had been cached.
        Assert.InRange(shown - ownNeeds, 1 << 19, long.MaxValue);
        Assert.Equal(ownNeeds, view.MenuCacheBytes);
    }

    [Fact]
    public void The_heap_is_trimmed_at_a_scene_load_and_a_focus_loss_and_not_at_the_sweeps_between()
    {
        using var game = TestGame.Empty();
        using var view = new OffscreenView((90, 160));
        SceneLoader.Register(0, "lobby", () => []);
        SceneLoader.Load(0);
        view.Draw();
        var trims = view.HeapTrims;
        // Runs long enough for two sweeps, during which the count of trims must stand still.
        for (var frame = 0; frame < 2 * FrameComposer.FramesBetweenSweeps; frame++)
        {
            game.Step();
            view.Draw();
        }

        Assert.Equal((2, trims), (view.Sweeps, view.HeapTrims));

        SceneLoader.Load(0);
        game.Step();
        view.Draw();
        // Two frames without focus may add one trim, and regaining focus none. With the one for
        // the scene load that makes two.
        game.LoseFocus();
        view.Draw();
        view.Draw();
        game.RegainFocus();
        view.Draw();

        Assert.Equal(trims + 2, view.HeapTrims);
    }

    /// <summary>The largest lobby pages take 88 MB at 1620 by 2880 and 155 MB at 2160 by 3840; the cap leaves room over them.</summary>
    [Theory]
    [InlineData(540, 960, 96, 96)]
    [InlineData(1080, 1920, 96, 96)]
    [InlineData(3840, 2160, 96, 96)]
    [InlineData(1620, 2880, 132, 176)]
    [InlineData(2160, 3840, 232, 310)]
    public void The_menus_cache_grows_with_the_game_area_drawn(int width, int height, int leastMegabytes, int mostMegabytes)
    {
        using var game = TestGame.Empty();
        using var view = new OffscreenView((width, height));

        view.Draw();

        // The shift turns bytes into whole mebibytes. A landscape window of 3840 by 2160 stays at
        // 96 because the game area in it is only 1215 by 2160.
        Assert.InRange(view.MenuCacheLimit >> 20, leastMegabytes, mostMegabytes);
    }

    /// <summary>
    /// Two unit cubes meet at the origin, red above blue, so the colours show whether a model was
    /// drawn upside down.
    /// </summary>
    static SceneObject Totem() => new SceneObject("totem").With(new MeshRenderer
    {
        Mesh = Shapes.Group(
            Shapes.Box(1, 1, 1, new Paint(Red)).At(0, 0.5, 0),
            Shapes.Box(1, 1, 1, new Paint(Blue)).At(0, -0.5, 0)).Mesh,
    });

    /// <summary>
    /// The arms are tried in order, so a pixel strong in both red and green counts as red. The
    /// threshold lies well below 255 so that a shaded face still gets its name.
    /// </summary>
    static string Name(SKColor colour) => colour switch
    {
        { Red: > 110 } => "red",
        { Green: > 110 } => "green",
        { Blue: > 110 } => "blue",
        _ => "dark",
    };
}
