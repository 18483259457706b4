/*
 * Checks buying talents against the small player tables: who may buy, which talent is raised,
 * where levels end and how bonuses read. The tests set the shared profile or talent levels, call
 * Talents, then read back gold, levels or text.
 */
using Holdout.Game.Core;

namespace Holdout.Game.Tests.Core;

public sealed class TalentTests : CoreTest
{
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 9)]
    public void A_purchase_needs_the_level_and_the_gold(int level, int gold)
    {
        (Profile.level, Profile.gold) = (level, gold);

        Assert.Equal(-1, Talents.UpgradeProperty());
        Assert.Equal((gold, 0), (Profile.gold, Talents.TotalLevel));
    }

    [Fact]
    public void The_first_talent_three_behind_is_raised_without_a_draw()
    {
        (Profile.level, Profile.gold, Talents.AtkLevel) = (2, 10, 3);

        // CRIT stands at 0 against ATK's 3, and its own first row sets the price of 10, which uses
        // up the gold.
        Assert.Equal((int)PropertyType.CRIT, Talents.UpgradeProperty());
        Assert.Equal(0, Profile.gold);
        Assert.Equal(["Talent_level 2 1"], Calls);
    }

    [Fact]
    public void Talents_end_at_the_last_row_and_none_is_free()
    {
        (Profile.level, Profile.gold) = (2, 9999);

        // Seven talents of four rows cost 7 × (10 + 20 + 30 + 40) = 700, far below 9999, so the
        // loop ends at the last row and not for lack of gold.
        while (Talents.UpgradeProperty() >= 0)
            Assert.True(Profile.gold < Profile.lastGold);

        Assert.All(Enumerable.Range(0, 7), talent => Assert.Equal(4, Talents.getPropLevelByType(talent)));
        Assert.Equal((28, 1000), (Talents.TotalLevel, Talents.GetATKProp()));
        Assert.Equal("<34>", Talents.getNextLvPropertyByType(0));
    }

    [Theory]
    [InlineData(LanguageType.English, PropertyType.ATK, "ATK +2.5%", "ATK")]
    [InlineData(LanguageType.Chinese, PropertyType.GOLD, "在线金币 +25%", "在线金币")]
    [InlineData(LanguageType.ChineseTraditional, PropertyType.HP, "HP +5", "生命")]
    public void Bonuses_are_shown_as_battle_applies_them(LanguageType language, PropertyType talent, string text, string name)
    {
        Talents.AtkLevel = Talents.GoldLevel = Talents.HpLevel = 1;
        // The next level reads row 2, where 500 shows as 5.0%; the current one reads row 1, where
        // 250 shows as 2.5%.
        Assert.Equal("<33>5.0%", Talents.getNextLvPropertyByType((int)PropertyType.ATK));
        GameLanguage.Current = language;

        Assert.Equal(text, Talents.getCurrentPropertyByType((int)talent));
        Assert.Equal(name, PlayerPropertyInfo.GetPropertyName((int)talent));
    }
}
