/*
 * Keeps a beam on one living zombie and wounds it at intervals. SetTarget gives the zombie,
 * OnFrame calls Burn while it lives, and damageTime paces the calls to StartDamege. Once the
 * zombie is dead, the beam, the effect, the clock and the target are cleared, and the laser idles
 * until SetTarget names another.
 */
using Holdout.Engine;
using Holdout.Engine.Audio;
using Holdout.Engine.Particles;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>A laser from its parent to a zombie that it is given. It burns as hard as the equipped gun hits.</summary>
public sealed class LaserBullet : Component
{
    /// <summary>The effect at the far end.</summary>
    public SceneObject explosion = null!;

    public AudioClip[] audioClips = [];
    public float damageInterval = 0.1f;

    LineRenderer lineRenderer = null!;
    ParticleSystem explosionPs = null!;
    SceneObject? target;
    Enemy? targetEnemy;
    StrikeClock damageTime;

    public void SetTarget(SceneObject? target) => (this.target, targetEnemy) = (target, target?.Get<Enemy>());

    public void StartDamege()
    {
        if (targetEnemy is not null)
            HitRule.Wound(targetEnemy, WeaponInfo.Instance.usedGunId);
    }

    protected override void OnCreated() =>
        (lineRenderer, explosionPs) = (Require<LineRenderer>(), explosion.Require<ParticleSystem>());

    protected override void OnFrame()
    {
        // A pause leaves the beam and the target as they are, and no damage falls due.
        if (MyGameManager.instance.isGamePause)
            return;

        if (HitRule.IsAlive(targetEnemy))
        {
            Burn(targetEnemy);
            return;
        }

        explosionPs.Stop();
        lineRenderer.Points.Clear();
        // The next zombie must not inherit time counted on this one.
        damageTime.Reset();
        SetTarget(null);
    }

    protected override void OnDeactivated() => explosionPs.Stop();

    void Burn(Enemy enemy)
    {
        lineRenderer.SetEnds((Object.Parent ?? Object).Position, enemy.beDamagedEffect.Position);
        explosion.Position = target!.Position;
        explosionPs.Play();

        // The sound uses the hero's own source, so a clip that is still playing there is left to
        // finish.
        var voice = Player.Instance.playerSource;
        if (audioClips.Length > 0 && !voice.IsPlaying)
            AudioManager.audioManagerSingleton.playSound3(voice, Rng.Decor.Pick(audioClips), loop: false);
        if (damageTime.Tick(damageInterval))
            StartDamege();
    }
}
