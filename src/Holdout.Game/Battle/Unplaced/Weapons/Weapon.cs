using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Animation;
using Holdout.Engine.Audio;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Battle;

/// <summary>A weapon that floats by itself instead of being held.</summary>
public class Weapon : Component
{
    public float weponHight = 1;

    public Animator? animator { get; private set; }

    public AudioSource? weaponSource { get; private set; }

    public void setPos(SceneObject? target)
    {
        if (target.Exists())
            Position = target.Position + Vector3.Up * weponHight;
        else
            Log.Warning("The weapon has nothing to follow.");
    }

    /// <summary>Where a kind of weapon shows the particles of its arrival. The plain one has none.</summary>
    public virtual void bornerPartice() { }

    protected override void OnStarted() => (animator, weaponSource) = (Get<Animator>(), Get<AudioSource>());
}
