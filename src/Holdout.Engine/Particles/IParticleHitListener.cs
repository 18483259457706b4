using System.Numerics;
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Particles;

public readonly record struct ParticleHit(SceneObject Object, Vector3 Point, Vector3 Normal);

/// <summary>
/// A component beside a <see cref="ParticleSystem"/> that hears what its particles hit, once an object and frame.
/// </summary>
public interface IParticleHitListener
{
    void OnParticleHit(ParticleHit hit);
}
