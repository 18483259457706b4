using Holdout.Engine.Audio;
using Holdout.Engine.Resources;

namespace Holdout.Engine.Widgets;

/// <summary>The sound that every button makes when it is clicked.</summary>
public sealed class ButtonSound
{
    /// <summary>The resource path of the clip; null for none.</summary>
    public string? Url { get; set; }

    public bool IsEnabled { get; set; }

    internal void Play()
    {
        if (IsEnabled && Url is not null && Assets.Find<AudioClip>(Url) is { } clip)
            Mixer.Current.Play(clip, new Playback(Volume: 1f));
    }
}
