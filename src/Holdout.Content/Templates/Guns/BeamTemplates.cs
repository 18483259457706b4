/*
 * Builds the beams, flames and particle streams of guns that fire no separate bullets. Register
 * stores three of them under bullet paths, to be built on demand, while the public methods return
 * objects for a caller to attach. PrismRay and Bolt are the shared builders: each joins a line, an
 * impact effect and the behaviour that drives them. Spectrum, ChainLightning and Flame hand over
 * their beams inactive, so nothing shows until they are switched on; BulletStream does not.
 */
using Holdout.Content.Effects;
using Holdout.Content.Sounds;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using static Holdout.Content.Effects.Effect;

namespace Holdout.Content.Templates;

/// <summary>What the guns without bullets show while they fire.</summary>
static class BeamTemplates
{
    /// <summary>
    /// Used for both the prism's damage and its hit sound, so that they keep the same pace of four
    /// a second.
    /// </summary>
    const float StrikeInterval = 0.25f;
    const float GatlingRate = 12;
    const float GatlingSpeed = 28;
    const float GatlingReach = 8.5f;

    static readonly BeamPattern[] LightningFrames =
        [BeamPattern.Lightning1, BeamPattern.Lightning2, BeamPattern.Lightning3, BeamPattern.Lightning4];

    public static void Register()
    {
        // Go by the builders, not the paths: "Lighting" is a prism ray, "jiGuang" a lightning bolt
        // and "JiGuang" a laser. The last two differ only in the case of one letter, so the
        // spelling must be kept exactly.
        Template.Register(GunWeapon.BulletFolder + "Lighting", () => PrismRay(GunFire.Prism));
        Template.Register(GunWeapon.BulletFolder + "jiGuang", () => Bolt(new LightingAnimate(), width: 1.1, "hit_lightning"));
        Template.Register(GunWeapon.BulletFolder + "JiGuang", Laser);
    }

    /// <summary>A beam for each colour of the spectrum; any further ones are the prism's own.</summary>
    public static SceneObject Spectrum()
    {
        var beams = new SceneObject("Beams");
        // The order of the colours is the order of the child beams.
        foreach (var color in (Color[])[GunFire.Prism, GunFire.Prism, GunFire.Frost, GunFire.Brass, GunFire.Sap, GunFire.Storm])
            beams.AddChild(PrismRay(color)).IsActive = false;
        return beams;
    }

    public static SceneObject ChainLightning()
    {
        var beam = new LightningBeam { audioClose = SoundLibrary.Clip("beam_off") };
        // Must come before the lines below: Bolt is what sets beam.rayImpact, which the hit sound
        // is added to.
        var bolt = Bolt(beam, width: 1.5, "shot_lightning");
        beam.rayMuzzle = bolt.AddChild(Looping("Muzzle", GunImpacts.Arcing(GunFire.Volt).Scaled(0.7)));
        // Timed by the beam's own damage interval, so the sound follows if that changes.
        beam.rayImpact!.Add(Sound("hit_lightning", every: beam.DamageInterval));
        bolt.IsActive = false;
        return bolt;
    }

    public static SceneObject Flame()
    {
        var flame = Looping("Flame", GunFire.FlameJet);
        // Only the root is switched off; the damage and both repeating sounds sit on that same
        // object.
        flame.IsActive = false;
        return flame.With(
            new FireWeaponDamage { audioOpen = SoundLibrary.Clip("shot_flame"), audioClose = SoundLibrary.Clip("beam_off") },
            Sound("shot_flame", every: 0.8),
            Sound("hit_flame", volume: 0.3, every: 0.3));
    }

    /// <summary>Only one layer hurts; the other makes the hail look thicker.</summary>
    public static SceneObject BulletStream()
    {
        var bullets = Matter(Sprite.Spark, GunFire.Buckshot).Flowing(GatlingRate).Forwards(2).Flying(GatlingSpeed)
            .Living(GatlingReach / GatlingSpeed).Sized(0.5).Streaking(3.4).Fading(0, 0.1);
        // Copied from bullets before a collision mask is set, so these never hit. They live 0.1 to
        // 0.18 seconds, which at the same speed is about 3 to 5 units.
        var stray = bullets.Colored(GunFire.Brass).Flowing(30).Forwards(6).At(0, 0, 1.4).Sized(0.32).Living(0.1, 0.18);
        var hit = Pooled("gatling hit", GunImpacts.Gatling).With(Sound("hit_gatling", volume: 0.4));
        // EnemyMask is already a mask, while Obstacle is a layer number that has to be shifted
        // into one; the shift binds before the "or".
        return Looping("Stream", stray, bullets with { CollidesWith = Layers.EnemyMask | 1 << Layers.Obstacle })
            .With(new GatlingBulletCollision { CollisionFx = hit });
    }

    static SceneObject PrismRay(Color color)
    {
        // Made first because the impact has to be its child as well as the beam's rayImpact.
        var ray = new SceneObject("Beam");
        return ray.With(Line(color, 0.55, BeamPattern.Energy), new PrismBeam
        {
            DamageInterval = StrikeInterval,
            AnimateUV = true,
            UVTime = -4,
            beamScale = 6,
            audioOpen = SoundLibrary.Clip("shot_prism"),
            rayImpact =
                ray.AddChild(Looping("Impact", GunImpacts.Scorch(color)).With(Sound("hit_prism", 0.25, StrikeInterval))),
        });
    }

    static SceneObject Bolt(AnimatedBeam beam, double width, string sound)
    {
        var bolt = new SceneObject("Bolt");
        // Sets up what both lightning guns share; the caller chooses the behaviour, and can still
        // add to it and to the impact afterwards.
        beam.BeamFrames = LightningFrames;
        beam.FrameStep = 0.04f;
        beam.RandomizeFrames = beam.AnimateUV = true;
        beam.UVTime = -2;
        beam.beamScale = 2.5f;
        beam.audioOpen = SoundLibrary.Clip(sound);
        beam.rayImpact = bolt.AddChild(Looping("Impact", GunImpacts.Arcing(GunFire.Volt)));
        return bolt.With(Line(GunFire.Volt, width, LightningFrames[0]), beam);
    }

    static SceneObject Laser()
    {
        // The name is left empty because registration supplies it from the path.
        var laser = new SceneObject("");
        // The same object is the laser's child and the explosion its bullet script holds.
        var explosion = laser.AddChild(Looping("Impact", GunImpacts.Scorch(GunFire.Edge)).OnDemand());
        return laser.With(
            Line(GunFire.Edge, 0.3, BeamPattern.Laser),
            new LaserBullet { explosion = explosion, audioClips = [SoundLibrary.Clip("hit_prism")] });
    }

    static LineRenderer Line(Color color, double width, BeamPattern pattern)
    {
        var line = Glows.Beam(color, width, pattern);
        // Replaces the blend that Glows.Beam chose, for every beam built in this class.
        line.Blend = BlendMode.Normal;
        return line;
    }
}
