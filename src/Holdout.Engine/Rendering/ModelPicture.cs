using System.Numerics;
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Rendering;

/// <summary>
/// A resource that widgets show like any other picture: a model, seen without perspective and fitted into the frame. The host
/// draws it when it is first shown, and keeps the result.
/// </summary>
/// <param name="Build">Gives the model as a loose object, posed as it should be seen.</param>
public sealed record ModelPicture(Func<SceneObject> Build)
{
    /// <summary>Turns the model: at 0 it is seen from behind, at 90 it points right, at 180 it faces us.</summary>
    public float Yaw { get; init; } = 150f;

    /// <summary>How steeply it is seen from above.</summary>
    public float Pitch { get; init; } = 15f;

    /// <summary>Tilts the picture anticlockwise.</summary>
    public float Roll { get; init; }

    /// <summary>Above 1 the model overflows the frame, as in a portrait.</summary>
    public float Zoom { get; init; } = 1f;

    /// <summary>The point of the model's outline box that is in the middle of the frame: (0.5, 0.75) for a head.</summary>
    public Vector2 Focus { get; init; } = new(0.5f);

    /// <summary>Makes it a landscape: seen from this point with perspective and fog, and not fitted into the frame.</summary>
    public Vector3? Viewpoint { get; init; }

    /// <summary>The sun's direction counts from the viewer, whatever the yaw.</summary>
    public Lighting Lighting { get; init; } = Lighting.Studio;

    /// <summary>A line round the model, to match the drawn icons. Clear for none.</summary>
    public Color Outline { get; init; } = Color.Hex(0x1B1633);

    /// <summary>Painted over the model by its alpha.</summary>
    public Color Cover { get; init; }
}
