using Holdout.Game.Core;

namespace Holdout.Game.Panels;

/// <summary>The reward of one day of the sign-in.</summary>
/// <param name="Amount">For a gun, its id.</param>
public sealed record SignInReward(AwardType Type, int Amount)
{
    /// <summary>Day 1 to 7 of the player's current week; null if the table has nothing for them.</summary>
    public static SignInReward? OfDay(int day)
    {
        var table = SignDataTable.Instance;
        return table.GetSignDataTableAward(table.GetCurrentDayAward(day)) is [var type, var amount]
            ? new((AwardType)type.ToInt(), amount.ToInt())
            : null;
    }
}
