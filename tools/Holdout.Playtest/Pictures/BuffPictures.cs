using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Playtest;

/// <summary>The pickups, the statuses on zombies, and the buffs that show on the hero.</summary>
sealed class BuffPictures : IPictureSubject
{
    const int Shambler = 1101;
    const int StormMortar = 12;
    const float Spacing = 2.9f;

    public IEnumerable<Picture> Pictures =>
    [
        Show("pickups", LayOutPickups),
        Show("gun-pickups", LayOutGunPickups),
        Show("tank", DriveIntoZombies),
        Show("statuses", LayOutStatuses, stage: 8),
        Show("collect", game => Take(game, pickupId: 61010, seconds: 0.15f)),
        Show("invincible", game => Take(game, pickupId: 61012, seconds: 1.2f)),
        new("buffs-in-battle", setup => TestGame.InBattle(stage: 8, setup: setup).Then(FightBuffed)),
    ];

    static Picture Show(string name, Action<TestGame> pose, int stage = 1) =>
        new($"buffs-{name}", setup => TestGame.InArena(stage, setup: setup).Then(pose));

    static void LayOutPickups(TestGame game) =>
        LayOut(game, RandomSkillDataTable.Instance.randSkillIdList.Where(id => id < 62000));

    static void LayOutGunPickups(TestGame game) => LayOut(game, Enumerable.Range(0, 12).Select(i => 62001 + i % 5));

    static void LayOut(TestGame game, IEnumerable<int> pickupIds)
    {
        float[] rows = [11, 6.5f, 3, -3.2f];
        foreach (var (i, id) in pickupIds.Index())
            game.PlacePickup(id, (i % 3 - 1) * Spacing, rows[i / 3]);
        game.RunFor(3.2f);
    }

    static void DriveIntoZombies(TestGame game)
    {
        game.Collect(61018);
        for (var i = 0; i < 12; i++)
            game.Spawn(Shambler, 4 + i % 4 * 1.6f, 10 + i / 4 * 2);
        HeroInput.Move(30);
        game.RunFor(1.3f);
    }

    static void FightBuffed(TestGame game)
    {
        game.Collect(61012);
        game.RunFor(3);
        foreach (var pickupId in (int[])[61001, 61010, 61015, 61008, 62005])
            game.Collect(pickupId);
        game.PlacePickup(61018, 0.5f, 6);
        game.PlacePickup(62002, -2.5f, -2.5f);
        game.RunFor(1.6f);
    }

    static void LayOutStatuses(TestGame game)
    {
        game.Hero.allGunGameObject.IsActive = false;
        Enemy[] zombies = [.. Enumerable.Range(0, 6).Select(i => game.Spawn(Shambler, (i % 3 - 1) * 4.4f, i < 3 ? 11.5f : 6))];
        game.RunFor(1.6f);

        var gun = WeaponInfo.Instance;
        gun.usedGunOrderItem = gun.GetChangeGunBuffOrder(StormMortar);
        gun.usedGunWeaponItem = gun.GetChangeGunBuff(StormMortar);
        zombies[0].enabledGunIceEffect(Status("eff_bing_buff"));
        zombies[1].enabledGunTengManEffect(Status("tengman_jineng_buf"));
        zombies[2].enabledGunFireEffect(Status("bodyFireEffect"));
        zombies[3].enabledGunShanDianEffect(Status("eff_dian_BUFF"));
        zombies[4].enabledGunFireEffect(Status("Poisoned"));
        zombies[5].enemyEntity.Hp = 1;
        zombies[5].addBlood(zombies[5]);
        foreach (var zombie in zombies)
            zombie.nav!.IsEnabled = false;
        game.RunFor(0.7f);
    }

    static SceneObject Status(string name) => Assets.Load<SceneObject>($"{ObjectPoolManager.effect}/{name}");

    static void Take(TestGame game, int pickupId, float seconds)
    {
        game.Collect(pickupId);
        game.RunFor(seconds);
    }
}
