using System.Numerics;
using Holdout.Content.Effects;
using Holdout.Content.Sounds;
using Holdout.Engine.Particles;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Content.Templates;

/// <summary>The pieces that the hero's, the partners' and the cars' shots are built from.</summary>
public static class BulletKit
{
    /// <summary>A hit effect is placed facing the camera's side, so its z is towards the viewer.</summary>
    static readonly Vector3 InFrontOfTheChest = new(0, 0.75f, 0.55f);

    /// <summary>A loose shot with its body and trigger; add its looks with <c>With</c> and <see cref="Carrying"/>.</summary>
    /// <param name="sounds">The names of its sounds. One that leaves in a volley has no launch sound of its own.</param>
    public static SceneObject Shot(Projectile mover, double radius, (string? Launch, string Impact) sounds, string name = "Shot")
    {
        mover.fireClips = sounds.Launch is null ? [] : [SoundLibrary.Clip(sounds.Launch)];
        mover.audioClips = [SoundLibrary.Clip(sounds.Impact)];
        return new SceneObject(name) { Layer = Layers.Bullet }
            .With(new Body(), new SphereCollider { Radius = (float)radius, IsTrigger = true }, mover);
    }

    /// <summary>A pooled hit effect, moved up and towards the camera so that the zombie's big head does not hide it.</summary>
    public static SceneObject HitEffect(string name, params IEnumerable<ParticleLayer> layers) =>
        Effect.Pooled(name, layers.Select(layer => layer with { Offset = layer.Offset + InFrontOfTheChest }));

    /// <summary>Gives a shot particles that flow for as long as it flies.</summary>
    public static SceneObject Carrying(this SceneObject shot, params IEnumerable<ParticleLayer> layers)
    {
        shot.AddChild(Effect.Looping("Wake", layers));
        return shot;
    }
}
