/*
 * Checks what SceneRenderer puts on the screen: meshes, shadows, blending, batching and the atlas
 * of characters for world text. Tests place objects in a scene with a grey ground and a camera
 * looking down, draw into an offscreen window and compare pixels or the renderer's counters.
 * ColorAt and Draw do not advance the game, so game.Step marks where one frame ends and the next
 * begins. That matters for baked shadows and for characters, whose handling depends on the frames
 * gone by.
 */
using System.Numerics;
using Holdout.Content;
using Holdout.Content.Models;
using Holdout.Desktop.Hosting;
using Holdout.Desktop.Rendering;
using Holdout.Engine;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Playtest;
using SkiaSharp;

namespace Holdout.Desktop.Tests.Rendering;

public sealed class SceneRendererTests : IDisposable
{
    const int Width = 180;
    const int Height = 320;

    /// <summary>
    /// The block is raised by 1, so it stands on the ground and its top is at height 2.
    /// </summary>
    static readonly Mesh Crate = Shapes.Block(2, 2, 2, Color.Red).At(0, 1, 0).Mesh;

    readonly TestGame game = TestGame.Empty();
    readonly GlWindow window = GlWindow.Offscreen(Width, Height);
    readonly SceneRenderer renderer;
    readonly Camera camera = SceneObject.Create("Camera").Add<Camera>();

    public SceneRendererTests()
    {
        renderer = new(window.Gl, GameContent.Folder);
        camera.Position = new(0, 15, -8.5f);
        camera.Object.EulerAngles = new(55, 0, 0);
        SceneObject.Create("Ground").Add(new MeshRenderer { Mesh = Shapes.Tile(90, 90, Color.Gray).Mesh });
    }

    /// <summary>
    /// A scale of -1 turns the winding of the triangles round, and the top must still face the
    /// camera. A crate on the interface layer is left out of the scene's picture.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(-1, 0, true)]
    [InlineData(1, Camera.InterfaceLayer, false)]
    public void A_mesh_shows_its_lit_top_where_the_camera_projects_it(float mirror, int layer, bool shows)
    {
        var crate = Place(new(3, 0, 5)).Object;
        (crate.LocalScale, crate.Layer) = (new(mirror, 1, 1), layer);

        var top = ColorAt(new(3, 2, 5));

        Assert.Equal(shows, top is { Red: > 220, Green: < 40 });
    }

    [Theory]
    [InlineData(ShadowKind.Soft)]
    [InlineData(ShadowKind.Baked)]
    public void A_shadow_falls_away_from_the_sun_and_goes_with_its_caster(ShadowKind kind)
    {
        // The crate covers -1 to 1 on X and Z, so this spot is bare ground 0.5 beyond its side,
        // where only a shadow can darken it.
        var spot = new Vector3(1.5f, 0, 0.5f);
        var sunlit = ColorAt(spot).Red;

        var crate = Place(Vector3.Zero);
        crate.Shadow = kind;
        Assert.InRange(ColorAt(spot).Red, 0, sunlit * 0.8);

        // The colour must return to the same value in the next picture, without a step in between,
        // so no stale shadow may linger.
        crate.IsEnabled = false;
        Assert.Equal(sunlit, ColorAt(spot).Red);
    }

    [Fact]
    public void While_frames_run_the_old_shadows_serve_until_the_new_ones_are_baked()
    {
        var spot = new Vector3(1.5f, 0, 0.5f);
        // This spot lies beside the second crate, which covers 3 to 5 on Z, as the other lies
        // beside the first.
        var farSpot = spot with { Z = 4.5f };
        var sunlit = ColorAt(farSpot).Red;
        Place(Vector3.Zero).Shadow = ShadowKind.Baked;
        // No step has run since the first crate was placed, so its shadow is baked within this
        // very picture.
        var shaded = ColorAt(spot).Red;

        Place(new(0, 0, 4)).Shadow = ShadowKind.Baked;
        game.Step();
        Assert.Equal(sunlit, ColorAt(farSpot).Red);

        // The first shadow must stay unchanged in each of these frames, so a half-baked set may
        // not be shown. With the step before and the one after, the new shadows have 22 steps to
        // appear.
        for (var frame = 0; frame < 20; frame++)
        {
            game.Step();
            Assert.Equal(shaded, ColorAt(spot).Red);
        }

        game.Step();
        Assert.InRange(ColorAt(farSpot).Red, 0, sunlit * 0.8);
    }

    /// <summary>
    /// The cutout rows place its threshold between 0.4 and 0.8. Blends at 0.5 have a wide range of
    /// cover, since the test asks only that crate and ground both show.
    /// </summary>
    [Theory]
    [InlineData(BlendMode.Opaque, 0.4f, 1, 1)]
    [InlineData(BlendMode.Cutout, 0.4f, 0, 0)]
    [InlineData(BlendMode.Cutout, 0.8f, 1, 1)]
    [InlineData(BlendMode.Fade, 0.5f, 0.35f, 0.65f)]
    [InlineData(BlendMode.Transparent, 0.5f, 0.35f, 0.65f)]
    public void An_opaque_is_solid_and_a_cutout_solid_or_a_hole_where_a_blend_shows_the_ground_through(
        BlendMode blend, float alpha, float leastCover, float mostCover)
    {
        var top = new Vector3(0, 2, 0);
        var ground = ColorAt(top).Green;
        var crate = Place(Vector3.Zero);
        // The bare ground was measured unshaded, so a shadow below the crate would falsify the
        // share of it that shows through.
        crate.Shadow = ShadowKind.None;
        var solid = ColorAt(top).Green;
        crate.Material = new() { Color = Color.White.WithAlpha(alpha), Blend = blend };

        // The crate's red has no green, so the ground's green left over says how much the crate covers.
        var cover = 1f - (ColorAt(top).Green - solid) / (float)(ground - solid);

        // With a ground green of 120, a solid one of 0 and 60 seen, the cover is 1 - 60 / 120 =
        // 0.5.
        Assert.InRange(cover, leastCover - 0.02f, mostCover + 0.02f);
    }

    [Fact]
    public void More_copies_of_a_mesh_take_no_more_draws_whatever_their_materials()
    {
        Place(Vector3.Zero);
        Draw(); // the first picture also bakes the shadows
        Draw();
        var forOne = renderer.DrawCalls;

        // Each copy gets a material of its own, and every second one a full flash, so equal counts
        // show that differing materials do not split the batch.
        for (var i = 0; i < 50; i++)
            Place(new(0, 0, i / 5f)).Material = new() { Color = Color.White * (i / 50f), Flash = Color.Blue.WithAlpha(i % 2) };
        Draw();

        Assert.Equal(forOne, renderer.DrawCalls);
    }

    [Fact]
    public void A_picture_with_more_characters_than_the_atlas_holds_still_shows_its_first_text_as_it_is()
    {
        using var ground = Picture();
        new SceneObject("Label") { LocalPosition = new(0, 1, 1), EulerAngles = new(55, 0, 0) }.Spawn()
            .Add(new WorldText { Text = "HOLD", Size = 2 });
        using var alone = Picture();
        // At least 200 changed pixels prove that the label is visible. Otherwise the comparison at
        // the end could pass with no text in either picture.
        Assert.InRange(Differing(ground, alone), 200, Width * Height);

        // Far out of sight, where each still asks for its character, after the label has asked for its own.
        for (var i = 0; i < 150; i++)
        {
            new SceneObject("Far") { LocalPosition = new(500, 0, 500) }.Spawn()
                .Add(new WorldText { Text = ((char)(0x4E00 + i)).ToString() });
        }

        using var crowded = Picture();

        // Not one pixel of the label may change, so the crowd must neither take over its
        // characters' places nor alter them.
        Assert.Equal(0, Differing(alone, crowded));
    }

    [Theory]
    [InlineData(200, 0)]
    [InlineData(300, 1)]
    public void A_frame_of_many_different_characters_paints_them_once_and_tells_of_any_that_do_not_fit(
        int characters, int warnings)
    {
        for (var i = 0; i < characters; i++)
        {
            new SceneObject("Far") { LocalPosition = new(500, 0, 500) }.Spawn()
                .Add(new WorldText { Text = ((char)(0x4E00 + i)).ToString() });
        }

        Draw();
        var painted = renderer.LettersPainted;
        for (var frame = 0; frame < 2; frame++)
        {
            game.Step();
            Draw();
        }

        // At least each character that fits is painted, so 300 characters need 256 or more. The
        // upper bound leaves room for extra ones but not for painting everything over several
        // times.
        Assert.InRange(painted, Math.Min(characters, 256), 2 * characters);
        // Later frames must not paint again, even at 300, where some characters found no place.
        // The warning likewise comes once over three frames.
        Assert.Equal(painted, renderer.LettersPainted);
        Assert.Equal(warnings, game.Logged.Count(entry => entry.Kind == LogKind.Warning && entry.Message.Contains("left out")));
    }

    [Fact]
    public void Once_the_atlas_is_full_new_characters_take_the_place_of_those_gone_out_of_use()
    {
        // With the ten digits that every first picture paints, they fill it but for a few.
        var texts = Enumerable.Range(0, 240).Select(i => new SceneObject("Far") { LocalPosition = new(500, 0, 500) }.Spawn()
            .Add(new WorldText { Text = ((char)(0x4E00 + i)).ToString() })).ToList();
        Draw();
        // The step ends the frame that used the first characters, so that they may be given up
        // once the texts change.
        game.Step();

        // The new range starts at 0x5000, beyond the last old character at 0x4EEF, so none of them
        // is in the atlas yet.
        for (var i = 0; i < texts.Count; i++)
            texts[i].Text = ((char)(0x5000 + i)).ToString();
        var before = renderer.LettersPainted;
        Draw();
        var painted = renderer.LettersPainted - before;
        game.Step();
        Draw();

        // One painting for each new character, and none in the frame after, shows that they
        // replace the old ones without pushing each other out.
        Assert.Equal(240, painted);
        Assert.Equal(before + painted, renderer.LettersPainted);
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("left out"));
    }

    public void Dispose()
    {
        // The renderer is built on the window's GL, so it goes while the window still exists.
        renderer.Dispose();
        window.Dispose();
        game.Dispose();
    }

    static MeshRenderer Place(Vector3 position) =>
        new SceneObject("Crate") { LocalPosition = position }.Spawn().Add(new MeshRenderer { Mesh = Crate });

    void Draw() => renderer.Draw(0, 0, 0, Width, Height);

    /// <summary>
    /// Compares pixel by pixel at the same index, which is sound because both pictures are of the
    /// one window. Zip would ignore the rest of a longer one.
    /// </summary>
    static int Differing(SKBitmap one, SKBitmap other) => one.Pixels.Zip(other.Pixels).Count(pair => pair.First != pair.Second);

    /// <summary>The second picture of the scene, as the first bakes its shadows.</summary>
    SKBitmap Picture()
    {
        Draw();
        Draw();
        return Screenshot.Take(window);
    }

    SKColor ColorAt(Vector3 point)
    {
        // Draws afresh for each reading, so a change made just before the call is in the picture.
        Draw();
        using var picture = Screenshot.Take(window);
        var seen = camera.WorldToViewport(point);
        return picture.GetPixel((int)(seen.X * Width), (int)((1 - seen.Y) * Height));
    }
}
