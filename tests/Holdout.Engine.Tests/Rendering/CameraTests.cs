/*
 * Checks how a camera maps world points to the screen and back, which balls it may see and which
 * camera is the main one. The expected numbers rest on a screen of 720 by 1280 pixels and mostly
 * on a field of view of 90 degrees, where half the view's height equals the depth.
 */
using System.Numerics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Tests.Rendering;

public sealed class CameraTests : EngineTest
{
    /// <summary>
    /// At depth 10 the top edge is at y = 10 and the right edge at 10 * 9 / 16 = 5.625. A point
    /// behind the camera keeps its negative depth.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 360, 640, 10)]
    [InlineData(0, 10, 10, 360, 1280, 10)] // the field of view is vertical, and y points up
    [InlineData(5.625f, 0, 10, 720, 640, 10)]
    [InlineData(0, 0, -4, 360, 640, -4)]
    public void Projects_to_screen_pixels_and_depth(float x, float y, float z, float screenX, float screenY, float depth)
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 90 });

        AssertNear(new(screenX, screenY, depth), camera.WorldToScreen(new(x, y, z)));
    }

    [Fact]
    public void A_turned_camera_projects_back_and_agrees_with_its_lens()
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();
        camera.Position = new(3, 15, 1.5f);
        camera.Object.EulerAngles = new(55, 20, 0);
        var point = new Vector3(9, 1, 14);

        AssertNear(point, camera.ScreenToWorld(camera.WorldToScreen(point)));

        // Eye places the camera in the world, so its inverse is the view. Dividing by W gives -1
        // to 1, which is brought to 0 to 1, and W itself is the depth.
        Matrix4x4.Invert(camera.Eye, out var view);
        var clip = Vector4.Transform(point, view * camera.Lens(9f / 16f));
        AssertNear(new(clip.X / clip.W / 2 + 0.5f, clip.Y / clip.W / 2 + 0.5f, clip.W), camera.WorldToViewport(point));
    }

    /// <summary>
    /// The right edge at depth 10 is 5.625, and the slanted plane lets a ball of radius 1 stand
    /// about 1.15 further out, to 6.77. At the top it is 10 + 1.41 = 11.41.
    /// </summary>
    [Theory]
    [InlineData(6.5f, 0, 10, true)] // beyond the right edge, but reaching in
    [InlineData(7, 0, 10, false)]
    [InlineData(0, 11.3f, 10, true)] // above the top edge, which slopes more
    [InlineData(0, 11.6f, 10, false)]
    [InlineData(0, 0, -0.2f, true)] // round the camera itself
    [InlineData(0, 0, -2, false)]
    public void A_ball_may_be_seen_while_any_of_it_reaches_into_the_view(float x, float y, float z, bool seen)
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 90 });

        Assert.Equal(seen, camera.MaySee(new(x, y, z), radius: 1));
    }

    [Fact]
    public void The_newest_active_camera_is_shown()
    {
        var battle = SceneObject.Create("Battle").Add<Camera>();
        var car = SceneObject.Create("Car").Add<Camera>();
        Assert.Same(car, Camera.Main);

        car.Object.Destroy();
        // Destruction takes effect at the end of the frame, so the older camera takes over only
        // after a step.
        Step();
        Assert.Same(battle, Camera.Main);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
