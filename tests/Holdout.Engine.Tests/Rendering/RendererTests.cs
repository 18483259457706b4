/*
 * Checks that renderers keep their state to themselves, both between clones of one template and
 * between two flights of the same trail. Each test changes or moves a live component and then
 * reads back its public state; nothing is drawn and compared.
 */
using System.Numerics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Tests.Rendering;

public sealed class RendererTests : EngineTest
{
    [Fact]
    public void A_clone_has_its_own_material_points_and_text()
    {
        var template = new SceneObject("Thing").With(
            new MeshRenderer { Material = Material.Flat(Color.Red) },
            new LineRenderer { Points = { Vector3.Zero } },
            new WorldText { Text = "Miss" });

        var changed = template.Clone();
        changed.Require<MeshRenderer>().Material.Alpha = 0.5f;
        changed.Require<LineRenderer>().SetEnds(Vector3.One, Vector3.UnitX);
        changed.Require<WorldText>().SetNumber("Crit", -240);

        // Cloned only after the first clone was changed, so a material, point list or text shared
        // with the template would show here.
        var fresh = template.Clone();
        Assert.Equal("Crit-240", changed.Require<WorldText>().Text);
        Assert.Equal("Miss", fresh.Require<WorldText>().Text);
        Assert.Equal(Color.Red, fresh.Require<MeshRenderer>().Material.Color);
        Assert.Equal([Vector3.Zero], fresh.Require<LineRenderer>().Points);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void A_trail_is_as_long_at_any_frame_rate_and_forgets_its_last_flight(int framesPerSecond)
    {
        // A quarter of a second at 20 units per second leaves 5 units, from 20 back to 15. At 30
        // frames per second that is 7.5 frames, so the tail must end between two recorded
        // positions.
        var trail = SceneObject.Create("Bullet").Add(new TrailRenderer { Duration = 0.25f });
        for (var frame = 1; frame <= framesPerSecond; frame++)
        {
            trail.Position = Vector3.UnitZ * 20 * frame / framesPerSecond;
            Step(frameTime: 1f / framesPerSecond);
        }

        Assert.Equal(20, trail.Path[0].Z, tolerance: 0.01);
        Assert.Equal(15, trail.Path[^1].Z, tolerance: 0.01);

        trail.Object.IsActive = false;
        trail.Object.IsActive = true;
        Assert.True(trail.Path.IsEmpty);
    }
}
