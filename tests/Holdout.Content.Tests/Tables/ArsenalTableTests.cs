/*
 * Checks that the shipped tables of guns, partners, stars, skills and buffs agree with one
 * another. Ids and levels must run without gaps, each star must be reached at some level, and
 * buffs named by stars must exist. The tables, the Span helper and the rising checks come from the
 * base class ShippedTables. A few tests pin exact values, so a deliberate change of those tables
 * must be made here too.
 */
using Holdout.Game.Core;

namespace Holdout.Content.Tests.Tables;

public class ArsenalTableTests : ShippedTables
{
    const int Flamethrower = 10;
    /// <summary>
    /// One or two parts, joined by #, each a text, a plus and a whole number: "Power+10#Range+5"
    /// matches, "Power+10%" does not.
    /// </summary>
    const string StarText = @"^[^+#%]+\+\d+(#[^+#%]+\+\d+)?$";

    [Fact]
    public void The_fifteen_guns_fire_and_are_obtained_as_their_templates_and_the_lobby_expect()
    {
        Assert.Equal(Span(1, 15), Guns.Keys);
        // The lists run in the order of the ids that the line above has fixed, so the third number
        // belongs to gun 3.
        Assert.Equal([1, 1, 6, 2, 3, 7, 1, 1, 8, 5, 10, 9, 1, 4, 2], Guns.Values.Select(gun => gun.shootType));
        Assert.Equal([4, 4, 4, 4, 7, 1, 2, 4, 2, 7, 1, 6, 4, 4, 3], Guns.Values.Select(gun => gun.pathway));
        // These are guns 1, 2, 3, 4, 8, 13 and 14, the ones with a 4 in the list above.
        Assert.Equal([1, 2, 4, 7, 12, 20, 26], Guns.Values.Where(gun => gun.pathway == 4).Select(gun => gun.equipLimit));
        Assert.All(Guns.Values, gun =>
        {
            // Only gun 1 may have a limit below 2, and only guns of the Syntheize pathway may ask
            // for debris.
            Assert.Equal(gun.id == 1, gun.equipLimit < 2);
            Assert.Equal(gun.pathway == (int)WeaponPathwayType.Syntheize, gun.debris > 0);
            Assert.InRange(gun.quality, 1, 5);
            Assert.All([gun.showICON_on, gun.showICON_off], url => Assert.StartsWith("ui://", url));
        });
    }

    [Fact]
    public void Every_gun_climbs_the_first_gun_s_ladder_to_the_top_and_no_further() => Assert.All(Guns.Keys, gun =>
    {
        // Gun 1 sets the measure for all others, in the number of levels and in the star at each
        // level.
        var ladder = GunWeaponDataTable.Instance.weaponDic[1];
        var levels = GunWeaponDataTable.Instance.weaponDic[gun];
        var stars = GunWeaponOrderDataTable.Instance.gunStarDic[gun];

        Assert.Equal(Span(1, ladder.Count), levels.Select(row => row.level));
        // Row ids run on from gun to gun: with a ladder of 100 levels, level 3 of gun 2 would have
        // id 103.
        Assert.All(levels, row => Assert.Equal((gun - 1) * ladder.Count + row.level, row.id));
        Assert.Equal(ladder.Select(row => row.order), levels.Select(row => row.order));
        AssertNeverFalls(levels.Select(row => row.order));
        AssertRises(levels.Select(row => row.atack));
        Assert.All(levels, row => Assert.True(row is { upgradeGold: > 0, limitRoleLevel: <= LastStage }));

        Assert.Equal(Span(0, stars.Count - 1), stars.Keys);
        Assert.Equal(stars.Keys, levels.Select(row => row.order).Distinct());
        // Each star but the last must stop short of the top level, and the last must reach it.
        Assert.All(stars.Values, star => Assert.Equal(star.starLv < stars.Count - 1, star.equiprLv < ladder.Count));

        // The last star allows no level-ups, so it must arrive with the last level.
        Assert.Single(levels, row => row.order == stars.Count - 1);
    });

    [Fact]
    public void Gun_stars_stay_on_the_screen_and_name_effects_that_exist() =>
        Assert.All(GunWeaponOrderDataTable.Instance.dic.Values, star =>
        {
            Assert.True(star.equipType == Flamethrower ? star.distance == 4.5f : star.distance is >= 5 and <= 7.5f);
            Assert.All([star.desc, star.desc3, star.desc5], text => Assert.Matches(StarText, text));
            // For these four kinds the effect must have a chance above zero and a buff that lasts
            // at least 1000 and has a positive hpTime.
            if (star.equipType is 4 or 7 or Flamethrower or 12)
                Assert.True(star.skiRate > 0 && Buffs[star.skiBuff] is { prescriptionTime: >= 1000, hpTime: > 0 });
        });

    [Fact]
    public void Four_partners_can_be_owned_and_one_is_lent()
    {
        Assert.Equal([(1, 4), (2, 2), (3, 2), (4, 1), (5, 3)], Partners.Values.Select(partner => (partner.id, partner.pathway)));
        Assert.Equal(3, Partners[1].openLv);
        // Joining both names with a space tests them at once; if either is empty or holds anything
        // but word characters, the match fails.
        Assert.All(Partners.Values, partner => Assert.Matches(@"^\w+ \w+$", $"{partner.iconUrl} {partner.skillicon}"));

        var slots = SystemOpenDataTabelManager.Instance.partnerDic.Values;
        Assert.Equal([1, 2, 3], slots.Select(band => band.parameter));
        AssertRises(slots.Select(band => band.lv));
    }

    [Fact]
    public void Every_partner_can_reach_its_top_level_star_and_skill() => Assert.All(Partners.Keys, partner =>
    {
        var levels = PartnerPropertyDataTable.Instance.weaponPropDic[partner];
        var skills = PartnerSkillDataTable.Instance.weaponDic[partner];
        var stars = PartnerStarDataTable.Instance.partnerStarDic[partner];

        Assert.Equal(Span(1, levels.Count), levels.Keys);
        Assert.Equal(Span(1, skills.Count), skills.Keys);
        Assert.Equal(Span(0, stars.Count - 1), stars.Keys);
        // Distinct keeps the order of first appearance, so the levels must bring in each star in
        // turn, skip none and name none that lacks a row.
        Assert.Equal(stars.Keys, levels.Values.Select(row => row.starLv).Distinct());
        AssertNeverFalls(levels.Values.Select(row => row.starLv));
        Assert.All(levels.Values, row => Assert.InRange(row.playerLv, 1, LastStage));
        // The upper limit is one below the top level, so the last skill can be had before the
        // partner is fully raised.
        Assert.All(skills.Values, skill => Assert.InRange(skill.lv, 1, levels.Count - 1));
        Assert.All(stars.Values, star =>
        {
            Assert.All([star.desc, star.desc2, star.desc3], text => Assert.Matches(StarText, text));
            // The time must be shorter than skiCd: with a skiCd of 10, 9 passes and 10 fails.
            Assert.InRange(star.timeskill, 1, star.skiCd - 1);
            Assert.True(Buffs[star.skiBuffId] is { prescriptionTime: >= 1000, hpTime: > 0 });
        });
    });
}
