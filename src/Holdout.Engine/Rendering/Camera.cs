using System.Numerics;
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Rendering;

/// <summary>
/// Looks along its object's forward direction. Viewport points run from (0, 0) at the bottom left to (1, 1), screen points
/// likewise in pixels; the z of both is the depth in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>An object on this layer, with all below it, belongs to a widget and is not seen by cameras.</summary>
    public const int InterfaceLayer = 5;

    const float Near = 0.5f;
    const float Far = 300f;

    /// <summary>The camera that the screen shows: of the active ones, the last to be activated.</summary>
    public static Camera? Main => Active.Count > 0 ? Active[^1] : null;

    /// <summary>The vertical angle, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>From the camera's space to the world, whatever the object's scale.</summary>
    public Matrix4x4 Eye => Matrix4x4.CreateFromQuaternion(Object.Rotation) with { Translation = Position };

    static List<Camera> Active => PerRun<List<Camera>>.Value;

    static Vector3 ScreenSize => new(Screen.Width, Screen.Height, 1f);

    /// <summary>The width and height of the view at a depth of 1.</summary>
    Vector2 Opening => new Vector2(Screen.Width / (float)Screen.Height, 1f) * 2f * MathF.Tan(Radians / 2f);

    float Radians => FieldOfView * Geometry.DegreesToRadians;

    public Matrix4x4 Lens(float aspect) => Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Radians, aspect, Near, Far);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Object.Rotation).Rotate(point - Position);
        var offCenter = seen.Z == 0f ? Vector2.Zero : new Vector2(seen.X, seen.Y) / (Opening * seen.Z);
        return new(offCenter + new Vector2(0.5f), seen.Z);
    }

    /// <summary>Whether any part of a ball may show in the view.</summary>
    public bool MaySee(Vector3 center, float radius)
    {
        var seen = Quaternion.Conjugate(Object.Rotation).Rotate(center - Position);
        var slope = Opening / 2f;
        var across = new Vector2(seen.X, seen.Y);

        // How far the ball's center lies beyond the sides of the view, across and up.
        var beyond = (Vector2.Abs(across) - (slope * seen.Z)) / Vector2.SquareRoot(Vector2.One + (slope * slope));
        return seen.Z > Near - radius && beyond.X < radius && beyond.Y < radius;
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var offCenter = new Vector2(point.X - 0.5f, point.Y - 0.5f);
        return Position + Object.Rotation.Rotate(new Vector3(offCenter * Opening, 1f) * point.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * ScreenSize;

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / ScreenSize);

    protected override void OnActivated() => Active.Add(this);

    protected override void OnDeactivated() => Active.Remove(this);
}
