/*
 * Gives the table tests a loaded game, short names for the main tables and helpers that unpack
 * wave columns. xUnit builds a new instance for each test, so the game field loads the tables
 * before the test body and Dispose ends that game afterwards. Spawns builds on PerWave, and GoldOf
 * on Spawns.
 */
using Holdout.Game.Core;
using Holdout.Playtest;

namespace Holdout.Content.Tests.Tables;

/// <summary>Loads the sealed tables as the game does. Its tests hold them to what the code takes for granted.</summary>
public abstract class ShippedTables : IDisposable
{
    protected const int LastStage = 50;

    readonly TestGame game = TestGame.Empty().Then(_ =>
    {
        BalanceTables.LoadAll();
        DialConfigDataTable.Instance.Init();
    });

    protected static GlobalDataManager Constants => GlobalDataManager.Instance;

    protected static Dictionary<int, CustomsPassDataTableItem> Stages => CustomsPassDataTable.Instance.dic;

    protected static Dictionary<int, ZombieDataTableItem> Zombies => ZombieDataTable.Instance.dic;

    protected static Dictionary<int, BuffDataTableItem> Buffs => BuffDataTable.Instance.dic;

    protected static Dictionary<int, GunWeaponBaseInfoDataTableItem> Guns => GunWeaponBaseInfoDataTable.Instance.dic;

    protected static Dictionary<int, PartnerBaseInfoDataTableItem> Partners => PartnerBaseInfoDataTable.Instance.dic;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Both ends are included: Span(13, 26) gives 14 numbers.
    /// </summary>
    protected static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, last - first + 1);

    /// <summary>
    /// Cells separate numbers with '#'. PerWave therefore splits "(1101:1102)#(1201)" into waves
    /// first and only then turns ':' into '#'.
    /// </summary>
    protected static int[] Numbers(string cell) => CSVHelper.GetIntArray(cell);

    /// <summary>A wave column as one list of numbers for each wave.</summary>
    protected static int[][] PerWave(string cell) =>
        [.. cell.Split('#').Select(wave => Numbers(wave.Trim('(', ')').Replace(':', '#')))];

    /// <summary>Every zombie id of a stage with its count, wave after wave.</summary>
    protected static IEnumerable<(int Id, int Count)> Spawns(CustomsPassDataTableItem stage) =>
        PerWave(stage.waveMonsterInfo).Zip(PerWave(stage.waveMonsterCountInfo)).SelectMany(wave => wave.First.Zip(wave.Second));

    /// <summary>
    /// The coins of one zombie are cut to a whole number before the count multiplies them: 3 coins
    /// at 1.5 give 4, so ten such zombies give 40, not 45.
    /// </summary>
    protected static int GoldOf(CustomsPassDataTableItem stage) =>
        Spawns(stage).Sum(spawn => (int)(Zombies[spawn.Id].coin * stage.zombieCoin) * spawn.Count);

    /// <summary>
    /// Sorting without repeats must change nothing, so 1, 3, 3 fails here but passes
    /// AssertNeverFalls.
    /// </summary>
    protected static void AssertRises(IEnumerable<int> values) => Assert.Equal(values.Distinct().Order(), values);

    protected static void AssertNeverFalls(IEnumerable<int> values) => Assert.Equal(values.Order(), values);

    /// <summary>
    /// A first band above 1 would leave the lowest levels without a row. An empty sequence fails
    /// too, as First throws.
    /// </summary>
    protected static void AssertBandsRiseFromOne(IEnumerable<int> levels)
    {
        Assert.Equal(1, levels.First());
        AssertRises(levels);
    }
}
