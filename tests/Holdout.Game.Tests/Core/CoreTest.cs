/*
 * Gives the core tests a fresh run with small tables and recorded neighbours. The start-up hook
 * builds the core at each start, so a restart loads the profile anew from its files. Tests act
 * through the static shortcuts and read the effects from the profile, the recorded calls or the
 * log.
 */
using Holdout.Engine.Scenes;
using Holdout.Game.Core;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Core;

/// <summary>A run of the core alone, on <see cref="SmallTables"/>, with neighbours that only take notes.</summary>
public abstract class CoreTest : IDisposable
{
    protected CoreTest() => Run = TestGame.Empty(new TestSetup { BeforeStart = _ => StartCore() });

    /// <summary>
    /// These shortcuts look up the singleton at each use, so after a restart they give the new
    /// run's object and not a stale one.
    /// </summary>
    protected static PlayerInfo Profile => PlayerInfo.Instance;
    protected static WeaponInfo Guns => WeaponInfo.Instance;
    protected static PartnerInfo Partners => PartnerInfo.Instance;
    protected static PlayerPropertyInfo Talents => PlayerPropertyInfo.Instance;
    protected static MissionInfo Missions => MissionInfo.Instance;
    protected static AchievementInfo Achievements => AchievementInfo.Instance;

    protected TestGame Run { get; }

    /// <summary>What the lobby, the toasts and analytics were asked to do.</summary>
    protected List<string> Calls { get; } = [];

    protected IEnumerable<string> Messages => Run.Logged.Select(entry => entry.Message);

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void SaveAndRestart(TimeSpan away = default)
    {
        // The stamp must be set before the save, because the next start measures the time away
        // from what was written.
        OnlineRewardManager.Instance.StampOfflineTime();
        ProfileFiles.SaveAll();
        Run.Restart(away);
    }

    void StartCore()
    {
        CoreLinks.Lobby = CallRecorder.Of<IProfileLobby>(Calls);
        CoreLinks.Toasts = CallRecorder.Of<IToasts>(Calls);
        CoreLinks.Analytics = CallRecorder.Of<IProfileAnalytics>(Calls);
        var managers = SceneObject.Create("Managers").With(new ExceptionHandler(), new ObjectPoolManager());

        SmallTables.Register();
        BalanceTables.LoadAll();
        managers.With(new MissionManager(), new AchievementManager());
        Guns.Init();
        Partners.Init();
        Talents.Init();
        managers.Add<OnlineRewardManager>();
        // Forgets what start-up itself asked of the neighbours, so that a test can compare the
        // whole list with its own calls.
        Calls.Clear();
    }
}
