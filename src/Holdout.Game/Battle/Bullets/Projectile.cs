using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Audio;
using Holdout.Engine.Particles;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>
/// Anything fired. Its firer takes it from the pool, aims it, fills in its fields and only then activates it; from there on it
/// flies, resolves its hits and goes back to the pool by itself.
/// </summary>
public abstract class Projectile : Component
{
    protected static readonly Quaternion AboutFace = Quaternion.Euler(0, 180, 0);

    /// <summary>Sounds of the impact and of the launch.</summary>
    public AudioClip[] audioClips = [], fireClips = [];

    public ShooterType shooterType;
    public int gunId = 1;
    public int partnerId;
    public bool isPartnerSkillBullet;

    /// <summary>Fired in the gold run, where every hit kills.</summary>
    public bool isGoldModel;

    public string enemyTag = Tags.Enemy;

    public GunWeaponDataTableItem? gunWeaponData { get; protected set; }

    public bool isHit { get; protected set; }

    protected Body rb => field ??= Require<Body>();

    protected virtual float Volume => 0.5f;

    /// <summary>Where its sounds come from; the hero when null.</summary>
    protected virtual SceneObject? SoundSource => null;

    /// <summary>Kept, so that a flight allocates nothing.</summary>
    protected Action DestroyWeaponCall => field ??= DestroyWeapon;

    public void SetPartnerBulletProperty(ShooterType shooterType, int partnerId, bool isSkillBullet) =>
        (this.shooterType, this.partnerId, isPartnerSkillBullet) = (shooterType, partnerId, isSkillBullet);

    /// <summary>Puts it back into the pool, unless it is there already.</summary>
    public virtual void DestroyWeapon()
    {
        if (Object.IsActive)
            Pool.Return(Object);
    }

    /// <summary>The last clip of a longer list is never drawn.</summary>
    internal static void PlayOneOf(AudioClip[] clips, float volume, SceneObject? at = null)
    {
        if (clips.Length > 0)
            AudioManager.Play(clips[Rng.Decor.Range(0, clips.Length - 1)], volume, at);
    }

    /// <summary>Places a pooled effect and plays it. Without a template there is nothing to show.</summary>
    protected static SceneObject? ShowEffect(SceneObject? template, Vector3 spot, Quaternion rotation)
    {
        if (template is null)
            return null;

        var effect = Pool.Spawn(template, spot, rotation);
        effect.GetInTree<ParticleSystem>()?.Play();
        return effect;
    }

    protected static void ShowEffectOn(Enemy enemy, SceneObject? template) =>
        ShowEffect(template, enemy.beDamagedEffect.Position, AboutFace);

    protected override void OnActivated()
    {
        PlayOneOf(fireClips, Volume, SoundSource);
        rb.Constraints = Constraints.None;
        isHit = false;
        gunWeaponData = WeaponInfo.Instance.usedGunWeaponItem;
    }

    protected override void OnDeactivated()
    {
        isPartnerSkillBullet = false;
        CancelScheduled();
    }

    protected Enemy? EnemyOf(Collider collider) => HitRule.EnemyOf(collider, enemyTag);

    protected void PlayImpact() => PlayOneOf(audioClips, Volume, SoundSource);

    /// <summary>Ends the flight with the sound of the impact.</summary>
    protected void Stop()
    {
        isHit = true;
        rb.Velocity = Vector3.Zero;
        PlayImpact();
    }

    /// <summary>A hit that counts, on a living zombie.</summary>
    protected void Strike(Enemy enemy)
    {
        switch (shooterType)
        {
            case ShooterType.Player when isGoldModel:
                enemy.setGoldModelDead();
                break;
            case ShooterType.Player:
                StrikeForHero(enemy);
                break;
            case ShooterType.Partner or ShooterType.TryPartner when !isGoldModel:
                StrikeForPartner(enemy);
                break;
        }
    }

    protected virtual void StrikeForHero(Enemy enemy) => HitRule.ByHero(enemy, gunId);

    protected virtual void StrikeForPartner(Enemy enemy) =>
        HitRule.ByPartner(enemy, shooterType, partnerId, isPartnerSkillBullet);
}
