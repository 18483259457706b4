using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Audio;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Core;

/// <summary>Plays the game's effects and music, as far as the player's two switches allow.</summary>
public sealed partial class AudioManager
{
    public const string MusicObjectName = "Audio_BG1";
    public const string SourceTemplatePath = "Prefabs/AudioSource";
    public const string LobbyMusic = "大厅";
    public const string BattleMusic = "fightingBg";
    public const float MusicVolume = 0.5f;

    const float OpeningMusicVolume = 0.4f;

    readonly Dictionary<string, AudioClip> audioClipDic = [];
    readonly AudioSource bgSource;
    readonly AudioSource globalSoundSource;
    readonly SceneObject audioSoundSourcePrefab = Assets.Load<SceneObject>(SourceTemplatePath);

    static AudioManager() => Runtime.ResetAfterEachRun(() => audioManagerSingleton = null!);

    public AudioManager()
    {
        audioManagerSingleton = this;
        foreach (var clip in Assets.LoadAll<AudioClip>("Audios"))
            audioClipDic[clip.Name] = clip;

        var music = World.Find(MusicObjectName) ?? throw new InvalidOperationException($"The scene has no {MusicObjectName}.");
        music.KeepAcrossScenes();
        bgSource = music.Require<AudioSource>();
        globalSoundSource = music.Children[0].Require<AudioSource>();

        if (IsMusicOn)
        {
            bgSource.Volume = OpeningMusicVolume;
            bgSource.Play();
        }
        else
        {
            bgSource.Stop();
        }
    }

    /// <summary>There from the start-up on.</summary>
    public static AudioManager audioManagerSingleton { get; private set; } = null!;

    static bool IsMusicOn => PlayerInfo.Instance.isPlayBGMusic;
    static bool IsSoundOn => PlayerInfo.Instance.isPlaySound;

    /// <summary>Plays an effect once, by its name.</summary>
    public static AudioSource? Play(string soundName, float volume) =>
        audioManagerSingleton?.playSound(audios: null, soundName, loop: false, audioClip: null, volume);

    /// <summary>Plays a template's own effect once.</summary>
    public static AudioSource? Play(AudioClip? clip, float volume, SceneObject? at = null) =>
        audioManagerSingleton?.playSound(audios: null, soundName: null, loop: false, clip, volume, at);

    /// <summary>Plays an effect on a pooled source, which it returns; null when nothing plays. A clip wins over a name.</summary>
    /// <param name="audios">Not played on: a caller's own source still leaves the effect to a pooled one.</param>
    public AudioSource? playSound(
        AudioSource? audios, string? soundName, bool loop, AudioClip? audioClip, float volume, SceneObject? transPosition = null)
    {
        if (!IsSoundOn || (audioClip ?? loadSound(soundName)) is not { } clip)
            return null;

        var source = ObjectPoolManager.Instance.GetAudioSource()
            ?? Pool.CloneInactive(audioSoundSourcePrefab).Require<AudioSource>();
        source.Position = transPosition?.Position ?? CoreLinks.Hero?.Position ?? Vector3.Zero;
        Prepare(source, clip, loop, volume);
        source.Object.IsActive = true;
        source.Play();
        return source;
    }

    public void playSound2(AudioSource audios, string soundName, bool loop) => playSound3(audios, loadSound(soundName), loop);

    /// <summary>Plays on the caller's own source, a little different each time.</summary>
    public void playSound3(AudioSource audios, AudioClip? audioClip, bool loop)
    {
        if (!IsSoundOn)
            return;
        Prepare(audios, audioClip, loop, Rng.Decor.Range(0.3f, 0.4f));
        audios.Play();
    }

    public AudioClip? loadSound(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (!audioClipDic.TryGetValue(name, out var clip))
            Log.Error($"There is no sound \"{name}\".");
        return clip;
    }

    /// <summary>While music is switched off the clip is only set, for <see cref="ContinuePlayBgAudio"/> to start.</summary>
    public void PlayerBgAudio(string audioName, float volume = MusicVolume)
    {
        SetMusic(loadSound(audioName), loop: true);
        if (!IsMusicOn)
            return;

        bgSource.Volume = volume;
        bgSource.Play();
    }

    public void StopBgAudio() => SetMusic(null, loop: false);

    public void PauseBgAudio() => bgSource.Pause();

    public void ContinuePlayBgAudio() => bgSource.Play();

    /// <summary>Borrows the music's source for a sound, whatever the music switch, or gives it back to the lobby.</summary>
    public void playSoundUseBGAudio(bool isPlay, bool isLoop, string clip)
    {
        if (!isPlay)
        {
            PlayerBgAudio(LobbyMusic);
            return;
        }
        SetMusic(loadSound(clip), isLoop);
        bgSource.Play();
    }

    static void Prepare(AudioSource source, AudioClip? clip, bool loop, float volume)
    {
        source.Stop();
        source.Clip = clip;
        source.Pitch = Rng.Decor.Range(0.9f, 1f);
        source.Volume = volume;
        source.Loop = loop;
    }

    void SetMusic(AudioClip? clip, bool loop)
    {
        bgSource.Stop();
        bgSource.Clip = clip;
        bgSource.Loop = loop;
    }
}
