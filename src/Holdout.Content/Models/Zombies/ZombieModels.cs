using Holdout.Engine.Rendering;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;

namespace Holdout.Content.Models;

/// <summary>Every zombie model, under the name that the zombie table gives it, and the skins they wear.</summary>
public static class ZombieModels
{
    /// <summary>Added to the name of a kind, it names that kind's elite.</summary>
    public const string Elite = "Elite";

    static readonly OrderedDictionary<string, Func<ZombieLook>> KindLooks = new()
    {
        ["ZombieShambler"] = () => Shambler.Look,
        ["ZombieDoctor"] = () => Doctor.Look,
        ["ZombieSoldier"] = () => Soldier.Look,
        ["ZombieBomber"] = () => Bomber.Look,
        ["ZombieJumper"] = () => Jumper.Look,
        ["ZombieFreezer"] = () => Freezer.Look,
        ["ZombieThrower"] = () => Thrower.Look,
        ["ZombiePolice"] = () => Police.Look,
        ["Bear"] = () => Bear.Look,
        ["Crocodile"] = () => Crocodile.Look,
        ["Dog"] = () => Dog.Look,
        ["Gorilla"] = () => Gorilla.Look,
        ["Snake"] = () => Snake.Look,
        ["Spider"] = () => Spider.Look,
        ["Wolf"] = () => Wolf.Look,
    };

    static readonly OrderedDictionary<string, Func<ZombieLook>> BossLooks = new()
    {
        ["ZombieBossRoadhog"] = () => Roadhog.Look,
        ["ZombieBossRiotChief"] = () => RiotChief.Look,
        ["ZombieBossGravedigger"] = () => Gravedigger.Look,
        ["BossYeti"] = () => Yeti.Look,
        ["ZombieBossForeman"] = () => Foreman.Look,
    };

    /// <summary>In the order of their kind numbers.</summary>
    public static IEnumerable<string> Kinds => KindLooks.Keys;

    /// <summary>In the order of their maps.</summary>
    public static IEnumerable<string> Bosses => BossLooks.Keys;

    public static IEnumerable<string> All => [.. Kinds, .. Kinds.Select(kind => kind + Elite), .. Bosses];

    public static ZombieLook LookOf(string model) =>
        BossLooks.TryGetValue(model, out var boss) ? boss() : KindLooks[IsElite(model) ? model[..^Elite.Length] : model]();

    /// <summary>A loose object of that name, with the animator on it and the figure as its first child.</summary>
    public static SceneObject Create(string model) => LookOf(model).Create(model, IsElite(model));

    /// <summary>Each map's skin is picked to stand out from its ground.</summary>
    public static void RegisterSkins()
    {
        RegisterSkin("1", flesh: 0x8FD45C, shirt: 0x4F8FD0, trousers: 0x4A4270);
        RegisterSkin("2", flesh: 0x7FD9A0, shirt: 0xD95C8A, trousers: 0x3B4A7A);
        RegisterSkin("3", flesh: 0xC5E88A, shirt: 0x9466D9, trousers: 0x3A3352);
        RegisterSkin("4", flesh: 0x5FB8A8, shirt: 0xC23B55, trousers: 0x34324A);
        RegisterSkin("5", flesh: 0xB4F04A, shirt: 0xC9D2E3, trousers: 0x2F74D9);
        RegisterSkin("boss", flesh: 0x9DBF62, shirt: 0x7A1F3D, trousers: 0x34324A);
    }

    static bool IsElite(string model) => model.EndsWith(Elite, StringComparison.Ordinal);

    static void RegisterSkin(string name, uint flesh, uint shirt, uint trousers) =>
        Assets.Register($"Textures/skin_{name}", () => new Skin(Color.Hex(flesh), Color.Hex(shirt), Color.Hex(trousers)));
}
