using System.Globalization;
using System.Numerics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;

namespace Holdout.Content.Models;

/// <summary>The fifteen guns by id. Each has the middle of its grip at the origin and its barrel along +z.</summary>
public static class GunModels
{
    static readonly Color NotOwned = Color.Hex(0x1F1A40).WithAlpha(0.82f);

    static readonly Lazy<GunLook>[] Looks =
    [
        new(Firearms.Pistol),
        new(Firearms.AssaultRifle),
        new(RayGuns.Prism),
        new(RayGuns.FrostFan),
        new(Firearms.Shotgun),
        new(Launchers.HornetPod),
        new(Contraptions.SeedGun),
        new(Contraptions.WhirlwindCannon),
        new(Launchers.RocketLauncher),
        new(Contraptions.Flamethrower),
        new(RayGuns.Ricochet),
        new(Launchers.StormMortar),
        new(Firearms.Gatling),
        new(RayGuns.ChainLightning),
        new(Contraptions.BladeThrower),
    ];

    public static IEnumerable<int> Ids => Enumerable.Range(1, Looks.Length);

    public static GunLook LookOf(int id) => Looks[id - 1].Value;

    /// <summary>A loose model, named after its id.</summary>
    public static SceneObject Create(int id) =>
        new SceneObject(id.ToString(CultureInfo.InvariantCulture)).With(Shapes.Solid(LookOf(id).Shape));

    /// <summary>A loose model with its middle at the origin, one unit long: for showcases and pickups.</summary>
    public static SceneObject Centred(int id)
    {
        var model = Create(id);
        var bounds = LookOf(id).Shape.Mesh.Bounds;
        var scale = 1 / bounds.Size.Z;
        model.LocalScale = new Vector3(scale);
        model.LocalPosition = -bounds.Center * scale;

        var holder = new SceneObject(model.Name);
        holder.AddChild(model);
        return holder;
    }

    /// <summary>All guns as inactive children, in the order of their ids.</summary>
    public static SceneObject Rack(Func<int, SceneObject>? make = null)
    {
        var rack = new SceneObject("Guns");
        foreach (var id in Ids)
            rack.AddChild((make ?? Create)(id)).IsActive = false;
        return rack;
    }

    /// <summary>Each gun's picture, as it is owned and in shadow.</summary>
    public static void RegisterPictures()
    {
        foreach (var id in Ids)
        {
            Assets.Register($"weapon_{id}_0", () => PictureOf(id));
            Assets.Register($"weapon_{id}_1", () => PictureOf(id) with { Cover = NotOwned });
        }
    }

    static ModelPicture PictureOf(int id) =>
        new(() => Create(id)) { Yaw = 108, Pitch = 14, Roll = 18, Zoom = LookOf(id).IsSmall ? 0.85f : 1 };
}
