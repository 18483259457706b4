/*
 * Checks how PlainMeshMaker makes simplified meshes on a background worker and how SceneRenderer
 * takes them up. Each test passes in its own simplifier, which throws, drops the crate's top or
 * records the thread it runs on. In the drawing tests a red pixel at Top means the full crate,
 * while the grey ground shows through the plainer one. Waiting for crate.Plain to settle ties the
 * worker's progress to the frames that the test thread draws.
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

namespace Holdout.Desktop.Tests.Rendering;

public sealed class PlainMeshMakerTests : IDisposable
{
    const int Width = 180;
    const int Height = 320;

    /// <summary>Longer than any plainer mesh takes on a busy machine.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>The crate's lit top, which a software driver sees so small that it draws the crate plainer.</summary>
    static readonly Vector3 Top = new(0, 2, 0);

    readonly TestGame game = TestGame.Empty();
    readonly GlWindow window = GlWindow.Offscreen(Width, Height);
    readonly Camera camera = SceneObject.Create("Camera").Add<Camera>();

    /// <summary>A crate of its own, since a mesh keeps its plainer version for good.</summary>
    readonly Mesh crate = Shapes.Block(2, 2, 2, Color.Red).At(0, 1, 0).Mesh;

    /// <summary>
    /// Counts the simplifier's calls. The worker raises it, so tests read it after the mesh has
    /// settled. xUnit builds the class anew for each test case, so it starts from 0.
    /// </summary>
    int simplified;

    public PlainMeshMakerTests()
    {
        // The camera stands high and behind the crate and looks down at 55 degrees, so the top is
        // in view with ground behind it.
        camera.Position = new(0, 15, -8.5f);
        camera.Object.EulerAngles = new(55, 0, 0);
        SceneObject.Create("Ground").Add(new MeshRenderer { Mesh = Shapes.Tile(90, 90, Color.Gray).Mesh });
    }

    public void Dispose()
    {
        window.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_plainer_mesh_that_cannot_be_made_is_told_once_and_the_mesh_is_drawn_in_full_for_good(bool waitsForPlain)
    {
        using var plainer = new PlainMeshMaker(_ =>
        {
            simplified++;
            throw new InvalidOperationException("The crate folds into nothing.");
        });
        using var renderer = new SceneRenderer(window.Gl, GameContent.Folder, waitsForPlain, plainer);
        var box = Place();

        for (var frame = 0; frame < 5; frame++)
        {
            // Whether or not the renderer waits for plainer meshes, a failed one must never leave
            // a gap, so the full top is expected in every frame.
            Assert.True(IsRed(ColorAt(renderer, Top)), $"frame {frame} draws no top");
            // Waiting here lets the frames after the first run with the failure already known.
            SpinWait.SpinUntil(() => crate.Plain.IsSettled, Patience);
        }

        // An inactive crate is not drawn, so the sweeps release it from the graphics card.
        // Bringing it back uploads it again, which must not start a second attempt.
        box.Object.IsActive = false;
        Sweep(renderer);
        box.Object.IsActive = true;
        Assert.True(IsRed(ColorAt(renderer, Top)), "the crate brought back draws no top");

        Assert.Equal(1, simplified);
        var told = Assert.Single(game.Logged, entry => entry.Kind != LogKind.Info);
        Assert.Equal(LogKind.Warning, told.Kind);
        Assert.Contains("drawn in full", told.Message);
        Assert.Contains("The crate folds into nothing.", told.Message);
    }

    [Fact]
    public void A_plainer_mesh_outlives_the_release_of_its_mesh_from_the_graphics_card_and_is_made_once()
    {
        using var plainer = new PlainMeshMaker(mesh =>
        {
            simplified++;
            return WithoutTop(mesh);
        });
        using var renderer = new SceneRenderer(window.Gl, GameContent.Folder, plainer: plainer);
        var box = Place();
        // This renderer is not told to wait, so it draws the full crate while the plainer one is
        // being made.
        Assert.True(IsRed(ColorAt(renderer, Top)), "the first frame does not wait for the plainer crate");
        Assert.True(SpinWait.SpinUntil(() => crate.Plain.IsSettled, Patience));
        Assert.False(IsRed(ColorAt(renderer, Top)), "the crate is not drawn plainer once that is made");

        box.Object.IsActive = false;
        Sweep(renderer);
        box.Object.IsActive = true;

        // There is no wait before this picture: the plainer version stays with the mesh, not with
        // its copy on the graphics card.
        Assert.False(IsRed(ColorAt(renderer, Top)), "the crate brought back is not drawn plainer at once");
        Assert.Equal(1, simplified);
    }

    [Fact]
    public void One_worker_below_the_others_makes_every_plainer_mesh()
    {
        var workers = new List<(int Id, bool IsPooled, ThreadPriority Priority, int Niceness)>();
        using (var plainer = new PlainMeshMaker(mesh =>
        {
            var thread = Thread.CurrentThread;
            // The list needs no lock as long as one worker runs the simplifier. The constant 0 off
            // Linux keeps the entries equal there.
            workers.Add((thread.ManagedThreadId, thread.IsThreadPoolThread, thread.Priority, OperatingSystem.IsLinux() ? Niceness() : 0));
            return [.. mesh.Indices];
        }))
        {
            foreach (var size in new[] { 1, 2, 3, 4, 5, 6 })
                plainer.Ask(Shapes.Block(size, 1, 1, Color.Red).Mesh);
        }

        // All six are counted right after the using block, so Dispose has to finish the meshes
        // already asked for.
        Assert.Equal(6, workers.Count);
        // The entries hold thread, pool flag, priority and niceness, so one distinct entry means
        // one worker with the same settings throughout.
        var worker = Assert.Single(workers.Distinct());
        Assert.NotEqual(Environment.CurrentManagedThreadId, worker.Id);
        Assert.False(worker.IsPooled);
        Assert.Equal(ThreadPriority.BelowNormal, worker.Priority);
        if (OperatingSystem.IsLinux())
            Assert.InRange(worker.Niceness, 1, 19);
    }

    /// <summary>The calling thread's niceness, which Linux keeps for each thread.</summary>
    static int Niceness()
    {
        var stat = File.ReadAllText("/proc/thread-self/stat");
        // The thread's name stands in parentheses and may itself hold spaces or brackets, so
        // counting starts after the last one. The first piece there is field 3, the state, which
        // makes index 16 field 19, the niceness.
        return int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[16]);
    }

    /// <summary>The crate's triangles but those of its top, which then shows the ground below.</summary>
    static int[] WithoutTop(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        // The crate spans heights 0 to 2. A triangle stays if any corner is below 2, so the sides
        // and bottom remain and only the top's triangles, with all three corners at 2, go.
        return [.. mesh.Indices.ToArray().Chunk(3).Where(corners => corners.Any(corner => vertices[corner].Position.Y < Top.Y)).SelectMany(corners => corners)];
    }

    /// <summary>
    /// Grey has as much green as red, so the ground cannot pass for the crate.
    /// </summary>
    static bool IsRed(SkiaSharp.SKColor color) => color is { Red: > 220, Green: < 40 };

    MeshRenderer Place() => new SceneObject("Crate").Spawn().Add(new MeshRenderer { Mesh = crate, Shadow = ShadowKind.None });

    /// <summary>Twice the frames between sweeps of what is on the graphics card, which releases what was not drawn in them.</summary>
    void Sweep(SceneRenderer renderer)
    {
        for (var sweep = 0; sweep < 2; sweep++)
        {
            game.Step(1000);
            renderer.Draw(0, 0, 0, Width, Height);
        }
    }

    SkiaSharp.SKColor ColorAt(SceneRenderer renderer, Vector3 point)
    {
        renderer.Draw(0, 0, 0, Width, Height);
        using var picture = Screenshot.Take(window);
        var seen = camera.WorldToViewport(point);
        // The viewport counts up from the bottom and the picture down from the top. A point at
        // (0.5, 0.75) is read at x = 90 and y = 0.25 * 320 = 80.
        return picture.GetPixel((int)(seen.X * Width), (int)((1 - seen.Y) * Height));
    }
}
