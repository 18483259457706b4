/*
 * Checks the random draws of the diamond box and the rows the prize wheel offers. Most tables are
 * the shipped ones, and a test replaces the box or wheel rows before it draws. FillBox loads the
 * rows, PossibleAfter sets how many boxes were opened, and Draw repeats one draw often enough to
 * show which ids can occur.
 */
using Holdout.Game.Core;
using static Holdout.Game.Tests.Core.SmallTables;

namespace Holdout.Game.Tests.Core;

public sealed class PrizeDrawTests : TableFixture
{
    /// <summary>
    /// With 2000 draws, a share of 60% has a standard deviation of about 1.1 points, so the
    /// tolerance of 4 points rarely fails by chance.
    /// </summary>
    const int Draws = 2000;

    [Fact]
    public void The_box_draws_by_weight_from_the_player_s_group_and_never_a_kind_twice()
    {
        FillBox("1,2,1,0,10,1,", "2,2,2,0,60,1,", "3,2,3,0,30,1,", "4,30,4,0,100,1,");
        // The new profile is below the lowest group, level 2, so nothing can be drawn.
        Assert.Equal([null], Draw().Distinct());

        Profile.level = 12;
        var draws = Draw();

        // The weights of the level 2 group add up to 100, so each is also its percentage. Item 4
        // belongs to level 30 and must not appear at level 12.
        Assert.All([(1, 10), (2, 60), (3, 30)], ((int Id, int Percent) item) =>
            Assert.InRange(draws.Count(id => id == item.Id) * 100 / Draws, item.Percent - 4, item.Percent + 4));
        Assert.Equal([1, 3], Draw(alreadyDrawn: (int)AwardType.Diamond).Distinct().Order());
    }

    [Theory]
    [InlineData(AwardType.GunWeapon)]
    [InlineData(AwardType.Partner)]
    public void A_gun_or_partner_may_drop_then_must_and_then_never_again(AwardType prize)
    {
        // The last cell, 3#5, sets the window: the prize may drop from three opened boxes and is
        // certain at five. The number 4 is the id of the gun or partner, which is why ownership is
        // set on entry 4 below.
        FillBox("1,1,1,0,70,1,", $"2,1,{(int)prize},4,30,1,3#5");

        Assert.Equal([1], PossibleAfter(boxes: 2));
        Assert.Equal([1, 2], PossibleAfter(boxes: 3));
        Assert.Equal([2], PossibleAfter(boxes: 5));
        // Five boxes are still counted here, but a later draw of the same box does not give the
        // prize, and the energy item is out as a repeated kind.
        Assert.Equal([null], Draw(alreadyDrawn: (int)AwardType.Energy).Distinct());

        if (prize == AwardType.GunWeapon)
            WeaponInfo.Instance.GunWeponUpgradeInfo[4].isUnlock = true;
        else
            PartnerInfo.Instance.partnerInfoDic[4].lv = 1;
        Assert.Equal([1], PossibleAfter(boxes: 6));
    }

    [Fact]
    public void The_wheel_follows_the_stage_and_offers_gun_shards_while_some_are_lacking()
    {
        Table("转盘奖励", "ID,Lv,sequence", "1,5,1", "2,10,1", "3,20,1", "4,1,2", "5,1,3", "6,9,4", "7,30,4", "8,1,5", "9,1,6");
        var wheel = DialConfigDataTable.Instance;
        wheel.Init();
        // The second Init shows that loading again does not add the rows twice.
        wheel.Init();

        // A row serves stages below its Lv, and the last one serves those beyond: in sequence 1,
        // stage 3 gets row 1 (Lv 5), stage 5 already gets row 2 (Lv 10), and stage 25 gets row 3.
        Assert.Equal([1, 4, 5, 6, 9, 8], wheel.getDataByPlayerLv(3).Values.Select(row => row.ID));
        Assert.Equal([2, 3], new[] { 5, 25 }.Select(stage => wheel.getDataByPlayerLv(stage)[1].ID));

        foreach (var gun in GunWeaponBaseInfoDataTable.Instance.pathwayDic[WeaponPathwayType.Syntheize])
            WeaponInfo.Instance.GunDebrisDic[gun.id] = gun.debris;
        // With the shards of all such guns complete, row 8 gives way to row 7, which then appears
        // twice.
        Assert.Equal([3, 4, 5, 7, 9, 7], wheel.getDataByPlayerLv(25).Values.Select(row => row.ID));
    }

    static void FillBox(params string[] items)
    {
        Table("钻石宝箱", "ID,Lv,typeID,number,weight,typeBox,time", items);
        DiamondBoxDatatable.Instance.Init();
    }

    static IEnumerable<int?> PossibleAfter(int boxes)
    {
        Profile.AreadyOpenDimaondBoxTimes = boxes;
        return Draw().Distinct().Order();
    }

    static List<int?> Draw(int alreadyDrawn = DiamondBoxDatatable.FirstDraw) =>
    [
        .. Enumerable.Range(0, Draws)
            .Select(_ => DiamondBoxDatatable.Instance.GetCurrentLevelDiamondBoxRandom(DiamondBoxType.DiamondBox, alreadyDrawn))
            .Select(item => item?.ID),
    ];
}
