/*
 * Checks how table classes choose a row from the player's level, the sign-in day, a gun's level or
 * the language. Tests with exact numbers register their own rows and load them; the one for
 * players above the last stage uses the shipped tables. Level columns do not all mean the same:
 * some give where a band begins, others where it ends.
 */
using Holdout.Game.Core;
using static Holdout.Game.Tests.Core.SmallTables;

namespace Holdout.Game.Tests.Core;

public sealed class TableLookupTests : TableFixture
{
    [Theory]
    [InlineData(1, null)]
    [InlineData(9, 2)]
    [InlineData(10, 10)]
    [InlineData(35, 20)]
    public void A_band_runs_from_its_level_up_to_the_next(int level, int? band)
    {
        Table("体力兑换表", "ID,level", "1,2", "2,10", "3,20");
        Table("任务每日目标奖励", "ID,taskLv", "1,2", "2,2", "3,10", "4,10", "5,20", "6,20");
        // Six missions for each band, ids 0 to 5 at level 2 and so on, leave one over when five
        // different ones are drawn.
        Table("任务每日", "ID,taskLv", [.. Enumerable.Range(0, 18).Select(id => $"{id},{new[] { 2, 10, 20 }[id / 6]}")]);
        BalanceTables.LoadAll();
        Profile.level = level;

        var missions = MissionEverydayDataTable.Instance.GetRandom5Mission();
        var chests = EverydayRewardOfMissionDataTable.Instance.getDataDicByPlayerLv();

        Assert.Equal(band, EnergyDataTable.Instance.GetCurrentPlayerEnergyRule()?.level);
        // Below the first band both results are empty, not null, and the two checks that follow
        // pass on them.
        Assert.Equal(band is null ? (0, 0) : (5, 2), (missions.Distinct().Count(), chests.Count));
        Assert.All(missions, mission => Assert.Equal(band, mission.taskLv));
        Assert.All(chests, chest => Assert.Equal(band, chest.taskLv));
        // The drawn missions are also kept by the table, in the same order.
        Assert.Equal(missions, MissionEverydayDataTable.Instance.CurrentLevelInfo.Values);
    }

    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(120, 3)]
    public void A_partner_slot_row_holds_up_to_its_level(int level, int slots)
    {
        // Here lv is the last level a row covers: level 9 still has one slot and level 10 has two.
        // Level 120 is beyond the last row and keeps its three.
        Table("systemopen", "id,lv,parameter", "13,9,1", "14,19,2", "15,99,3");
        SystemOpenDataTabelManager.Instance.Init();
        Profile.level = level;

        Assert.Equal(slots, SystemOpenDataTabelManager.Instance.getItemDataByPlayerLv().parameter);
    }

    [Theory]
    [InlineData(1, 0, "1:100")]
    [InlineData(1, 1, "2:5")]
    [InlineData(7, 1, "2:70")]
    [InlineData(0, 0, "")]
    [InlineData(8, 0, "")]
    public void Later_sign_in_weeks_give_a_cell_s_second_reward(int day, int weeksDone, string reward)
    {
        // Rewards in a cell are separated by #. Day 1 gives 1:100 in the first week and 2:5 later,
        // while day 7 has a single reward and repeats it. Row 20 stands first in the text but is
        // not the one read.
        Table("签到奖励", "ID,Reward_1,Reward_7", "20,1:1,1:1", "1,1:100#2:5,2:70");
        SignDataTable.Instance.Init();
        Profile.signGroups = weeksDone;

        Assert.Equal(reward, SignDataTable.Instance.GetCurrentDayAward(day));
    }

    [Fact]
    public void A_gun_s_levels_are_positions_among_its_own_rows()
    {
        Table("枪械数据配置表", "id,gunTypeId,order", "1,1,0", "2,2,0", "3,1,0", "4,1,1");
        var levels = GunWeaponDataTable.Instance;
        levels.Init();

        // Gun 1 owns rows 1, 3 and 4, which are its levels 1, 2 and 3 whatever their ids. Levels 0
        // and 4 lie outside and give null.
        Assert.Equal([null, 1, 3, 4, null], Enumerable.Range(0, 5).Select(level => levels.GetWeaponLevelInfo(1, level)?.id));
        Assert.Equal((3, -1), (levels.GetGunWeaponTypeMaxLv(1), levels.GetGunWeaponTypeMaxLv(9)));
        // Within order 0 the lowest row is 1 and the highest 3; the next order begins at row 4.
        Assert.Equal((1, 3), (levels.GetMiniPowerConfigId(1, 0), levels.GetPowerMaxLevelConfigId(1, 0)));
        Assert.Equal(4, levels.GetNextPowerInfo(1, 0)!.id);
        Assert.Equal((4, null), (levels.GetLastWeaponInfoById(3)?.id, levels.GetLastWeaponInfoById(4)?.id));
    }

    [Fact]
    public void A_player_above_the_last_stage_reads_the_last_rows()
    {
        Profile.level = 99;
        var stages = CustomsPassDataTable.Instance;

        // Level 99 has no row of its own, so both lookups fall back to the last one instead of
        // failing.
        Assert.Equal(stages.GetDataById(stages.MaxLevel)!.hurtGrenade, stages.getHurtGrenadeByPassLv());
        Assert.Same(PlayerLevelDataTable.Instance.dic.Values.Last(), PlayerLevelDataTable.Instance.GetInfoById(99));
    }

    [Theory]
    [InlineData(LanguageType.English, "gold")]
    [InlineData(LanguageType.Chinese, "金币")]
    [InlineData(LanguageType.ChineseTraditional, "金幣")]
    public void Texts_follow_the_language_without_a_reload(LanguageType language, string text)
    {
        Table("tips", "ID,English,Chinese,ChineseTraditional", "37,gold,金币,金幣");
        LanguageDataTable.Instance.Init();

        // The language changes after the load, so the text must be picked at the time of the call.
        GameLanguage.Current = language;

        Assert.Equal(text, LanguageDataTable.Instance.getTextContentByID(37));
    }
}
