/*
 * Holds the player's balances and the rules for changing them. Callers assign the new total, and
 * the setter stores it, tells listeners and, for gold and diamonds, reports progress to missions.
 * PartnerSkillPoint alone takes an amount to add. AddCurrency and PayReward both go through these
 * setters, but PayReward also starts the lobby's flight animation. Nothing here saves the profile,
 * so a caller that needs the change on disk must save afterwards.
 */
using System.Text.Json.Serialization;

namespace Holdout.Game.Core;

public sealed partial class PlayerInfo
{
    const int VideoGoldFactor = 3;

    [JsonIgnore]
    public int Gold
    {
        get => gold;
        // The difference is taken after clamping, so only gold that really left is reported: with
        // 50 held, assigning -20 stores 0 and reports 50 as spent. Assigning the same amount
        // counts as a spend of 0 and still raises the event.
        set
        {
            // Must be read before the new amount is stored, since both the difference below and
            // the lobby's count-up start from it.
            lastGold = gold;
            gold = Math.Max(value, 0);
            int gain = gold - lastGold;
            if (gain > 0)
            {
                Progress.Report(MissionType.GetGold, gain);
                Progress.Report(AchievementType.GetGold, gain);
                return;
            }
            playerInfoEvent?.Invoke(GoldChanged, gold);
            Progress.Report(MissionType.CostGold, -gain);
            Progress.Report(AchievementType.CostGold, -gain);
        }
    }

    [JsonIgnore]
    public int Diamond
    {
        get => diamond;
        set
        {
            lastDiamond = diamond;
            diamond = Math.Max(value, 0);
            // Positive for a spend: going from 80 to 60 gives 20. A gain is negative and leaves
            // without an event or a report.
            int spent = lastDiamond - diamond;
            if (spent < 0)
                return;
            playerInfoEvent?.Invoke(DiamondChanged, diamond);
            Progress.Report(MissionType.CostDiamond, spent);
        }
    }

    [JsonIgnore]
    public int Energy
    {
        get => energy;
        set
        {
            lastEnergy = energy;
            energy = Math.Max(value, 0);
            // Unlike gold and diamonds, an unchanged amount stays silent here, and no mission
            // hears of energy.
            if (energy < lastEnergy)
                playerInfoEvent?.Invoke(EnergyChanged, energy);
        }
    }

    /// <summary>General shards. Not clamped: callers test the balance before they spend.</summary>
    [JsonIgnore]
    public int Debris
    {
        get => debris;
        set
        {
            debris = value;
            playerInfoEvent?.Invoke(DebrisChanged, debris);
        }
    }

    /// <summary>Assigning ADDS to the points: assign the amount gained, and never use +=.</summary>
    [JsonIgnore]
    public int PartnerSkillPoint
    {
        get => partnerSkillPoint;
        // With 10 points held, assigning 5 gives 15, whereas += 5 would assign 15 and end at 25.
        set => partnerSkillPoint += value;
    }

    /// <summary>
    /// Gives 0 when there is no battle result, so the two methods below then leave the balance as
    /// it is.
    /// </summary>
    static int BattleGold => CoreLinks.BattleResult?.GameOverGetGold ?? 0;

    public void addGoldNormal() => Gold += BattleGold;

    /// <summary>
    /// Adds three times the battle's gold: a battle worth 200 pays 600 here.
    /// </summary>
    public void addGoldBySeeAd() => Gold += VideoGoldFactor * BattleGold;

    /// <summary>Adds to a currency without a flight to its counter, for awards that a reward box presents.</summary>
    public void AddCurrency(AwardType currency, int amount) => _ = currency switch
    {
        AwardType.Gold => Gold += amount,
        AwardType.Diamond => Diamond += amount,
        AwardType.Energy => Energy += amount,
        AwardType.Debris => Debris += amount,
        AwardType.PartnerSkillPoint => PartnerSkillPoint = amount,
        _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, "Not a currency."),
    };

    /// <summary>Pays each amount that is above 0, and lets it fly to its counter in the lobby.</summary>
    public void PayReward(int coins = 0, int diamonds = 0, int shards = 0, int strength = 0)
    {
        // May be null when no lobby is present; the amounts are still paid, only the flights are
        // left out.
        var lobby = CoreLinks.Lobby;
        if (coins > 0)
        {
            // Paid before the flight starts, so that lastGold and gold already hold the two ends
            // of the count.
            Gold += coins;
            lobby?.flyGoldAni(null);
        }
        if (diamonds > 0)
        {
            Diamond += diamonds;
            lobby?.flyDiamond(null);
        }
        if (shards > 0)
        {
            Debris += shards;
            lobby?.flyDebris(null);
        }
        if (strength > 0)
        {
            Energy += strength;
            lobby?.flyEnergyAni(null);
        }
    }
}
