/*
 * Registers the tank that the hero turns into, under the path that ChangeTankBuff uses. Tank
 * assembles the hull, the turret with its muzzle, the arrival burst and a wake for each track,
 * then gives CarGunEffect the shell it is to fire. The shell in turn carries its own pooled hit
 * effect.
 */
using System.Numerics;
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Content.Sounds;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using static Holdout.Content.Effects.Pieces;
using static Holdout.Content.Templates.BulletKit;

namespace Holdout.Content.Templates;

/// <summary>The hero's tank form, and its shell.</summary>
static class TankTemplate
{
    public static void Register() => Template.Register(ChangeTankBuff.CarTemplate, Tank);

    static SceneObject Tank()
    {
        var tank = new SceneObject("") { Layer = Layers.Zone };
        // The turret is a separate object so that Rumble can hold it apart from the hull. The fire
        // point is its child, and so follows it.
        var gun = tank.AddChild("Gun").With(Shapes.Solid(TankModel.Turret));
        gun.AddChild("firePoint", TankModel.Muzzle).AddChild(Effect.Once("flash", MuzzleFlash(Fire, 1.4)));
        tank.AddChild(Arrival());
        // One wake for each track, mirrored about the middle and set 1.3 behind the origin.
        foreach (var side in (int[])[-1, 1])
            tank.AddChild(Wake()).LocalPosition = new Vector3(side * TankModel.TrackOffset, 0, -1.3f);

        // The trigger box is centred at half its height, so it stands on the ground from 0 to 2.
        // Along z it runs from -1.5 to 2.1, further forward than back.
        return tank.With(
            Shapes.Solid(TankModel.Hull),
            new Rumble { Turret = gun },
            new BoxCollider { Size = new Vector3(2.6f, 2, 3.6f), Center = new Vector3(0, 1, 0.3f), IsTrigger = true },
            new CarGunEffect { bullet = Shell(), fireClips = [SoundLibrary.Clip("shot_car")] });
    }

    static SceneObject Arrival() => Effect.Once("Arrival", ShockRing(Color.White, 3.4), Dust(Earth, 3.2, 16));

    /// <summary>What one track leaves behind it, under one exhaust.</summary>
    static SceneObject Wake() => Effect.Looping("Wake",
        Mark(Sprite.Blob, Soot.WithAlpha(0.2f), 0.42).Trailing(3.2).Living(1.3),
        Smoke(Earth.WithAlpha(0.6f)).Trailing(1.2).At(0, 0.2, 0).Sized(0.6, 1).Living(0.4, 0.6),
        Smoke(Soot.WithAlpha(0.55f)).Flowing(6).At(0, 1.55, 0.1).InBall(0.05).Upwards(20).Sized(0.3, 0.5).Living(0.4, 0.6));

    static SceneObject Shell()
    {
        var hit = Effect.Pooled("tank shell hit", [Smoke(Soot.WithAlpha(0.5f), 1), .. Impact(Fire, 0.9)]);
        var mover = new ProjectileMover { hit = hit, lifeTime = 1 };
        // The shell has no launch sound, because the sound of firing is in the gun's fireClips.
        // Here only the hit is named.
        return Shot(mover, radius: 0.3, (Launch: null, "hit_shotgun"), "TankShell")
            .With(Glows.Streak(Ember, 0.42, 0.1), Glows.Halo(Fire, 0.8, Sprite.Orb));
    }
}
