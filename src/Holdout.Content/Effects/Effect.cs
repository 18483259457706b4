using Holdout.Engine.Particles;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;

namespace Holdout.Content.Effects;

/// <summary>Makes loose objects that play layers of particles when they are activated. Later layers are drawn on top.</summary>
public static class Effect
{
    /// <summary>Bursts that happen once.</summary>
    public static SceneObject Once(string name, params IEnumerable<ParticleLayer> layers) =>
        new SceneObject(name).With(new ParticleSystem { Layers = [.. layers] });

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

    extension(SceneObject effect)
    {
        /// <summary>The effect waits for <see cref="ParticleSystem.Play"/> instead of playing when it is activated.</summary>
        public SceneObject OnDemand()
        {
            effect.Require<ParticleSystem>().PlaysOnActivation = false;
            return effect;
        }

        public SceneObject Ending(EffectEnding ending)
        {
            effect.Require<ParticleSystem>().Ending = ending;
            return effect;
        }
    }
}
