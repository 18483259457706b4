/*
 * Makes up a random player partway through the campaign. Start draws a stage and hands Furnish to
 * the lobby set-up as a callback, which overwrites the player's means, forgets some lessons and
 * arms guns through the game's shared instances. Save takes the same path, then quits the game and
 * copies its files out. All choices draw on the one dice, so adding or reordering draws changes
 * the players it gives.
 */
using Holdout.Engine;
using Holdout.Game.Core;

namespace Holdout.Playtest;

/// <summary>A player somewhere along the campaign: rich or poor, armed for it or not, with some lessons still to come.</summary>
static class AdvancedProfile
{
    const int GunsOwned = 3;
    const float ShareOfLessonsLeft = 0.3f;

    static readonly int[] Stages = [3, 5, 9, 12, 15, 19, 24, 30, 35, 41, 45, 49, 50];

    public static TestGame Start(Dice dice, TestSetup setup)
    {
        var stage = dice.Pick(Stages);
        return TestGame.InLobby(stage, () => Furnish(dice, stage), setup);
    }

    /// <summary>Leaves the saves of such a player, made on this machine's clock, in a data folder.</summary>
    public static void Save(Dice dice, TestSetup setup, string folder)
    {
        // Replaces the setup's clock, by default in 2030, with the real one.
        using var game = Start(dice, setup with { Now = DateTimeOffset.UtcNow, TimeZone = TimeZoneInfo.Local });
        game.Quit();
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(game.Host.DataFolder))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
    }

    static void Furnish(Dice dice, int stage)
    {
        var player = PlayerInfo.Instance;
        player.gold = dice.Pick([0, 2_000, 200_000, 50_000_000]);
        player.diamond = dice.Pick([0, 40, 2_000, 90_000]);
        player.debris = dice.Pick([0, 100, 5_000]);
        player.partnerSkillPoint = dice.Pick([0, 100, 5_000]);
        player.energy = dice.Pick([0, 30, 200]);

        // One draw for each step but the enum's first, which is never forgotten here.
        TestGame.Forget([.. Enum.GetValues<NewPlayerGuideStep>().Skip(1).Where(_ => dice.Value < ShareOfLessonsLeft)]);

        var guns = GunWeaponBaseInfoDataTable.Instance.dic.Values.Where(gun => gun.pathway != (int)WeaponPathwayType.Try);
        // A gun can come up twice, so one to three different guns are armed, the last staying in
        // use. At stage 9 the levels to pick from are 4, 8, 9 and 9.
        for (var owned = 0; owned < GunsOwned; owned++)
            Arm(dice.Pick([.. guns]).id, level: dice.Pick([stage / 2, stage - 1, stage, stage]));
    }

    static void Arm(int gunId, int level)
    {
        var gun = WeaponInfo.Instance.GunWeponUpgradeInfo[gunId];
        (gun.isUnlock, gun.gunWeaponLv) = (true, level);
        // The table must have this gun at this level, or this throws.
        gun.gunOrderLv = GunWeaponDataTable.Instance.GetWeaponLevelInfo(gunId, level)!.order;
        WeaponInfo.Instance.UsedGunId = gunId;
    }
}
