/*
 * While the flame is active, checks the hero's target in every frame and strikes it at intervals,
 * as long as it lives and is within reach; otherwise the strike clock is reset. Switching the
 * flame on or off plays the matching sound.
 */
using Holdout.Engine.Audio;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>The flamethrower's flame. It burns the hero's target, and nobody else.</summary>
public sealed class FireWeaponDamage : Component
{
    const int GunId = 10;
    const float Reach = 4.5f;
    const float Volume = 0.5f;

    public float DamageInterval = 0.1f;
    public AudioClip? audioOpen, audioClose;

    StrikeClock time;

    public void DamageEnemy()
    {
        var hero = Player.Instance;
        if (!HitRule.IsAlive(hero.targetEnemy) || hero.targetEnemyDis > Reach)
        {
            time.Reset();
        }
        else if (time.Tick(DamageInterval))
        {
            // Rolled once per strike, and before the hit, while the target is known to be alive.
            if (HitRule.Roll() < WeaponInfo.Instance.usedGunOrderItem.skiRate)
                hero.targetEnemy.enabledGunFireEffect(hero.gunBuffPrefab);
            HitRule.ByHero(hero.targetEnemy, GunId);
        }
    }

    protected override void OnActivated() => AudioManager.Play(audioOpen, Volume);

    protected override void OnDeactivated() => AudioManager.Play(audioClose, Volume);

    protected override void OnFrame() => DamageEnemy();
}
