/*
 * Turns talents and bonuses into display text. Name and Current choose their wording by the
 * current language, while Value formats the number alike for all languages, and Current joins a
 * label to it.
 */
using System.Globalization;

namespace Holdout.Game.Core;

/// <summary>How the talents and their bonuses are written.</summary>
static class TalentText
{
    // In the order of PropertyType.
    static readonly string[] ChineseNames = ["攻击", "暴击", "首领伤害", "在线金币", "增益持续时间", "暴伤", "生命"];
    static readonly string[] TraditionalNames = ["攻擊", "暴擊", "首領傷害", "在線金幣", "增益持續時間", "暴傷", "生命"];
    /// <summary>
    /// Shorter or different wording than the names above, used only in front of a bonus.
    /// </summary>
    static readonly string[] ChineseLabels = ["攻击", "暴击", "首领伤害", "在线金币", "增益时间", "爆伤", "生命"];

    /// <summary>
    /// An index outside the name list gives an empty text in either Chinese variant.
    /// </summary>
    public static string Name(PropertyType talent) => GameLanguage.Current switch
    {
        LanguageType.English => talent.ToString(),
        LanguageType.Chinese => ChineseNames.ElementAtOrDefault((int)talent) ?? "",
        LanguageType.ChineseTraditional => TraditionalNames.ElementAtOrDefault((int)talent) ?? "",
        _ => "",
    };

    public static string Current(PropertyType talent, int bonus)
    {
        string label = GameLanguage.Current == LanguageType.Chinese ? ChineseLabels[(int)talent] : talent.ToString();
        return $"{label} +{Value(talent, bonus)}";
    }

    /// <summary>
    /// A bonus of 1250 reads "12.5%" for ATK but "1250" for HP, and 12 reads "12%" for GOLD. The
    /// invariant culture keeps the decimal point on every device.
    /// </summary>
    public static string Value(PropertyType talent, int bonus) => talent switch
    {
        // The table holds these three in hundredths of a percent.
        PropertyType.ATK or PropertyType.CRIT or PropertyType.CRITDMG =>
            (bonus / 100m).ToString("F1", CultureInfo.InvariantCulture) + "%",
        PropertyType.HP => $"{bonus}",
        _ => $"{bonus}%",
    };
}
