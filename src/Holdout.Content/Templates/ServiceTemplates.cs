using Holdout.Engine.Audio;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;
using Holdout.Game.Platform;

namespace Holdout.Content.Templates;

/// <summary>What the audio service and the platform need in order to start.</summary>
public static class ServiceTemplates
{
    public static void Register()
    {
        Template.Register(
            AudioManager.SourceTemplatePath,
            () => new SceneObject("").With(new AudioSource(), new AudioSoucesRecycle()));

        // The desktop game shows no real advertisements, so every id and key stays empty.
        Assets.Register(AdManagerSettings.ResourceName, () => new AdManagerSettings());
    }

    /// <summary>The start scene's music source, with the source of the counting sound below it.</summary>
    public static SceneObject Music()
    {
        var music = new SceneObject(AudioManager.MusicObjectName).With(new AudioSource { Loop = true });
        music.AddChild("GlobalSound").Add<AudioSource>();
        return music;
    }
}
