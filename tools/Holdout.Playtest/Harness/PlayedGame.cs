using Holdout.Engine;
using Holdout.Game.Battle;
using Holdout.Game.Enemies;
using Holdout.Game.Screens;

namespace Holdout.Playtest;

/// <summary>
/// The real game in a player's hands: its widgets, a finger and keys, and a clock that runs as it plays. A frame in which it
/// logs an exception fails. <see cref="TestGame"/> plays it without devices on a clock of its own; <see cref="WindowedGame"/>
/// in the desktop's window, in real time.
/// </summary>
public abstract partial class PlayedGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>Everything the game has logged, over all its runs.</summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>For tests of failures: exceptions then only go to <see cref="Logged"/>.</summary>
    public bool ToleratesExceptions { get; set; }

    /// <summary>The window that a player can resize and switch to full screen, if the game has one.</summary>
    public virtual IGameWindow? Window => null;

    public Player Hero => PlayerManager.Instance.player;

    public List<Enemy> Zombies => EnemyManager.Instance.enemyList;

    public FUILobbyCtrl Lobby => FUILobbyCtrl.Instance;

    protected List<LogEntry> Unreported { get; } = [];

    /// <summary>Plays frames of at least <paramref name="frameSeconds"/> each.</summary>
    public abstract void Step(int frames = 1, float frameSeconds = FrameSeconds);

    public abstract void RunFor(float realSeconds);

    /// <summary>Leaves the game in the background for a while.</summary>
    public abstract void LookAway(TimeSpan away);

    /// <summary>Moves the wall clock alone, to a second after the next local midnight.</summary>
    public abstract void PassMidnight();

    /// <summary>Quits and, after some time away, starts again on the same data folder.</summary>
    public abstract void Restart(TimeSpan away = default);

    public abstract void Dispose();

    protected static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameSeconds);

    protected void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Kind is LogKind.Exception or LogKind.Assert && !ToleratesExceptions)
            Unreported.Add(entry);
    }

    protected void ReportExceptions()
    {
        if (Unreported.Count == 0)
            return;

        var first = Unreported[0];
        Unreported.Clear();
        throw new PlaytestException($"The game logged {first.Message}{Environment.NewLine}{first.StackTrace}");
    }
}
