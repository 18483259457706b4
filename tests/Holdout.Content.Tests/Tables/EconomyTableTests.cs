/*
 * Checks the prices, prizes and sign-in awards of the shipped tables against what a player can
 * earn. The base class loads the tables before a test body runs, and the tests then read them
 * through their Instance singletons. Several tests weigh a price against GoldOf, the gold that one
 * win of a stage drops. The sign-in test also changes the player's sign group halfway, so the
 * order of its two passes matters.
 */
using Holdout.Game.Core;

namespace Holdout.Content.Tests.Tables;

public class EconomyTableTests : ShippedTables
{
    [Fact]
    public void A_new_player_can_do_what_the_guide_asks()
    {
        var pistol = GunWeaponDataTable.Instance.weaponDic[1];
        var talents = PlayerPropertyDataTable.Instance;
        var twoLevelUps = pistol[0].upgradeGold + pistol[1].upgradeGold;

        // Integer division counts whole battles and drops the rest: 44 energy at 5 a battle would
        // be 8, which passes.
        Assert.InRange(Constants.initEnergy / Constants.expendEnergy, 7, 9);
        Assert.All(pistol.Take(2), row => Assert.Equal(1, row.limitRoleLevel));
        Assert.Equal(0, pistol[2].order);
        Assert.True(twoLevelUps <= Constants.initGold);
        Assert.Contains(AchievementDataTable.Instance.dic.Values, step => step is { tasktype: 4, number: 1 });
        Assert.Equal((4, 5), (talents.OpenLevel, Constants.goldSceneLevelLimit));

        // The win that opens talents pays for the first, whatever was spent before.
        Assert.InRange(talents.dic[1].coin, 1, GoldOf(Stages[talents.OpenLevel - 1]));
    }

    /// <summary>
    /// The stage number doubles as the key of the gun row, so stage 12 is weighed against row 12.
    /// The cast to float keeps the fraction: 950 gold against a price of 1000 gives 0.95 and
    /// passes, where integer division would give 0.
    /// </summary>
    [Fact]
    public void A_stage_pays_for_a_gun_level_or_a_few() => Assert.All(Stages.Values, stage =>
        Assert.InRange(GoldOf(stage) / (float)GunWeaponDataTable.Instance.dic[stage.Lv].upgradeGold, 0.9f, 3f));

    [Fact]
    public void Talents_start_from_nothing_and_every_level_adds_to_each()
    {
        var rows = PlayerPropertyDataTable.Instance.dic.Values;
        var values = rows
            .Select(row => new[] { row.coin, row.ATK, row.HP, row.CRIT, row.CRITDMG, row.BOSSDMG, row.BUFFTIME, row.GOLD });

        Assert.Equal(Span(0, rows.Count - 1), rows.Select(row => row.ID));
        Assert.All(values.First(), value => Assert.Equal(0, value));
        // The first row only supplies the column numbers; each column is then read down through
        // all rows. A column of 0, 5, 5 fails, because a level must add to every talent.
        Assert.All(values.First().Index(), column => AssertRises(values.Select(row => row[column.Index])));
    }

    [Fact]
    public void Energy_and_gold_are_on_sale_at_every_level()
    {
        var energy = EnergyDataTable.Instance.dic.Values;
        var gold = OnchangeGoldDataTable.Instance.dic.Values;

        AssertBandsRiseFromOne(energy.Select(band => band.level));
        AssertBandsRiseFromOne(gold.Select(band => band.level));
        Assert.All(energy, band => Assert.Equal(3, band.videoTimes));

        // The shop counts diamonds spent against the daily limit.
        Assert.All(gold, band => Assert.True(band.maxDiamondTimes > band.diamond1 + band.diamond2 + band.diamond3));
    }

    [Fact]
    public void The_boxes_hold_what_their_panels_can_give_and_every_prize_that_only_they_give()
    {
        var kinds = DiamondBoxDatatable.Instance.levelDiamondDic;
        // Sorting by ID before the lookup fixes the order that the expected lists below rely on. A
        // lookup answers a missing kind with an empty sequence, so a lost prize fails the
        // comparison instead of throwing.
        var lastShopGroup = kinds[DiamondBoxType.DiamondBox].Values.Last()
            .OrderBy(item => item.ID).ToLookup(item => (AwardType)item.typeID);

        Assert.Equal([DiamondBoxType.DiamondBox, DiamondBoxType.KongTou], kinds.Keys);
        Assert.All(kinds.Values, groups => AssertBandsRiseFromOne(groups.Keys));
        Assert.All(kinds[DiamondBoxType.KongTou].Values.SelectMany(group => group), item => Assert.InRange(item.typeID, 1, 4));
        // Comparing two booleans checks both directions: type 7 only below ID 101, and nothing
        // else there.
        Assert.All(DiamondBoxDatatable.Instance.dic.Values, item => Assert.Equal(item.typeID == 7, item.ID < 101));
        Assert.Equal([7, 9], lastShopGroup[AwardType.GunDebris].Select(item => item.ID));
        Assert.Equal([(6, "5#15"), (11, "25#50")], lastShopGroup[AwardType.GunWeapon].Select(item => (item.number, item.time)));
        Assert.Equal([(4, 2)], lastShopGroup[AwardType.Partner].Select(item => (item.number, Numbers(item.time).Length)));
    }

    [Fact]
    public void The_wheel_has_six_prizes_with_chances_of_their_own_at_every_stage()
    {
        WeaponInfo.Instance.Init();

        Assert.Equal([21, 22, 23, 24], GlobalConfigDataTable.Instance.config_DialDataDic.Values.Select(row => row.Id));
        Assert.All(Stages.Keys.Select(DialConfigDataTable.Instance.getDataByPlayerLv), slots =>
        {
            Assert.Equal([1, 2, 3, 4, 6, 5], slots.Values.Select(prize => prize.sequence));
            // Read as running totals, these leave shares of 30, 25, 20, 13, 8 and 4, which differ
            // from each other and add up to 100.
            Assert.Equal([30, 55, 75, 88, 96, 100], slots.Values.Select(prize => prize.weight).Order());
            Assert.Equal((1, 1, 7, 10007), (slots[1].type, slots[6].type, slots[5].type, slots[5].ItemID));
            Assert.All(slots.Values, prize => Assert.True(prize is { type: not (5 or 6), number: > 0 }));
        });
    }

    [Fact]
    public void Sign_in_gives_two_guns_in_the_first_week_and_otherwise_gold_or_diamonds()
    {
        Assert.Equal([1], SignDataTable.Instance.dic.Keys);
        Assert.All(Span(1, 7), day => Assert.Matches(
            day switch { 2 => "^5:5$", 7 => "^5:10$", _ => @"^[12]:\d+$" }, SignDataTable.Instance.GetCurrentDayAward(day)));

        // Days 2 and 7 gave type 5 in the pass above; from this group on they must give type 2.
        PlayerInfo.Instance.signGroups = 1;
        Assert.All(Span(1, 7), day => Assert.Matches(
            day is 2 or 7 ? @"^2:\d+$" : @"^[12]:\d+$", SignDataTable.Instance.GetCurrentDayAward(day)));
    }
}
