/*
 * Drives the gold run, in which a car's turret shoots oncoming zombies for gold, and checks its
 * road, aim, payout, unloading and pooling. The fixture starts a run on one stage, and tests then
 * drive it by frames, steer, or place their own zombies. Those that must not be disturbed by the
 * truck first call StopUnloading, and Release then puts a zombie at a known spot ahead of the car.
 * Gold is kept in the DataManager singleton, so payouts are measured against an amount noted or
 * set beforehand.
 */
using System.Numerics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Package1;
using Holdout.Game.Screens;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Enemies;

public sealed class GoldRunTests : IDisposable
{
    const int Stage = 12;
    const int Shambler = 4101;

    readonly TestGame game = TestGame.InGoldRun(Stage);

    /// <summary>
    /// The table is keyed one above the stage, so stage 12 reads the row with key 13.
    /// </summary>
    static GoldSceneDataTableItem Row => GoldSceneDataTable.Instance.dic[Stage + 1];

    static int Gold => DataManager.dataManagerSingleton.totalGoldNum;

    Car Car => game.GoldRun.car;

    public void Dispose() => game.Dispose();

    [Fact]
    public void For_a_whole_minute_zombies_keep_coming_and_the_road_fills_the_view()
    {
        var tiles = World.Find("Road")!.Children;
        var goldBefore = 0;
        for (var frame = 1; !game.GoldRun.gameOver; frame++)
        {
            game.DriveGoldRun(TestGame.FrameSeconds);
            // Single throws unless exactly one stretch of a tile is active. The query is evaluated
            // anew at each use, so both ends of the road come from the current frame.
            var ground = tiles.SelectMany(tile => tile.Children.Single(stretch => stretch.IsActiveInScene).Children)
                .Where(part => part.Name == "Ground")
                .Select(part => part.Require<MeshRenderer>().Mesh!.Bounds.Transformed(part.WorldMatrix));
            // A point behind the camera has no useful viewport position, so the rear end is taken
            // no further back than the camera itself. Below 0 and above 1 then mean that the road
            // runs past the lower and upper edges of the view.
            var rearEnd = Math.Max(ground.Min(bounds => bounds.Min.Z), Car.camera.Position.Z);
            Assert.True(Car.camera.WorldToViewport(Vector3.UnitZ * rearEnd).Y < 0);
            Assert.True(Car.camera.WorldToViewport(Vector3.UnitZ * ground.Max(bounds => bounds.Max.Z)).Y > 1);
            Assert.Empty(OverlayManager.Instance.Layer.Children);
            // Gold is compared only every 180th frame, which leaves time for at least one payout
            // in between.
            if (frame % 180 > 0)
                continue;

            Assert.True(Gold > goldBefore);
            goldBefore = Gold;
        }

        // Distance over speed gives the seconds driven, about 60 at an even speed.
        Assert.InRange(Car.Position.Z / Car.speed, 59.9f, 60.1f);
        // However often tiles have moved ahead during the drive, the first and last must still be
        // two lengths apart.
        Assert.Equal(2 * GoldMapCtl.TileLength, tiles.Max(tile => tile.Position.Z) - tiles.Min(tile => tile.Position.Z));
        Assert.Null(World.FindWithTag(Tags.Ground));
    }

    [Fact]
    public void The_joystick_lies_over_the_lobby_and_under_the_HUD_and_rests_where_it_is_designed()
    {
        var joystick = game.GoldRun.u_JoyStick!;
        var layers = UiRoot.Current.Children.ToList();
        // InRange includes its limits, so the one added and the one taken off keep the joystick
        // strictly between the two layers.
        Assert.InRange(layers.IndexOf(joystick), layers.IndexOf(FUILobbyCtrl.uiLobby) + 1, layers.IndexOf(game.Find<UI_Panel_Game>()) - 1);

        // A fresh joystick fitted to the same screen supplies the designed positions, so no
        // coordinates are written down here.
        var designed = UI_JoyStick.CreateInstance();
        designed.MakeFullScreen();
        Assert.Equal(designed.m_joystick_center.Position, joystick.m_joystick_center.Position);
        Assert.Equal(designed.m_joystick.Position, joystick.m_joystick.Position);
        designed.Dispose();
    }

    [Fact]
    public void The_turret_follows_the_joystick_up_to_45_degrees_and_keeps_its_aim()
    {
        (float Right, float Up, float Yaw)[] cases =
            [(1, 1, 45), (-0.577f, 1, -30), (1, 0, 45), (0, -1, -45), (1, -3, 45), (0, 1, 0), (-1, 0, -45)];
        // The yaw is the stick's angle from straight up, held within 45 degrees. Right -0.577 and
        // up 1 give atan(-0.577), about -30; straight right would be 90 and stays at 45; straight
        // down ends at -45.
        foreach (var (right, up, yaw) in cases)
        {
            game.Steer(new Vector2(right, up));
            game.Steer(new Vector2(right, up));
            game.StopSteering();
            // A second without steering shows that the gun does not swing back once the stick is
            // let go.
            game.RunFor(1);
            Assert.Equal(yaw, float.RadiansToDegrees(MathF.Atan2(Car.gun.Forward.X, Car.gun.Forward.Z)), 0.5f);
        }
    }

    [Fact]
    public void A_zombie_pays_when_shot_or_run_over_but_not_when_it_gets_past()
    {
        StopUnloading();
        var gold = Gold;
        var shot = Release(Shambler, right: 0);
        game.RunUntil(() => shot.isDeath);
        // More than five units ahead of the car, the zombie was shot and not run over.
        Assert.True(shot.Position.Z > Car.Position.Z + 5);
        Assert.Equal((gold + Row.zombieCoin, 3), (Gold, game.Ui.OnScreen<UI_FlyGold>().Count()));

        // With the gun off, the zombie in the car's path can only be run over and the one four
        // units to the side gets past. Together with the one shot before, that makes two payments
        // for three zombies.
        Car.Require<GoldCarGunEffect>().IsEnabled = false;
        game.RunFor(3);
        Release(Shambler, right: 0);
        Release(Shambler, right: 4);
        game.RunUntil(() => game.Zombies.Count == 0);

        Assert.Equal(gold + 2 * Row.zombieCoin, Gold);
        Assert.Equal(0, EnemyManager.Instance.CurrentExistSceneEnemy);
    }

    [Fact]
    public void A_zombie_that_is_not_the_runs_own_takes_the_hit_points_of_its_tier()
    {
        int[] ids = [Shambler, 1101, 1201, 1301];
        Assert.Equal([Row.hpBase, Row.hpBase, Row.hpElite, Row.hpBoss], ids.Select(id => Release(id, right: 4).enemyEntity.Hp));
    }

    [Fact]
    public void The_truck_waits_while_more_than_30_zombies_are_about()
    {
        // Beside the road and walking away from the car, they stay about for a while.
        var crowd = Enumerable.Range(0, 31).Select(_ => Release(Shambler, right: 12, yaw: 0)).ToList();
        game.RunFor(4);
        Assert.Equal(crowd, game.Zombies);

        EnemyManager.Instance.SubOneEnemy(crowd[0]);
        game.Step();

        // The crowd walks 12 units to the side, so a zombie below 10 must have come from the
        // truck.
        Assert.Single(game.Zombies, zombie => zombie.Position.X < 10);
    }

    [Fact]
    public void Plans_use_two_or_three_points_with_5_to_14_zombies_each()
    {
        var points = ZombieCar.Instance.bornPosList.ConvertAll(point => point.Require<ZombieBornCtl>());
        HashSet<int> sizes = [], counts = [];
        for (var plan = 0; plan < 200; plan++)
        {
            // A point that gets a new plan gets a new zombieInfo object, so comparing references
            // before and after tells which points this plan used.
            var before = points.ConvertAll(point => point.zombieInfo);
            ZombieCar.Instance.startBornZombie();
            var entries = points.Select(point => point.zombieInfo)
                .Where((entry, i) => !ReferenceEquals(entry, before[i])).ToList();
            Assert.Equal(ZombieCar.Instance.needPosNum, entries.Count);
            sizes.Add(entries.Count);
            counts.UnionWith(entries.Select(entry => entry.bornNum));
        }

        // Two hundred plans give at least 400 counts, enough to expect both sizes and all ten
        // counts from 5 to 14 to turn up.
        Assert.Equal([2, 3], sizes.Order());
        Assert.Equal(Enumerable.Range(5, 10), counts.Order());
    }

    [Fact]
    public void The_culler_pools_what_has_dropped_below_the_battle_cameras_view()
    {
        (CameraCtl.Instance.Position, CameraCtl.Instance.mainCamera.FieldOfView) = (new Vector3(0, 12, 20), 60);
        SceneObject Watched(float z) =>
            new SceneObject("Crate") { LocalPosition = Vector3.UnitZ * z }.With(new ObjectView()).Spawn();
        // The camera is at z 20, so one crate lies 8 units ahead of it and the other 2 behind.
        var (seen, dropped) = (Watched(28), Watched(18));

        game.RunFor(0.3f);

        Assert.True(seen.IsActive);
        // The culled crate comes back from the pool under the key of its name, and by then its
        // ObjectView has been taken off.
        Assert.Same(dropped, EnemyPool.Instance.GetEnemy(Pool.KeyOf("Crate")));
        Assert.Null(dropped.Get<ObjectView>());
    }

    [Fact]
    public void A_loose_coin_hops_and_books_the_gold_as_it_vanishes()
    {
        StopUnloading();
        // A total of 1500 also shows the short form of the text, 1.5K.
        DataManager.dataManagerSingleton.totalGoldNum = 1500;
        var coin = SceneObject.Create("Coin").Add<ZombieGold>();

        coin.Play(delay: 0.1f);
        game.RunUntil(() => !coin.Object.IsActive);

        Assert.Equal((2, 1500, "1.5K"), (coin.Position.Y, DataManager.dataManagerSingleton.GameOverGetGold, coin.TotalText));
    }

    void StopUnloading()
    {
        // After the truck is off, four more seconds let zombies that are already on the road play
        // out their part.
        ZombieCar.Instance.Object.IsActive = false;
        game.RunFor(4);
    }

    /// <summary>
    /// Puts a zombie 16 units ahead of the car, where a yaw of 180 faces it towards the car and 0
    /// away from it. It is registered with the manager, as the tests count on, and activated last,
    /// when its place, facing and row are set.
    /// </summary>
    Enemy Release(int id, float right, float yaw = 180)
    {
        var zombie = EnemyPool.Instance.TakeOrClone(ZombieDataTable.Instance.GetZombieInfoById(id)!.model);
        zombie.Position = Car.Position + new Vector3(right, 0, 16);
        zombie.Object.EulerAngles = new Vector3(0, yaw, 0);
        EnemyManager.Instance.AddOneEnemy(zombie);
        zombie.goldSceneInit(id);
        zombie.Object.IsActive = true;
        return zombie;
    }
}
