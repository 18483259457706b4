/*
 * Registers the effects, projectiles and warning marks that the zombies' skills call for, each
 * under a path constant of the class that uses it. Loose makes a plain object from components,
 * while Burst makes a pooled one from particle layers; the methods below build on these two. Marks
 * and blasts take their sizes from constants of the skill classes where they can, so that what the
 * player sees agrees with the skill.
 */
using System.Numerics;
using Holdout.Content.Effects;
using Holdout.Content.Sounds;
using Holdout.Engine.Particles;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using static Holdout.Content.Effects.Effect;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Templates;

/// <summary>What zombies shoot, throw and leave behind, and the red marks that announce it.</summary>
static class ZombieSkillTemplates
{
    /// <summary>
    /// Shared by the ball's collider, its body and the red hoops round it, so that they stay the
    /// same size.
    /// </summary>
    const float BallRadius = 0.36f;

    public static void Register()
    {
        Template.Register(ZombieFlair.RisePath, Rise);
        Template.Register(ZombieFlair.DefeatPath, Defeat);
        Template.Register(ArmyZombie.LinePath, () => Loose(AimLine(), Sound("zombie_warning")));
        Template.Register(ArmyZombie.SmokePath, () => Loose(Glows.Halo(Glows.Danger, 0.9, Sprite.Twinkle)));
        Template.Register(ArmyZombie.BulletPath, Bullet);
        // A new one for every hit, so it removes itself.
        Template.Register(ArmyBullet.ExplosionPath, () => Loose(new ParticleSystem { Layers = [.. Pieces.Impact(Glows.Danger, 1.2)], Ending = EffectEnding.Destroy }));
        Template.Register(JumpZombie.MarkerPath, JumpMarker);
        Template.Register(JumpZombie.LandingPath, () => Burst(Pieces.Slam(1.6)).With(Sound("zombie_slam")));
        Template.Register(TouQiuZombie.BallPath, ThrownBall);
        Template.Register(TouQiuZombie.MarkerPath, BallMarker);
        Template.Register(BombZombie.BombPath, Bomb);
        Template.Register(FreezeZombie.LaserPath, Laser);
        Template.Register(ZombieDoctor.WavePath, HealWave);
    }

    /// <summary>
    /// The object isn't pooled, so whatever should end must carry a component that ends it, as the
    /// explosion and the jump marker do.
    /// </summary>
    static SceneObject Loose(params ReadOnlySpan<Component> components) => new SceneObject("").With(components);

    static SceneObject Burst(params IEnumerable<ParticleLayer> layers) => Pooled("", layers);

    static SceneObject Rise() => Burst(Pieces.Dust(Pieces.Earth.Darker(0.2f), 1, 5), Pieces.Debris(Leather, 4));

    static SceneObject Defeat() => Burst(
        Pieces.Mark(Sprite.Splat, Lime.Darker(0.25).Color.WithAlpha(0.55f), 0.7),
        Pieces.Smoke(Lime.Lighter(0.5), 4).At(0, 0.9, 0),
        Pieces.Drops(Lime, 7).At(0, 1, 0));

    static LineRenderer AimLine() =>
        new() { Color = Glows.Danger, Width = 0.16f, Pattern = BeamPattern.Laser, Blend = BlendMode.Normal, IsWarning = true };

    static SceneObject Bullet()
    {
        var bullet = Loose(
            new SphereCollider { Radius = 0.2f, IsTrigger = true },
            Solid(Egg(0.34, 0.34, 0.6, Red.Glowing)),
            Glows.Halo(Glows.Danger, 1.3),
            Glows.Streak(Glows.Danger, 0.34, 0.3),
            Sound("zombie_shot"),
            new ArmyBullet());
        // The layer is set afterwards because Loose takes components only.
        bullet.Layer = Layers.EnemyShot;
        return bullet;
    }

    /// <summary>It lasts until the latest landing that its jumper can make.</summary>
    static SceneObject JumpMarker() =>
        Loose(Glows.WarningLane(JumpZombie.MarkerWidth), new DestorySelfAfterTime { totalTime = 6.75f }, Sound("zombie_jump"));

    /// <summary>It lasts for the wind-up, and once more for the flight.</summary>
    static SceneObject BallMarker()
    {
        // The marker hides itself and is not destroyed, so the same one can be shown again for the
        // flight.
        var marker = Loose(new HideSelfAfterTime { totalTime = 1.05f });
        // The marker's origin is held MarkerHeight above the ground, and the ring goes down by as
        // much to lie on it.
        marker.AddChild("Ring", new Vector3(0, -TouQiuZombie.MarkerHeight, 0))
            .With(Glows.WarningCircle(0.9), Glows.Decal(Sprite.Plus, Glows.Danger, 0.35));
        return marker;
    }

    static SceneObject ThrownBall()
    {
        var ball = Loose(new EnemyBall(), Sound("zombie_throw"));
        // The layer, the collider and the script that hurts the player are together on this child,
        // while the root only carries the flight and the sound of the throw.
        ball.AddChild(new SceneObject("ShouLei") { Layer = Layers.EnemyShot }).With(
            new SphereCollider { Radius = BallRadius, IsTrigger = true },
            Solid(Ball(BallRadius, White) + Torus(BallRadius, 0.04, Red).Turned(z: 50).Mirrored()),
            Glows.Streak(Coral, 0.5, 0.22),
            new ZombieBallHurtPlayer());
        return ball;
    }

    static SceneObject Bomb()
    {
        // The skill's own attack distance sizes the warning circle, the growing disc and the
        // explosion, so a change there carries through to all three.
        const double Reach = ZombieBombSKill.attackDis;
        var bomb = Loose(new ZombieBombSKill(), Sound("zombie_fuse"));
        bomb.AddChild("Ring").Add(Glows.WarningCircle(Reach));
        // The disc starts at scale 0, unseen, and fills the warning circle as it is scaled up. Its
        // radius is a third of the reach, so its edge meets the circle at a scale of 3.
        bomb.AddChild(new SceneObject("Sphere") { LocalScale = Vector3.Zero })
            .Add(new GroundRing { Radius = (float)Reach / 3, Color = Glows.Danger, Fill = Glows.Danger.WithAlpha(0.3f) });

        // The ball's centre is as high as its radius, 0.55, so it rests on the ground. The yellow
        // band is 0.02 wider than the ball, or it would be hidden inside.
        var body = bomb.AddChild("Body").With(Solid(Group(
            Ball(0.55, Charcoal, sides: 10).At(0, 0.55, 0),
            Cylinder(0.57, 0.16, Yellow).At(0, 0.55, 0),
            Cylinder(0.16, 0.2, Steel, sides: 8).At(0, 1.12, 0),
            Tube(0.05, 0.04, Ivory, (0, 1.2, 0), (0.05, 1.42, 0), (0.2, 1.52, 0)))));
        // The sparks sit at (0.2, 1.52, 0), the last point of the fuse's tube. Move both together.
        body.AddChild(Repeating("Fuse", 0.12, Pieces.Sparks(Yellow, 3).Scaled(0.5), Pieces.Flash(Orange, 0.9)))
            .LocalPosition = new Vector3(0.2f, 1.52f, 0);

        // Inactive from the start, so that the blast and its sound wait until the bomb goes off.
        bomb.AddChild(Once("BaoZha", Pieces.Explosion(Reach)).With(Sound("zombie_blast"))).IsActive = false;
        return bomb;
    }

    /// <summary>
    /// Beam, start and end are each given as an array of one, and the three looks must be kept in
    /// matching places. The frost starts 1 below the beam's end and rises through it.
    /// </summary>
    static SceneObject Laser() => Loose(Sound("zombie_freeze"), new FreezeBeam
    {
        beamLineRendererPrefab = [Loose(Glows.Beam(Sky, 0.6, BeamPattern.Energy))],
        beamStartPrefab = [Loose(Glows.Halo(Cyan, 1.2, Sprite.Snowflake))],
        beamEndPrefab = [Looping("Frost", Pieces.Rising(Sprite.Snowflake, Ice).At(0, -1, 0)).With(Glows.Halo(Sky, 1.5))],
        textureScrollSpeed = 3,
    });

    /// <summary>
    /// The ring grows to the doctor's real healing radius. The plus signs use a fixed disc of 2.5
    /// and don't follow when that radius changes.
    /// </summary>
    static SceneObject HealWave() => Burst(
        Pieces.ShockRing(Green.Lighter(0.3), ZombieDoctor.HealRadius).Living(0.7),
        Light(Sprite.Plus, Lime).Times(10).OnDisc(2.5).Upwards().Flying(1.5, 3).Sized(0.4, 0.6).Living(0.7, 1))
        .With(Sound("zombie_heal"));
}
