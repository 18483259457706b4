/*
 * Keeps the chosen language in static state that Pick reads at each call, so texts picked earlier
 * do not follow a change. OfSystem only derives a language and leaves Current alone: zh-TW gives
 * traditional Chinese, zh-CN Chinese, and fr English.
 */
using Holdout.Engine;

namespace Holdout.Game.Core;

/// <summary>The language the game speaks.</summary>
public static class GameLanguage
{
    static GameLanguage() => Runtime.ResetAfterEachRun(() => Current = LanguageType.English);

    public static LanguageType Current { get; set; }

    /// <summary>The nearest we have to the device's language.</summary>
    public static LanguageType OfSystem => App.SystemLanguage.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => LanguageType.ChineseTraditional,
        ["zh", ..] => LanguageType.Chinese,
        _ => LanguageType.English,
    };

    public static T Pick<T>(T english, T chinese, T traditionalChinese) => Current switch
    {
        LanguageType.Chinese => chinese,
        LanguageType.ChineseTraditional => traditionalChinese,
        _ => english,
    };
}
