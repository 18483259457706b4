using System.Numerics;
using Holdout.Content.Models;
using Holdout.Engine.Rendering;

namespace Holdout.Content.Scenes;

/// <summary>
/// A map's props, arranged to be seen from eye level behind the lobby's hero, who stands at the origin. The picture
/// Scene1 to Scene5 that shows it paints the sky.
/// </summary>
/// <param name="lighting">Its fog has the colour of the sky at the horizon.</param>
abstract class Diorama(Lighting lighting) : Site
{
    static readonly Vector3 Viewpoint = new(0, 2.8f, -11);

    protected static Plot Land { get; } = new(-36, -8, 36, 88);

    /// <summary>Where small things can still be made out.</summary>
    protected static Plot Foreground { get; } = new(-10, -7, 10, 20);

    Lighting Lighting => lighting with { FogStart = 17, FogEnd = 90 };

    public static ModelPicture Of<T>()
        where T : Diorama, new()
    {
        var diorama = new T();
        return new ModelPicture(() => diorama.Build("Diorama"))
        {
            Viewpoint = Viewpoint,
            Yaw = 0,
            Pitch = 2,
            Lighting = diorama.Lighting,
            Outline = Color.Clear,
        };
    }

    /// <summary>Fills the distance, but for a view down the middle.</summary>
    protected void Backdrop(double spacing, params Prop[] props)
    {
        KeepClear(Land with { West = -3, East = 3 });
        Scatter(Land with { South = 26 }, spacing, props);
    }
}
