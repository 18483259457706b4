using Holdout.Engine.Animation;
using Holdout.Engine.Rendering;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;

namespace Holdout.Content.Models;

/// <summary>The cast of the loading screen: the courier, the bosses that loom behind him and the horde at his feet.</summary>
public static class KeyArt
{
    const int RifleId = 2;
    const float FrameSeconds = 1 / 30f;

    /// <summary>Long enough to have risen from the ground and be in mid stride.</summary>
    const int WalkingFrames = 38;

    static readonly Color Dusk = Color.Hex(0x4A2C74);

    static readonly Dictionary<string, ModelPicture> Cast = new()
    {
        ["art_yeti"] = Looming("BossYeti", yaw: 158),
        ["art_roadhog"] = Looming("ZombieBossRoadhog", yaw: 204),
        ["art_courier"] = new(Courier) { Yaw = 146, Pitch = -4 },
        ["art_doctor"] = Lurching("ZombieDoctor", yaw: 140),
        ["art_police"] = Lurching("ZombiePolice", yaw: 215),
        ["art_shambler"] = Lurching("ZombieShambler", yaw: 150),
        ["art_bomber"] = Lurching("ZombieBomber", yaw: 208),
    };

    /// <summary>Builds each figure once, which makes its meshes and clips for good.</summary>
    public static void Prepare()
    {
        foreach (var picture in Cast.Values)
            picture.Build();
    }

    public static void Register()
    {
        foreach (var (name, picture) in Cast)
            Assets.Register(name, () => picture);
    }

    static SceneObject Courier()
    {
        var hero = HeroModel.CreateAtEase("Courier");
        hero.FindInTree(HeroModel.GunMount)!.AddChild(GunModels.Create(RifleId));
        hero.Require<Animator>().Advance(0);
        return hero;
    }

    static ModelPicture Lurching(string model, float yaw) => new(() => Walking(model)) { Yaw = yaw, Pitch = 8 };

    static ModelPicture Looming(string model, float yaw) =>
        Lurching(model, yaw) with { Pitch = -6, Cover = Dusk.WithAlpha(0.5f), Outline = Dusk };

    static SceneObject Walking(string model)
    {
        var zombie = ZombieModels.Create(model);
        for (var frame = 0; frame < WalkingFrames; frame++)
            zombie.Require<Animator>().Advance(FrameSeconds);
        return zombie;
    }
}
