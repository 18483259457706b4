/*
 * Turns a tip id into text from the language table, and can show that text as a toast. The
 * constants are keys into that table, so a number changed here picks another row's text. Get only
 * reads; Show calls it, joins the suffix straight on with no space, and hands the result to the
 * toasts of CoreLinks, or does nothing while there are none.
 */
namespace Holdout.Game.Core;

/// <summary>The ids of the tips table by name.</summary>
public static class TipText
{
    public const int NotEnoughGold = 7;
    public const int NotEnoughDiamondsForOrder = 8;
    public const int FreeSpin = 13;
    public const int SpinsLeft = 14;
    public const int NoneLeftToday = 15;
    public const int NotEnoughDiamondsForSpin = 16;
    public const int NewGun = 17;
    public const int NewPartner = 18;
    public const int NoExchangesLeft = 19;
    public const int NotEnoughDiamonds = 20;
    public const int PartnerLocked = 21;
    public const int NotEnoughShards = 22;
    public const int PartnerLevelTooLow = 23;
    public const int NotEnoughSkillPoints = 24;
    public const int HighestLevel = 25;
    public const int EnergySoldOut = 26;
    public const int PlayerLevelTooLow = 28;
    public const int NeedsPlayerLevel = 29;
    public const int GunLocked = 30;
    public const int StarTooLow = 31;
    public const int PartnerSlotsFull = 32;
    public const int NextTalentLevel = 33;
    public const int TopTalentLevel = 34;
    public const int Speed = 35;
    public const int HitPoints = 36;
    public const int Gold = 37;
    public const int CritDamage = 38;
    public const int Crit = 39;
    public const int Bullets = 40;
    public const int FireRate = 41;
    public const int Attack = 42;
    public const int NoVideoReady = 43;
    public const int LeftToday = 45;

    /// <summary>
    /// Asks the table at every call and keeps no copy here, so the text is as current as the table.
    /// </summary>
    public static string Get(int id) => LanguageDataTable.Instance.getTextContentByID(id);

    /// <summary>Shows the text as a toast.</summary>
    public static void Show(int id, string suffix = "") => CoreLinks.Toasts?.ShowTips(Get(id) + suffix);
}
