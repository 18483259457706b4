using Holdout.Engine.Audio;
using Holdout.Engine.Resources;

namespace Holdout.Content.Sounds;

/// <summary>Every sound of the game, in the resource folder "Audios" under its name.</summary>
public static class SoundLibrary
{
    public const string Folder = "Audios";

    /// <summary>Clips never change, so all runs of a process share them.</summary>
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        LobbyMusic.Clip,
        .. LobbySounds.All,
        BattleMusic.Clip,
        .. BattleSounds.All,
        .. GunSounds.All,
        .. ZombieSounds.All,
        .. PartnerSounds.All,
        WheelMusic.Clip,
    ];

    public static AudioClip Clip(string name) => Assets.Load<AudioClip>($"{Folder}/{name}");

    /// <summary>Synthesises the clips one by one, shortest first, so that each is ready before it is played.</summary>
    public static void PrepareInBackground() => Task.Run(() =>
    {
        foreach (var clip in All.OrderBy(clip => clip.Length))
            _ = clip.Samples;
    });

    public static void Register()
    {
        foreach (var clip in All)
            Assets.Register($"{Folder}/{clip.Name}", () => clip);
    }
}
