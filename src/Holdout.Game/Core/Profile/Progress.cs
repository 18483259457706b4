namespace Holdout.Game.Core;

/// <summary>Tells the daily missions and the achievements what the player has done.</summary>
public static class Progress
{
    public static void Report(MissionType type, int amount = 1) => MissionManager.InstanceOrNull?.TaskComplete(type, amount);

    /// <param name="id">The zombie, gun or partner, for the types that have a chain for each.</param>
    public static void Report(AchievementType type, int amount = 1, int id = 0) =>
        AchievementManager.InstanceOrNull?.AchievementComplete(type, amount, id);
}
