/*
 * Keeps the talent levels, sells upgrades and turns levels into bonuses. All levels live in one
 * array indexed by PropertyType, and the named level properties are windows onto it that give the
 * saved file its members. UpgradeProperty checks level, completion and gold, draws a talent, takes
 * the price from PlayerInfo, and saves last. Bonuses are looked up in the table row of the
 * talent's level, and TalentText writes them out.
 */
using System.Text.Json.Serialization;
using Holdout.Engine;

namespace Holdout.Game.Core;

/// <summary>The seven talents: permanent bonuses bought with gold, the talent drawn by lot.</summary>
public sealed class PlayerPropertyInfo : ProfilePart<PlayerPropertyInfo>
{
    const int TalentCount = 7;
    const int None = -1;

    /// <summary>A talent this far behind the best one is raised without a draw.</summary>
    const int MaxSpread = 3;

    /// <summary>
    /// Indexed by the number of the PropertyType, so the enum values must run from 0 to 6.
    /// </summary>
    readonly int[] levels = new int[TalentCount];

    public int TotalLevel { get; set; }
    /// <summary>
    /// LevelOf returns a reference into the array, which is why the setter can assign to a method
    /// call.
    /// </summary>
    public int AtkLevel { get => LevelOf(PropertyType.ATK); set => LevelOf(PropertyType.ATK) = value; }
    public int HpLevel { get => LevelOf(PropertyType.HP); set => LevelOf(PropertyType.HP) = value; }
    public int CritLevel { get => LevelOf(PropertyType.CRIT); set => LevelOf(PropertyType.CRIT) = value; }
    public int CritDmgLevel { get => LevelOf(PropertyType.CRITDMG); set => LevelOf(PropertyType.CRITDMG) = value; }
    public int BossDmgLevel { get => LevelOf(PropertyType.BOSSDMG); set => LevelOf(PropertyType.BOSSDMG) = value; }
    public int BuffTimeLevel { get => LevelOf(PropertyType.BUFFTIME); set => LevelOf(PropertyType.BUFFTIME) = value; }
    public int GoldLevel { get => LevelOf(PropertyType.GOLD); set => LevelOf(PropertyType.GOLD) = value; }

    /// <summary>The highest level of a talent.</summary>
    public static int TopLevel => Table.dic.Keys.Max();

    /// <summary>Every talent is at its highest level.</summary>
    [JsonIgnore] public bool IsComplete => levels.Min() >= TopLevel;

    protected override string FilePath => DataPathManager.PropertyPath;

    static PlayerPropertyDataTable Table => PlayerPropertyDataTable.Instance;

    public static string GetPropertyName(int type) => TalentText.Name((PropertyType)type);

    public override void DefaultInit()
    {
        Array.Clear(levels);
        TotalLevel = 0;
        Save();
    }

    public int GetATKProp() => Bonus(PropertyType.ATK);

    public int GetHPProp() => Bonus(PropertyType.HP);

    public int GetCRITProp() => Bonus(PropertyType.CRIT);

    public int GetCRITDMGProp() => Bonus(PropertyType.CRITDMG);

    public int GetBOSSDMGProp() => Bonus(PropertyType.BOSSDMG);

    public int GetBUFFTIMEProp() => Bonus(PropertyType.BUFFTIME);

    public int GetGOLDProp() => Bonus(PropertyType.GOLD);

    /// <summary>The price follows the lowest talent, whichever is then drawn.</summary>
    public int GetUpgradeCoinCost() => Table.GetInfoById(levels.Min() + 1)?.coin ?? 0;

    /// <summary>Buys one level. Gives the <see cref="PropertyType"/> that rose, or -1 when nothing was bought.</summary>
    public int UpgradeProperty()
    {
        var player = PlayerInfo.Instance;
        int price = GetUpgradeCoinCost();
        // The IsComplete test matters because the price falls to 0 when there is no next row,
        // which any purse could pay.
        if (player.level < Table.OpenLevel || IsComplete || player.gold < price)
            return None;

        int talent = DrawTalent();
        // Goes through the property, not the field, so that the spend is announced and counted by
        // missions and achievements.
        player.Gold -= price;
        levels[talent]++;
        // Analytics receives the talent's number counted from 1, with the level already raised.
        CoreLinks.Analytics?.Talent_level(talent + 1, levels[talent]);
        TotalLevel++;
        CoreLinks.Hero?.UpdatePlayerProperty();
        // Comes after both the payment and the raise, since Save writes this part and then the
        // wallet.
        Save();
        return talent;
    }

    /// <summary>
    /// Takes a plain number and answers -1 outside 0 to 6, instead of failing on the array.
    /// </summary>
    public int getPropLevelByType(int type) => IsTalent(type) ? levels[type] : None;

    public string BonusText(PropertyType talent) => TalentText.Value(talent, Bonus(talent));

    public string? getCurrentPropertyByType(int type) =>
        IsTalent(type) ? TalentText.Current((PropertyType)type, Bonus((PropertyType)type)) : null;

    public string getNextLvPropertyByType(int type)
    {
        // An unknown type and a talent without a next row both get the top-level text.
        if (!IsTalent(type) || Table.GetInfoById(levels[type] + 1) is not { } next)
            return TipText.Get(TipText.TopTalentLevel);

        var talent = (PropertyType)type;
        return TipText.Get(TipText.NextTalentLevel) + TalentText.Value(talent, BonusIn(next, talent));
    }

    static bool IsTalent(int type) => type is >= 0 and < TalentCount;

    /// <summary>
    /// The last arm serves HP, but would also answer for any value not named above it.
    /// </summary>
    static int BonusIn(PlayerPropertyDataTableItem row, PropertyType talent) => talent switch
    {
        PropertyType.ATK => row.ATK,
        PropertyType.CRIT => row.CRIT,
        PropertyType.BOSSDMG => row.BOSSDMG,
        PropertyType.GOLD => row.GOLD,
        PropertyType.BUFFTIME => row.BUFFTIME,
        PropertyType.CRITDMG => row.CRITDMG,
        _ => row.HP,
    };

    ref int LevelOf(PropertyType talent) => ref levels[(int)talent];

    /// <summary>
    /// A level without a table row gives a bonus of 0.
    /// </summary>
    int Bonus(PropertyType talent) => Table.GetInfoById(LevelOf(talent)) is { } row ? BonusIn(row, talent) : 0;

    /// <summary>
    /// Levels 4, 1, 2, 1, 3, 2, 2 have a spread of 3, so no draw takes place and index 1, the first
    /// of the lowest, is raised. With a best level of 3 the spread is 2 and the lot decides.
    /// </summary>
    int DrawTalent()
    {
        int lowest = levels.Min();
        if (levels.Max() - lowest >= MaxSpread)
            return Array.IndexOf(levels, lowest);

        // Talents at the top level are left out. The list cannot be empty here, because
        // UpgradeProperty has already turned away a complete set.
        int[] candidates = [.. Enumerable.Range(0, TalentCount).Where(talent => levels[talent] < TopLevel)];
        return Rng.Game.Pick(candidates);
    }
}
