/*
 * Builds what the hero's guns fire and registers each builder under the path by which it is
 * loaded. Most builders pick a mover, which carries the impact effect and in most cases a lifetime
 * or a skill, pass it to Shot with a collision radius and a pair of sounds, and then add the
 * looks. Straight does the first part for bullets with a plain mover; the ricochet, missile,
 * rocket and mortar shell bring movers of their own. The grenade skips Shot and is put together by
 * hand as a falling body. The shapes at the end are cached and shared between builds.
 */
using System.Numerics;
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Engine.Particles;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using static Holdout.Content.Effects.Effect;
using static Holdout.Content.Effects.GunFire;
using static Holdout.Content.Effects.Pieces;
using static Holdout.Content.Templates.BulletKit;

namespace Holdout.Content.Templates;

/// <summary>What the hero's guns fire, under the names that the gun table gives, and his grenade.</summary>
static class BulletTemplates
{
    public static void Register()
    {
        Register("PistolBullet", PistolBullet);
        Register("RifleBullet", RifleBullet);
        Register("FrostBullet", FrostBullet);
        Register("ShotgunPellet", ShotgunPellet);
        Register("HomingMissile", HomingMissile);
        Register("SeedBullet", SeedBullet);
        Register("WhirlwindBullet", WhirlwindBullet);
        Register("Rocket", Rocket);
        Register("RicochetBullet", RicochetBullet);
        Register("StormShell", StormShell);
        Register("BladeBullet", BladeBullet);

        // The streams fire no bullets, but their rows name one like any other.
        Register("FlameBullet", ShotgunPellet);
        Register("GatlingBullet", PistolBullet);

        Template.Register(
            "Prefabs/Gun/CurvePath", () => new SceneObject("").With(Glows.Beam(Color.White, 0.1, BeamPattern.Dashes)));
        // The grenade and its blast are two templates, both under names that ShouLei owns, so that
        // the component and this table cannot drift apart.
        Template.Register(ShouLei.Template, Grenade);
        Template.Register(ShouLei.BlastTemplate, () => Once("", GunImpacts.Grenade).With(Sound("grenade_blast")));
    }

    /// <summary>
    /// The folder comes from GunWeapon, so only the bare name has to agree with the gun table.
    /// </summary>
    static void Register(string name, Func<SceneObject> build) => Template.Register(GunWeapon.BulletFolder + name, build);

    /// <summary>
    /// One word gives both clip names: "pistol" becomes shot_pistol and hit_pistol. A gun with a
    /// new word needs clips under both.
    /// </summary>
    static (string, string) SoundsOf(string gun) => ($"shot_{gun}", $"hit_{gun}");

    /// <param name="seconds">Long enough to leave the hero's range well behind, and too short to kill what he cannot see.</param>
    static SceneObject Straight(string gun, double radius, double seconds, ParticleLayer[] impact, WeaponSkillType skill = 0)
    {
        // The default skill of 0 is the enum's zero value, which the pistol, rifle and shotgun
        // leave in place; the other callers pass their own.
        var mover = new ProjectileMover { hit = HitEffect($"{gun} hit", impact), lifeTime = (float)seconds, skillType = skill };
        return Shot(mover, radius, SoundsOf(gun));
    }

    static SceneObject PistolBullet() => Straight("pistol", 0.3, 0.6, GunImpacts.Pistol)
        .With(Shapes.Solid(Slug), Glows.Streak(Brass, 0.55, 0.09), Glows.Halo(Brass, 0.9));

    static SceneObject RifleBullet() => Straight("rifle", 0.3, 0.55, GunImpacts.Rifle)
        .With(Shapes.Solid(Dart), Glows.Streak(Tracer, 0.42, 0.1));

    static SceneObject ShotgunPellet() => Straight("shotgun", 0.22, 0.36, GunImpacts.Pellet)
        .With(Shapes.Solid(Pellet), Glows.Streak(Buckshot, 0.3, 0.08));

    static SceneObject FrostBullet() => Straight("frost", 0.3, 0.6, GunImpacts.Ice, WeaponSkillType.Freeze)
        .With(Shapes.Solid(Icicle), Glows.Streak(Frost, 0.55, 0.12))
        .Carrying(Matter(Sprite.Snowflake, Color.White).Trailing(0.9).InBall(0.2).Sized(0.25, 0.4).Living(0.3).Tumbling(200));

    static SceneObject SeedBullet() => Straight("seed", 0.32, 0.6, GunImpacts.Seed, WeaponSkillType.TengMan)
        .With(Shapes.Solid(BigSeed), Glows.Streak(Sap, 0.5, 0.11))
        .Carrying(Matter(Sprite.Leaf, Palette.Green).Trailing(1.2).Flying(1).Sized(0.35, 0.5).Living(0.35).Tumbling(300));

    /// <summary>
    /// It has no solid shape: the funnel is five stacked rings of particles, with dust below and
    /// leaves circling. The layers marked Attached keep to the moving shot, while the dust is left
    /// behind as a trail.
    /// </summary>
    static SceneObject WhirlwindBullet() => Straight("whirlwind", 0.6, 1, GunImpacts.Gust, WeaponSkillType.Xuanfeng).Carrying(
    [
        Smoke(Earth.WithAlpha(0.7f)).Trailing(2).At(0, -0.9, 0).Sized(0.5, 0.9).Living(0.4),
        .. Enumerable.Range(0, 5).Select(FunnelRing),
        Matter(Sprite.Leaf, Palette.Teal).Flowing(12).OnCircle(0.6, rise: 80).Flying(1.5).Orbiting(720).Sized(0.3).Tumbling(400)
            .Attached(),
    ]);

    /// <summary>
    /// Levels run from 0 to 4, each higher, wider and nearer to Gale than the last. Level 0 sits at
    /// -0.8 with size 0.7 in pure Teal, and level 4 at 0.88 with size 2.14 in pure Gale. A sixth
    /// level would need a smaller colour step than 0.25, or the blend would pass 1.
    /// </summary>
    static ParticleLayer FunnelRing(int level) => Matter(Sprite.Swirl, Color.Lerp(Palette.Teal, Gale, level * 0.25f))
        .Flowing(10).Level().At(0, level * 0.42 - 0.8, 0).Sized(0.7 + level * 0.36).Tumbling().Spinning(1100).Living(0.24)
        .Fading(0.1, 0.3)
        .Attached();

    static SceneObject BladeBullet()
    {
        var blade = Straight("blade", 0.42, 0.75, GunImpacts.Cut, WeaponSkillType.FeiDao).With(Glows.Streak(Edge, 0.55, 0.11));
        // The disc is a child with a body of its own, so that its spin does not turn the bullet,
        // whose heading and streak belong to the root. Zero damping keeps the spin from dying down
        // in flight.
        blade.AddChild("Disc")
            .With(Shapes.Solid(BigBlade), new Body { AngularVelocity = Vector3.UnitY * 22, AngularDamping = 0 });
        return blade;
    }

    /// <summary>Its looks are all wake, so that one that has come to rest among its victims is not seen hanging there.</summary>
    static SceneObject RicochetBullet()
    {
        // Its 1.3 seconds are the longest lifetime set here; the bullets made by Straight get from
        // 0.36 to 1.
        var mover = new BouncinessBulletMove { hit = HitEffect("ricochet hit", GunImpacts.Ricochet), lifeTime = 1.3f };
        // The orbs are shed by movement and live only 0.045 seconds, so the glow goes out almost
        // as soon as the shot stops. A longer life would leave it hanging.
        return Shot(mover, 0.35, SoundsOf("ricochet"))
            .With(Glows.Streak(Bounce, 0.42, 0.24))
            .Carrying(Matter(Sprite.Orb, Bounce).Trailing(6).Sized(0.85).Living(0.045).Growing(1, 0.8, 0.4));
    }

    /// <summary>
    /// This mover takes its impact as explodePrefab and is given no lifetime here, so a change to
    /// the timings of the other bullets does not reach it.
    /// </summary>
    static SceneObject HomingMissile() =>
        Shot(new PhysicsHomingMissile { explodePrefab = HitEffect("missile hit", GunImpacts.Sting) }, 0.5, SoundsOf("missile"))
            .With(Shapes.Solid(BigHornet), Glows.Streak(Color.White, 0.45, 0.35))
            .Carrying(Flash(Fire, 0.8).Flowing(30).At(0, 0, -0.5).Living(0.08).Attached());

    static SceneObject Rocket()
    {
        // The explosion is more than a look: it carries a trigger, so that it can touch whatever
        // stands in the blast and not just what the rocket struck.
        var fireball = Pooled("rocket hit", GunImpacts.Rocket).With(new SphereCollider { IsTrigger = true });
        // A trigger meets others according to its layer, so the blast has to be on the zone layer
        // and not on that of bullets.
        fireball.Layer = Layers.Zone;

        // No wider than a bullet, so that one fired along a wall that the hero leans on starts clear of it.
        return Shot(new PlayerDaoDanBullet { hit = fireball, lifeTime = 0.9f }, 0.3, SoundsOf("rocket"))
            .With(Shapes.Solid(Launchers.Rocket))
            .Carrying(
                Smoke(Color.White.WithAlpha(0.85f)).Trailing(3.5).InBall(0.1).At(0, 0, -0.7).Flying(0.5).Sized(0.55, 0.85)
                    .Living(0.4, 0.5),
                Matter(Sprite.Puff, FireHeart, Fire, Ember).Trailing(6).At(0, 0, -0.5).Sized(0.6).Growing(1, 0.9, 0.3).Living(0.1)
                    .Tumbling());
    }

    static SceneObject StormShell()
    {
        // The thunder goes off where the shell comes down, while the skill type travels on the
        // shell's own mover.
        var thunder = HitEffect("mortar hit", GunImpacts.Thunder);
        return Shot(new ARCMove { explodePrefab = thunder, skillType = WeaponSkillType.ShanDian }, 0.42, SoundsOf("mortar"))
            .With(Shapes.Solid(StormBall), Glows.Streak(Storm, 0.5, 0.25), Glows.Halo(Storm, 1.3))
            .Carrying(Crackle(Palette.Violet).Flowing(26).Scaled(0.7).Attached());
    }

    /// <summary>
    /// Gravity bends its path, so it needs a body with mass where the bullets have a mover. The
    /// collider is a trigger: it reports what it meets and does not bounce off it, and ShouLei on
    /// the same object takes it from there.
    /// </summary>
    static SceneObject Grenade() => new SceneObject("") { Layer = Layers.Bullet }
        .With(
            Shapes.Solid(Launchers.Grenade),
            new Body { UsesGravity = true, Mass = 1.1f },
            new SphereCollider { Radius = 0.25f, IsTrigger = true },
            Glows.Streak(Color.White.WithAlpha(0.6f), 0.22, 0.3),
            Sound("grenade_throw"),
            new ShouLei())
        .Carrying(Sparks(FireHeart).Flowing(24).At(0, 0.35, 0).Flying(1, 4));

    /// <summary>
    /// Built at the first request and then kept, so all bullets of a kind share one shape. Treat it
    /// as read-only, since a change would show in each of them.
    /// </summary>
    static Shape Slug => field ??= Shapes.Limb((0, 0, -0.2), (0, 0, 0.1), 0.13, 0.15, Palette.Cream.Glowing, sides: 8);

    /// <summary>
    /// Z points ahead, so this one reaches 0.15 in front of the bullet's position and 0.6 behind
    /// it. The long part trails, and the tip does not run far ahead of the collider.
    /// </summary>
    static Shape Dart => field ??= Shapes.Limb((0, 0, -0.6), (0, 0, 0.15), 0.04, 0.1, Palette.Cream.Glowing);

    static Shape Pellet => field ??= Shapes.Ball(0.11, Palette.Cream.Glowing, sides: 6);

    /// <summary>
    /// The crystal is laid along Z first and moved back by 0.4 after that. The other way round, the
    /// shift would be turned along with it.
    /// </summary>
    static Shape Icicle => field ??= RayGuns.Crystal(0.17, 0.9, Palette.Cyan with { Glow = 0.5f }).AlongZ().At(0, 0, -0.4);

    static Shape BigSeed => field ??= Contraptions.Seed.Scaled(1.3);

    static Shape BigBlade => field ??= Contraptions.SawBlade.Scaled(1.15);

    static Shape BigHornet => field ??= Launchers.Hornet.Scaled(1.35);

    /// <summary>
    /// The ring's outer edge is at 0.25 + 0.06 = 0.31, so it stands 0.05 proud of the ball of 0.26.
    /// A ball of 0.31 or more would swallow it.
    /// </summary>
    static Shape StormBall =>
        field ??= Shapes.Ball(0.26, Palette.Purple.Darker(0.4)) + Shapes.Torus(0.25, 0.06, Palette.Yellow.Glowing, sides: 8);
}
