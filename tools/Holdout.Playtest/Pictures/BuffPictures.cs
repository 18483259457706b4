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
        Show("statuses", LayOutStatuses),
        Show("collect", game => Take(game, pickupId: 61010, seconds: 0.15f)),
        Show("invincible", game => Take(game, pickupId: 61012, seconds: 1.2f)),
    ];

    static Picture Show(string name, Action<TestGame> pose) =>
        new($"buffs-{name}", setup => TestGame.InArena(setup: setup).Then(pose));

    static void LayOutPickups(TestGame game)
    {
        var ids = RandomSkillDataTable.Instance.randSkillIdList.Where(id => id < 62000).ToList();
        for (var i = 0; i < ids.Count; i++)
            game.PlacePickup(ids[i], (i % 3 - 1) * Spacing, 10 - i / 3 * 3.6f - (i >= 6 ? 1 : 0) - (i >= 9 ? 1.5f : 0));
        game.RunFor(3.2f);
    }

    static void LayOutStatuses(TestGame game)
    {
        game.Hero.playerEntity.AtackScope = 0;
        Enemy[] zombies = [.. Enumerable.Range(0, 6).Select(i => game.Spawn(Shambler, (i % 3 - 1) * 4, i < 3 ? 9 : 5))];
        game.RunFor(1);

        var gun = WeaponInfo.Instance;
        gun.usedGunOrderItem = gun.GetChangeGunBuffOrder(StormMortar);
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
