using Holdout.Engine.Scheduling;

namespace Holdout.Game.Core;

/// <summary>The gold and energy that come with time, in the game and away from it, and the start of a new day.</summary>
public sealed class OnlineRewardManager : SingletonMono<OnlineRewardManager>
{
    const int onlineIntervalTime = 10;
    const int OnlineSecondsPerDay = 7200;
    const int EnergyIntervalSeconds = 300;

    // Minutes away: the fewest that earn gold, and the most.
    const int offlineIntervalTime = 5;
    const int LongestPaidAbsence = 120;

    /// <summary>The time stamp at which the game last went away.</summary>
    public long lastOfflineTime;

    float onlineTime;
    float onlineRecoveryEnergyTime;
    long lastOnlineAawrdTime;

    /// <summary>The day's counters and missions have just been reset.</summary>
    public event Action? NewDayBegan;

    static PlayerInfo Player => PlayerInfo.Instance;
    static OnlineAwardDataTableItem Income => OnlineAwardDataTable.Instance.GetAwardData(Player.customsPass);
    static IProfileLobby? VisibleLobby => CoreLinks.Lobby is { IsVisible: true } lobby ? lobby : null;

    public void ResetEveryData()
    {
        Player.ResetEveryDay();
        MissionManager.Instance.ResetEveryMission();
        NewDayBegan?.Invoke();
    }

    /// <summary>Notes in the profile that time away counts from now.</summary>
    public void StampOfflineTime()
    {
        // Closed from the background after midnight, the game has had no frame in which to notice the new day.
        NoticeNewDay();
        Player.lastOfflineTime = lastOfflineTime = TimeTools.GetCurrenTimeStamp();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        long now = TimeTools.GetCurrenTimeStamp();
        lastOnlineAawrdTime = now;

        // A clock that was set back counts as no time away.
        lastOfflineTime = Math.Min(Player.lastOfflineTime, now);
        if (lastOfflineTime > 0)
        {
            if (!TimeTools.TimeStampIsToday(lastOfflineTime))
                ResetEveryData();
            long minutes = (now - lastOfflineTime) / TimeSpan.TicksPerMinute;
            CatchUpEnergy(minutes);
            CatchUpGold(minutes);

            // The absence is paid: whichever save comes next must not leave it to be paid again.
            StampOfflineTime();
        }
        CoreLinks.Lobby?.UpdateOnlineAward(Player.onlineAward);
    }

    protected override void OnFrame()
    {
        RegainEnergy();
        NoticeNewDay();
        if (Player.totalOnlineTime <= OnlineSecondsPerDay)
            EarnGold();
    }

    protected override void OnDeactivated() => StampOfflineTime();

    static void CatchUpEnergy(long minutes)
    {
        if (EnergyDataTable.Instance.GetCurrentPlayerEnergyRule() is not { } rule)
            return;

        long earned = minutes * rule.strengthRecovery;
        int gain = earned > rule.strengthMax ? Math.Max(rule.strengthMax - Player.AreadyRecoveryEnergy, 0) : (int)earned;
        Player.AreadyRecoveryEnergy += gain;
        if (Player.energy >= rule.strengthMax)
            return;

        Player.Energy += gain;
        if (Player.energy > rule.strengthMax)
            Player.Energy = rule.strengthMax;
    }

    static void CatchUpGold(long minutes)
    {
        if (minutes >= offlineIntervalTime)
            Player.offlineAward += (int)(Math.Min(minutes, LongestPaidAbsence) * 60f / onlineIntervalTime * Income.offlineReward);
    }

    void NoticeNewDay()
    {
        if (TimeTools.TimeStampIsToday(lastOnlineAawrdTime))
            return;

        lastOnlineAawrdTime = TimeTools.GetCurrenTimeStamp();
        ResetEveryData();
    }

    void RegainEnergy()
    {
        var rule = EnergyDataTable.Instance.GetCurrentPlayerEnergyRule();
        if (rule is null || Player.AreadyRecoveryEnergy >= rule.strengthMax)
        {
            onlineRecoveryEnergyTime = 0;
            return;
        }

        onlineRecoveryEnergyTime += GameTime.Delta;
        if (onlineRecoveryEnergyTime < EnergyIntervalSeconds)
            return;

        onlineRecoveryEnergyTime = 0;
        Player.AreadyRecoveryEnergy += rule.strengthRecovery;
        Player.Energy += rule.strengthRecovery;
        CoreLinks.Lobby?.UpdateEnergyText();
    }

    void EarnGold()
    {
        onlineTime += GameTime.Delta;
        if (onlineTime >= onlineIntervalTime)
        {
            onlineTime = 0;
            lastOnlineAawrdTime = TimeTools.GetCurrenTimeStamp();
            Player.totalOnlineTime += onlineIntervalTime;
            Player.onlineAward += (int)((PlayerPropertyInfo.Instance.GetGOLDProp() / 100f + 1) * Income.onlineReward);
            VisibleLobby?.UpdateOnlineAward(Player.onlineAward);
        }
        VisibleLobby?.UpdateOnlineAwardProgress(onlineTime / onlineIntervalTime);
    }
}
