/*
 * Checks the wording of the shipped tables and the raw form of their files. The first test sends
 * each text through one set of patterns, using Texts to bring columns with uneven names into the
 * same order of three languages. The second goes below the loaded tables: it decrypts each file
 * again and compares its lines with the row classes found by reflection.
 */
using System.Globalization;
using Holdout.Engine.Resources;
using Holdout.Game.Core;

namespace Holdout.Content.Tests.Tables;

public class TableTextTests : ShippedTables
{
    /// <summary>
    /// The pattern has no anchors, so a single such character in a text is enough.
    /// </summary>
    const string Han = @"\p{IsCJKUnifiedIdeographs}";

    [Fact]
    public void Every_text_is_there_in_three_languages()
    {
        int[] shownTips = [7, 8, .. Span(13, 26), .. Span(28, 43), 45];
        // Except leaves just the tip ids without a row, so a failure names the missing ones.
        Assert.Empty(shownTips.Except(LanguageDataTable.Instance.dic.Keys));

        Assert.All(Texts(), text =>
        {
            // Only printable ASCII passes, at least one character of it; a curly quote or an
            // accented letter fails.
            Assert.Matches("^[ -~]+$", text.English);
            Assert.Matches(Han, text.Simplified);
            Assert.Matches(Han, text.Traditional);
        });
    }

    [Fact]
    public void Every_column_is_described_and_read_and_every_number_survives_the_reader()
    {
        var rowClasses = typeof(CSVDataBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(CSVDataBase)));
        // A header must equal the joined property names of one row class, in the order reflection
        // gives them, so renaming, adding or moving a property breaks the match.
        var columnSets = rowClasses.Select(row => string.Join(',', row.GetProperties().Select(column => column.Name))).ToList();
        var tables = Assets.LoadAll<string>("Config").ConvertAll(envelope => DataSecurityUtils.AESDecrypt(envelope).Split('\n'));

        Assert.Equal(32, tables.Count);
        Assert.All(tables, lines =>
        {
            Assert.Contains(lines[0], columnSets);
            // Empty entries are dropped from the second line, so a column without a description
            // makes the counts differ.
            Assert.Equal(lines[0].Split(',').Length, lines[1].Split(',', StringSplitOptions.RemoveEmptyEntries).Length);
            // Data starts at the fourth line. The limit is 16,777,216, beyond which a 32-bit float
            // can't hold every whole number: 16,777,217 would be rounded. Cells that aren't
            // numbers pass.
            Assert.DoesNotContain(lines.Skip(3).SelectMany(line => line.Split(',')), cell =>
                double.TryParse(cell, CultureInfo.InvariantCulture, out var number) && number >= 1 << 24);
        });
    }

    /// <summary>
    /// Suffixes don't mean the same language everywhere: gun orders keep one text in desc, desc3
    /// and desc5 and another in desc2, desc4 and desc6. A text column left out of this list goes
    /// unchecked.
    /// </summary>
    static IEnumerable<(string English, string Simplified, string Traditional)> Texts() =>
    [
        .. LanguageDataTable.Instance.dic.Values.Select(row => (row.English, row.Chinese, row.ChineseTraditional)),
        .. DialogueDataTabel.Instance.dic.Values.Select(row => (row.dialogue, row.dialogue2, row.dialogue3)),
        .. Buffs.Values.Select(row => (row.description, row.description2, row.description3)),
        .. Guns.Values.Select(row => (row.name, row.name2, row.name3)),
        .. Guns.Values.Select(row => (row.desc, row.desc2, row.desc3)),
        .. Guns.Values.Select(row => (row.getDes, row.getDes2, row.getDes3)),
        .. GunWeaponOrderDataTable.Instance.dic.Values.Select(row => (row.desc, row.desc3, row.desc5)),
        .. GunWeaponOrderDataTable.Instance.dic.Values.Select(row => (row.desc2, row.desc4, row.desc6)),
        .. Partners.Values.Select(row => (row.name, row.name2, row.name3)),
        .. Partners.Values.Select(row => (row.skillName, row.skillName2, row.skillName3)),
        .. Partners.Values.Select(row => (row.getDes, row.getDes2, row.getDes3)),
        .. PartnerSkillDataTable.Instance.dic.Values.Select(row => (row.description, row.description2, row.description3)),
        .. PartnerStarDataTable.Instance.dic.Values.Select(row => (row.desc, row.desc2, row.desc3)),
        .. MissionEverydayDataTable.Instance.dic.Values.Select(row => (row.name, row.name2, row.name3)),
        .. MissionEverydayDataTable.Instance.dic.Values.Select(row => (row.nameTask, row.nameTask2, row.nameTask3)),
        .. AchievementDataTable.Instance.dic.Values.Select(row => (row.name, row.name2, row.name3)),
    ];
}
