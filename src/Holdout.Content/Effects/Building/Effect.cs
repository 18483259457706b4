using Holdout.Content.Sounds;
using Holdout.Engine.Particles;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;

namespace Holdout.Content.Effects;

/// <summary>Makes loose objects that play layers of particles when they are activated. Later layers are drawn on top.</summary>
public static class Effect
{
    /// <summary>Bursts that happen once.</summary>
    public static SceneObject Once(string name, params IEnumerable<ParticleLayer> layers) =>
        new SceneObject(name).With(new ParticleSystem { Layers = [.. layers] });

    /// <summary>Bursts that go back to the pool when they are over. The name is the pool key, so no other may have it.</summary>
    public static SceneObject Pooled(string name, params IEnumerable<ParticleLayer> layers) =>
        Once(name, layers).With(new BulletExpl());

    /// <summary>Bursts, and streams that flow for a while.</summary>
    public static SceneObject Lasting(string name, double seconds, params IEnumerable<ParticleLayer> layers) =>
        new SceneObject(name).With(new ParticleSystem { Layers = [.. layers], Duration = (float)seconds });

    /// <summary>Streams that flow until they are stopped.</summary>
    public static SceneObject Looping(string name, params IEnumerable<ParticleLayer> layers) => Repeating(name, 0.5, layers);

    /// <summary>Bursts that come again and again, and streams that flow, until they are stopped.</summary>
    public static SceneObject Repeating(string name, double interval, params IEnumerable<ParticleLayer> layers) =>
        new SceneObject(name).With(new ParticleSystem { Layers = [.. layers], Duration = (float)interval, Loops = true });

    /// <summary>The start of a layer of light.</summary>
    public static ParticleLayer Light(Sprite sprite, params Color[] colors) =>
        new() { Sprite = sprite, Colors = colors, Burst = 1 };

    /// <summary>The start of a layer that covers what is behind it: smoke, slime, leaves.</summary>
    public static ParticleLayer Matter(Sprite sprite, params Color[] colors) =>
        Light(sprite, colors) with { Blend = BlendMode.Normal };

    /// <summary>A sound for an effect to carry: heard at its start, or else <paramref name="every"/> so many seconds.</summary>
    public static EffectSound Sound(string name, double volume = 0.5, double every = 0) =>
        new() { Clip = SoundLibrary.Clip(name), Volume = (float)volume, Interval = (float)every };

    extension(SceneObject effect)
    {
        /// <summary>The effect waits for <see cref="ParticleSystem.Play"/> instead of playing when it is activated.</summary>
        public SceneObject OnDemand()
        {
            effect.Require<ParticleSystem>().PlaysOnActivation = false;
            return effect;
        }
    }
}
