/*
 * Assembles the scene objects of the gold run. Register stores a builder for the coin burst under
 * its path, while Car and Truck build a new object tree on each call for the caller to place. Both
 * vehicles are kinematic bodies given the same Speed, so the gap between them holds as long as
 * that constant feeds both. The private helpers build the parts: axles and dust serve both
 * vehicles, the turret, shells, flash and bullet only the car.
 */
using System.Numerics;
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Content.Sounds;
using Holdout.Engine;
using Holdout.Engine.Particles;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using static Holdout.Content.Effects.Pieces;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Templates.BulletKit;

namespace Holdout.Content.Templates;

/// <summary>The gold run's car and truck, which drive at the same speed, and the gold that bursts from its zombies.</summary>
static class GoldRunTemplates
{
    /// <summary>
    /// Shared by Car and ZombieCar; giving either its own value would let them drift together or
    /// apart.
    /// </summary>
    const float Speed = 8;
    const float MuzzleGap = 0.24f;
    const float MuzzleFan = 1.2f;
    /// <summary>
    /// Keep this odd: the loop in Truck runs from -n / 2 to n / 2 in whole numbers, so 5 gives five
    /// points, but 4 would give five as well.
    /// </summary>
    const int SpawnPoints = 5;
    const float SpawnGap = 0.8f;

    /// <summary>The degrees between two spawn points: the outer zombies pass the car unless the player aims at them.</summary>
    const float SpawnFan = 9;

    /// <summary>From here the camera sees from 5.4 behind the car to 46.6 ahead, all of which the road always covers.</summary>
    static readonly Vector3 CameraPlace = new(0, 20, -11.5f);

    /// <summary>
    /// The empty name is replaced by the last word of the path when the template is built.
    /// </summary>
    public static void Register() => Template.Register(ZombieFlair.JackpotPath, () => Effect.Pooled("",
        ShockRing(Palette.Gold, 1.6),
        Coins(5).At(0, 1, 0),
        Sparkle(Palette.Yellow, 4).At(0, 1.2, 0).Flying(3, 6),
        Pop(Palette.Gold, 2.4).At(0, 1.2, 0)));

    public static SceneObject Car()
    {
        var car = new SceneObject("Car") { Layer = Layers.Zone };
        car.AddChild("Body").With(Solid(BuggyModel.Body), new Jolting());
        // The sign serves two axes: it picks the rear or front axle along z, and the left or right
        // side for the dust, which rises at the same z on both sides.
        foreach (var end in (int[])[-1, 1])
        {
            car.AddChild(Axle(BuggyModel.WheelRadius, BuggyModel.Track, end * BuggyModel.Wheelbase / 2));
            car.AddChild(Effect.Looping("Dust", WheelDust.At(end * BuggyModel.Track, 0.2, -1.8)));
        }

        car.AddChild(Turret());
        // Starts inactive, so no shells fly until something switches the object on.
        car.AddChild(SpentShells()).IsActive = false;
        var camera = car.AddChild("Camera", CameraPlace).With(new Camera { FieldOfView = 54 });
        // With a pitch of 46 and a field of view of 54, the view's edges look down at 73 and 19
        // degrees. From a height of 20 they meet the road 6.1 and 58.1 ahead of the camera, which
        // stands 11.5 behind the car: hence -5.4 and 46.6. Change the place, pitch or field of
        // view and these limits move.
        camera.LocalEulerAngles = new Vector3(46, 0, 0);
        // Placed from CameraPlace, so moving the camera moves the sweeper too.
        car.AddChild(new SceneObject("CarEnd") { Layer = Layers.RoadSweeper, LocalPosition = CameraPlace.Flat })
            .With(new BoxCollider { Size = new Vector3(4, 4, 1), IsTrigger = true }, new CarEnd());
        // The gun effect receives its bullet and flash as finished objects, built once for each
        // car.
        return car.With(
            new Body { IsKinematic = true },
            new BoxCollider { Size = new Vector3(2.8f, 2, 4.8f), Center = new Vector3(0, 1, 0.4f), IsTrigger = true },
            new Car { speed = Speed },
            new GoldCarGunEffect { bullet = Bullet(), fireEffectObj = Flash(), fireClips = [SoundLibrary.Clip("shot_car")] });
    }

    public static SceneObject Truck()
    {
        var truck = new SceneObject("ZombieCar");
        truck.AddChild("Body").With(Solid(ZombieTruckModel.Body), new Jolting { Strength = 1.6f });
        foreach (var z in ZombieTruckModel.Axles)
            truck.AddChild(Axle(ZombieTruckModel.WheelRadius, ZombieTruckModel.Track, z));
        truck.AddChild(Effect.Looping("Wake",
            WheelDust.At(-ZombieTruckModel.Track, 0.2, 0.3),
            WheelDust.At(ZombieTruckModel.Track, 0.2, 0.3),
            Sparkle(Palette.Yellow).Flowing(7).OnDisc(1.5).At(0, 4.6, 2.4).Attached()));
        // Created before the points so that the loop can fill its list, and attached to the truck
        // at the end.
        var rules = new ZombieCar { speed = Speed };
        for (var place = -SpawnPoints / 2; place <= SpawnPoints / 2; place++)
        {
            var point = truck.AddChild("BornPos", new Vector3(place * SpawnGap, 0, -0.2f)).With(new ZombieBornCtl());
            // 180 degrees faces back along the road. The points run from x = -1.6 at 198 degrees
            // to x = 1.6 at 162.
            point.LocalEulerAngles = new Vector3(0, 180 - place * SpawnFan, 0);
            rules.bornPosList.Add(point);
        }

        return truck.With(new Body { IsKinematic = true }, rules);
    }

    static ParticleLayer WheelDust => Smoke(Earth.WithAlpha(0.4f)).Trailing(1.4).Sized(0.7, 1.1).Living(0.3, 0.5);

    static ParticleLayer Coins(int count) =>
        Debris(Color.White, count).Sized(0.55, 0.7).Upwards(40).Flying(7, 11) with { Mesh = BuggyModel.Coin.Mesh };

    static SceneObject Axle(double radius, double track, double z) =>
        new SceneObject("Axle") { LocalPosition = Xyz.Of(0, radius, z) }
            .With(Solid(BuggyModel.Axle(track / radius).Scaled(radius)), new Rolling());

    static SceneObject Turret()
    {
        var gun = new SceneObject("Gun");
        var mount = gun.AddChild("Mount").With(Solid(BuggyModel.Turret));
        var gunner = mount.AddChild(HeroModel.Create("Gunner"));
        (gunner.LocalPosition, gunner.LocalScale) = (new Vector3(0, 0.85f, 0), new Vector3(0.85f));
        // A child of the gun, not of the mount given to Rumble, so movement of the mount carries
        // the gunner but not the muzzles.
        var firePoint = gun.AddChild("firePoint", BuggyModel.Muzzles);
        for (var place = -BuggyModel.Barrels / 2; place <= BuggyModel.Barrels / 2; place++)
        {
            // Muzzles spread evenly about the centre: the one at place 1 sits 0.24 to the side and
            // is turned by 1.2 degrees.
            var muzzle = firePoint.AddChild("Muzzle", Vector3.UnitX * (place * MuzzleGap));
            muzzle.LocalEulerAngles = new Vector3(0, place * MuzzleFan, 0);
        }

        return gun.With(new Rumble { Turret = mount });
    }

    static SceneObject SpentShells()
    {
        // The side mirrors both the starting point and the direction, so one description serves
        // both ejectors.
        ParticleLayer Ejected(int side) => GunFire.Casings(GunFire.Brass).Flowing(13).Sized(0.3)
            .At(side * 0.8, 1.9, 0.9).Towards((side, 1.6, 1.5), 14).Flying(6, 8);
        return Effect.Looping("danke", Ejected(-1), Ejected(1));
    }

    /// <summary>The flash stays where it was fired while the car drives on, so it starts a little ahead.</summary>
    static SceneObject Flash() => Effect.Pooled("gold run flash",
        MuzzleFlash(Fire, 1.1).Skip(1).Select(layer => layer with { Offset = layer.Offset + Vector3.Forward * 0.3f }));

    /// <summary>It falls well short of the truck, so that the zombies are seen coming.</summary>
    static SceneObject Bullet() =>
        Shot(new ProjectileMover { lifeTime = 0.75f }, radius: 0.25, (Launch: null, "pickup_coin"), "GoldRunBullet")
            .With(Glows.Tracer(GunFire.Buckshot, 0.4, 2));
}
