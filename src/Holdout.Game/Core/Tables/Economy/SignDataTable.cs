namespace Holdout.Game.Core;

/// <summary>The seven days' sign-in rewards.</summary>
public sealed class SignDataTable() : DataTable<SignDataTable, SignDataTableItem>("签到奖励")
{
    public SignDataTableItem? GetCurrentPlayerLevelSignAward() =>
        dic.Values.FirstOrDefault(row => row.ID <= PlayerInfo.Instance.level);

    /// <summary>The reward of day 1 to 7 as "kind:amount". A cell may name a second one for the weeks after the first.</summary>
    public string GetCurrentDayAward(int day)
    {
        if (day is < 1 or > 7 || GetCurrentPlayerLevelSignAward() is not { } row)
            return "";

        string[] week = [row.Reward_1, row.Reward_2, row.Reward_3, row.Reward_4, row.Reward_5, row.Reward_6, row.Reward_7];
        var rewards = week[day - 1].Split('#');
        return PlayerInfo.Instance.signGroups > 0 && rewards.Length > 1 ? rewards[1] : rewards[0];
    }

    public string[] GetSignDataTableAward(string awardInfo) => awardInfo.Split(':');
}

public sealed class SignDataTableItem : CSVDataBase
{
    /// <summary>Player level from which the row applies.</summary>
    public int ID { get; set; }

    /// <summary>Kind:amount in the first week # kind:amount in later weeks.</summary>
    public string Reward_1 { get; set; } = "";

    public string Reward_2 { get; set; } = "";
    public string Reward_3 { get; set; } = "";
    public string Reward_4 { get; set; } = "";
    public string Reward_5 { get; set; } = "";
    public string Reward_6 { get; set; } = "";
    public string Reward_7 { get; set; } = "";
}
