/*
 * Covers what happens when tables load: malformed, unreadable and missing ones, and the lookups
 * built from their rows. The fixture has already loaded the shipped tables, so a test registers a
 * replacement and loads again. Errors must name the table and the place, because that message is
 * what leads to the faulty row.
 */
using Holdout.Engine.Resources;
using Holdout.Game.Core;
using static Holdout.Game.Tests.Core.SmallTables;

namespace Holdout.Game.Tests.Core;

public sealed class TableLoadingTests : TableFixture
{
    [Theory]
    [InlineData("Buff", "ID,hpTime|1,500|2,soon", "line 5, column hpTime")]
    [InlineData("枪械升星表", "id,equipType,starLv|1,1,0|2,2,0|3,1,0", "line 6, column starLv")]
    [InlineData("副武器升星表", "id,Partnertype,starLv|1,1,0|2,1,0", "line 5, column starLv")]
    [InlineData("全局配置表", "Id,param|2,5.0", "line 4, column param")]
    [InlineData("全局配置表", "Id,param|21,free", "line 4, column param")]
    [InlineData("全局配置表", "Id,param|2,5", "row 3 is missing")]
    [InlineData("玩家天赋配置表", "ID,coin|1,10", "row 0 is missing")]
    [InlineData("systemopen", "id,lv|13,9|15,99", "row 14 is missing")]
    [InlineData("金币副本怪物", "Lv,group|1,1|3,2", "row 2 is missing")]
    public void A_malformed_table_stops_the_start_and_says_where(string table, string lines, string place)
    {
        Table(table, lines.Split('|')[0], lines.Split('|')[1..]);

        Assert.StartsWith($"Table Config/{table}: {place}", Assert.Throws<InvalidDataException>(BalanceTables.LoadAll).Message);
    }

    [Fact]
    public void A_broken_seal_names_the_table_and_leaves_its_rows()
    {
        Assets.Register("Config/Buff", () => "AAAA");

        Assert.Contains("Config/Buff", Assert.Throws<InvalidDataException>(BuffDataTable.Instance.Init).Message);
        // This id comes from the shipped table that the fixture loaded, so finding it proves that
        // the failed Init kept the earlier rows.
        Assert.NotNull(BuffDataTable.Instance.GetBuffInfoById(81012));
    }

    [Fact]
    public void A_missing_table_is_empty()
    {
        Assets.Unregister<string>("Config/副武器基本信息表");
        // A new object is used because the shared instance already holds the shipped rows.
        var partners = new PartnerBaseInfoDataTable();

        partners.Init();

        // The random pick answers an empty table with null, whereas the lookup by id throws.
        Assert.Null(partners.GetRandomTryPartner());
        Assert.Equal("获取副武器基本信息失败！", Assert.Throws<KeyNotFoundException>(() => partners.GetInfoById(1)).Message);
    }

    [Fact]
    public void Wheel_constants_fill_their_slots_in_text_order()
    {
        Table("全局配置表", "Id,param", "24,10", "25,1.5", "21,1", "22,3");

        GlobalConfigDataTable.Instance.Init();

        // Slots count from 0 in the order of the text and not of the ids, so row 24, written
        // first, takes slot 0. Four rows fill three slots.
        Assert.Equal(new() { [0] = 10, [1] = 1, [2] = 3 }, GlobalConfigDataTable.Instance.config_DialParamDic);
    }

    [Fact]
    public void Achievement_chains_are_found_by_every_step_and_the_first_chain_keeps_a_shared_key()
    {
        Table("任务成就表", "ID,showOrder,tasktype,Parm1,rewardGun", "1,1,1,1101,0", "2,1,1,1102,0", "3,2,1,1101,0",
            "4,3,2,7,0", "5,4,3,7,0", "6,5,13,0,12", "7,6,4,0,0");
        var table = AchievementDataTable.Instance;

        table.Init();

        // Target 1101 occurs in chains 1 and 2, and the first wins. The 7 belongs to a gun and a
        // partner, so the lookup by zombie gives -1.
        Assert.Equal([1, 1, -1], new[] { 1101, 1102, 7 }.Select(table.GetShowOrderByZombieId));
        Assert.Equal((3, 4), (table.GetShowOrderByGunId(7), table.GetShowOrderByPartnerId(7)));
        Assert.Equal((5, 6), (table.GetShowOrderByAchieveAwardGun(12), table.GetShowOrderByTaskType(4)));
        // The second argument is a position from 0 within the chain: 1 is its second step, and 2
        // lies past the end.
        Assert.Equal(2, table.GetAchievementInfoByIndex(1, 1)!.ID);
        Assert.Null(table.GetAchievementInfoByIndex(1, 2));
    }
}
