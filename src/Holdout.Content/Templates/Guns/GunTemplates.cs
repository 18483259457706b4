using System.Numerics;
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Content.Sounds;
using Holdout.Engine.Audio;
using Holdout.Engine.Particles;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;

namespace Holdout.Content.Templates;

/// <summary>The guns as the hero carries them: each model with its firing component, its flash and its stream.</summary>
static class GunTemplates
{
    /// <summary>
    /// Shots start behind the muzzle, or they would miss a zombie that stands nearer than it, and on the hero's middle line:
    /// from his hand, one fired along a wall that he leans on would start inside the wall.
    /// </summary>
    static readonly Vector3 Breech = new(-HeroModel.GunMountRight, 0.15f, 0.25f);

    public static void Register() => Template.Register("Prefabs/Gun/NewGun", () => GunModels.Rack(Gun));

    static SceneObject Gun(int id) => id switch
    {
        1 => Armed(id, new ParallelGunWeapon(), GunFire.PistolFlash),
        2 => Armed(id, new ParallelGunWeapon(), GunFire.RifleFlash),
        3 => Armed(id, new ParallelGunWeapon(), GunFire.PrismFlash, BeamTemplates.Spectrum()),
        4 => Armed(id, new ParallelGunWeapon(), GunFire.FrostFlash),
        5 => Armed(id, new ParallelGunWeapon(), GunFire.ShotgunFlash),
        6 => Armed(id, new CurvePathWeapon(), GunFire.HornetFlash),
        7 => Armed(id, new ParallelGunWeapon(), GunFire.SeedFlash),
        8 => Armed(id, new ParallelGunWeapon { bulletInterval = 1.2f }, GunFire.WhirlwindFlash),
        9 => Armed(id, new CurvePathWeapon { bulletInterval = 3 }, GunFire.RocketFlash),
        10 => Armed(id, new ParallelGunWeapon(), GunFire.FlameFlash, BeamTemplates.Flame()),
        11 => Armed(id, new ParallelGunWeapon(), GunFire.RicochetFlash),
        12 => Armed(id, new CurvePathWeapon(), GunFire.MortarFlash),
        13 => Gatling(id),
        14 => Armed(id, new ParallelGunWeapon(), GunFire.LightningFlash, BeamTemplates.ChainLightning()),
        15 => Armed(id, new ParallelGunWeapon(), GunFire.BladeFlash),
        _ => throw new ArgumentOutOfRangeException(nameof(id)),
    };

    static SceneObject Armed(int id, GunWeapon weapon, ParticleLayer[] flash, SceneObject? stream = null)
    {
        var (gun, firePoint) = Frame(id, weapon);
        AtMuzzle(id, firePoint, Effect.Pooled($"gun {id} flash", flash)).IsActive = false;
        if (stream is not null)
            AtMuzzle(id, firePoint, stream);
        return gun;
    }

    static SceneObject Gatling(int id)
    {
        var (gun, firePoint) = Frame(id, new GatlingWeapon { audioClip = SoundLibrary.Clip("shot_gatling") });
        AtMuzzle(id, firePoint, Effect.Looping("Blaze", GunFire.GatlingBlaze));
        firePoint.AddChild(BeamTemplates.BulletStream());
        firePoint.IsActive = false;
        return gun.With(new AudioSource());
    }

    static (SceneObject Gun, SceneObject FirePoint) Frame(int id, GunWeapon weapon)
    {
        var gun = new SceneObject($"Gun {id}").With(weapon);
        var frame = gun.AddChild("Frame");
        var firePoint = frame.AddChild("firePoint", Breech);
        frame.AddChild(GunModels.Create(id)).LocalScale = new Vector3(BattleScale(id));
        return (gun, firePoint);
    }

    /// <summary>Seen from above, a gun of its true size would hide under the hero's cap.</summary>
    static float BattleScale(int id) => GunModels.LookOf(id).IsSmall ? 1.5f : 1.25f;

    static SceneObject AtMuzzle(int id, SceneObject firePoint, SceneObject effect)
    {
        effect.LocalPosition = GunModels.LookOf(id).Muzzle.Vector * BattleScale(id) - Breech;
        return firePoint.AddChild(effect);
    }
}
