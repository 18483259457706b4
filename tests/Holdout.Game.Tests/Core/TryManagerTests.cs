/*
 * Checks the trial offers of the first stage, whose buffs, weights and levels come from
 * SmallTables. Both tests repeat a draw many times and check its share, then the data that
 * TryManager holds.
 */
using Holdout.Game.Core;

namespace Holdout.Game.Tests.Core;

public sealed class TryManagerTests : CoreTest
{
    static TryManager Trial => TryManager.Instance;

    [Fact]
    public void Buffs_follow_their_weights_and_a_weightless_list_gives_its_first()
    {
        var draws = Enumerable.Range(0, 1000).Select(_ =>
        {
            Trial.GenerateTryBuff();
            return Trial.tryBuffId;
        }).ToList();

        // Weight 20 of 100 gives about 200 in 1000 draws. The draws are kept as returned, so the
        // count depends on a new collection for every call.
        Assert.InRange(draws.Count(draw => draw[1] == 71), 150, 250);
        Assert.DoesNotContain(draws, draw => draw[1] == 72 || draw[2] != 74);
    }

    [Fact]
    public void The_clock_picks_a_gun_or_a_partner_at_the_stages_levels()
    {
        var draws = Enumerable.Range(0, 500).Select(_ =>
        {
            // The choice depends on the host's clock: at the same instant it repeats, so time must
            // advance between draws.
            Run.Host.UtcNow += TimeSpan.FromMilliseconds(1);
            var drawn = Trial.GenerateTryWeapon();
            Assert.Equal(drawn, Trial.GenerateTryWeapon());
            return drawn;
        }).ToList();

        // The range is centred on 150 of 500, a gun share of 30%.
        Assert.InRange(draws.Count(drawn => drawn == TryType.GunWeapon), 110, 190);
        Assert.Equal((2, 3, 1), (Guns.TryGunId, Trial.gunWeaponData!.level, Trial.gunWeaponOrder!.starLv));
        Assert.Equal((3, 2), (Trial.partnerPropertyData!.type, Trial.partnerPropertyData.lv));

        Trial.TryWeaponOver();
        Assert.Equal(TryType.None, Trial.currentTryType);
        Assert.Null(Trial.gunWeaponData);
    }
}
