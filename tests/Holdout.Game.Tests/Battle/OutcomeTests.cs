/*
 * Checks that a battle announces one outcome when kills, deaths, revival and quitting overlap. The
 * constructor sets the kill need to 1 and listens to the static data event, writing pauses,
 * results and returns to the lobby into a list in the order they come. Each test then drives the
 * hub or the spawned units, lets simulated time run and compares that list, so a second result
 * shows up as an extra entry.
 */
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Ui;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Battle;

/// <summary>A battle ends once, however the last kill, the hero's deaths and the quit button race each other.</summary>
public sealed class OutcomeTests : IDisposable
{
    const int Shambler = 1101;

    readonly TestGame game = TestGame.InArena();
    readonly List<string> heard = [];

    /// <summary>
    /// The field initialiser has already started the arena when this body runs, so there is a
    /// battle for the need of 1 to apply to.
    /// </summary>
    public OutcomeTests()
    {
        Hub.needEnemyNum = 1;
        DataManager.dataEvent += (type, value) =>
        {
            // The result event carries an int that tells a win from a loss, while the other two
            // are noted by name.
            if (type is DataEventType.gamePause or DataEventType.showResultPanel or DataEventType.backLobby)
                heard.Add(type == DataEventType.showResultPanel ? (int)value! == DataManager.Won ? "won" : "lost" : $"{type}");
        };
    }

    static DataManager Hub => DataManager.dataManagerSingleton;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(7, 3, 58, false)]
    [InlineData(7, 7, 0, true)]
    [InlineData(0, 1, null, false)]
    public void Every_kill_tells_the_progress_and_only_a_need_that_is_met_wins(int need, int kills, int? last, bool wins)
    {
        // The bar gets the share still to be killed: after 3 of 7 kills, 4/7 is 57.1 percent and
        // 58 is expected, so it rounds up. A need of 0 still reports each kill but is never won by
        // one.
        Hub.needEnemyNum = need;
        List<int> progress = [];
        DataManager.dataEvent += (type, value) =>
        {
            if (type == DataEventType.updateEnemyProgressBar)
                progress.Add((int)value!);
        };

        for (var kill = 0; kill < kills; kill++)
            Hub.updateData(DataEventType.enemyDead, 1);
        game.RunFor(3);

        Assert.Equal(kills, progress.Count);
        if (last is not null)
            Assert.Equal(last, progress[^1]);
        Assert.Equal(wins ? ["won"] : [], heard);
    }

    [Fact]
    public void A_death_just_after_the_last_kill_is_still_a_victory()
    {
        MakeLastKill();
        game.KillHero();
        game.RunFor(10);

        Assert.Equal(["won"], heard);
        Assert.Equal(2, PlayerInfo.Instance.customsPass);
    }

    [Fact]
    public void A_last_kill_during_the_revive_offer_wins_and_ends_the_count_down()
    {
        DieIntoTheOffer();
        MakeLastKill();
        game.RunFor(2.2f);
        Assert.Equal(["gamePause", "won"], heard);

        game.RunFor(10);
        Assert.Equal(["gamePause", "won"], heard);
    }

    [Fact]
    public void Quitting_after_the_last_kill_shows_no_result_in_the_lobby()
    {
        MakeLastKill();
        Hub.backLobby();
        game.RunFor(5);

        Assert.Equal(["backLobby"], heard);
    }

    [Fact]
    public void The_count_down_loses_once_however_many_battles_came_before()
    {
        DieIntoTheOffer();
        Revive();
        MakeLastKill();
        game.RunFor(3);
        game.BeginBareBattle();
        // Drops the first battle's pause and win. Anything left running from that battle would
        // show below as a second result.
        heard.Clear();

        DieIntoTheOffer();
        game.RunFor(10);

        Assert.Equal(["gamePause", "lost"], heard);
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void A_second_death_loses_even_if_the_last_zombie_falls_after_it()
    {
        DieIntoTheOffer();
        Revive();
        Assert.Equal(game.Hero.playerEntity.InitHp, game.Hero.playerEntity.Hp);
        var last = game.Spawn(Shambler, 20, 20);

        game.KillHero();
        // The zombie is still alive here, so the need reaching 0 comes from the second death and
        // not from a kill.
        game.RunUntil(() => Hub.needEnemyNum == 0);
        last.enemyEntity.Hp = 0;
        game.RunFor(10);

        Assert.Equal(["gamePause", "lost"], heard);
        Assert.Equal(1, PlayerInfo.Instance.customsPass);
    }

    void Revive()
    {
        // The count down is stopped before the game recovers, and the second that follows lets the
        // revival take effect.
        MyTools.Instance.startCountDown2 = false;
        Hub.updateData(DataEventType.recoverGame);
        game.RunFor(1);
    }

    void MakeLastKill() => game.Spawn(Shambler, 20, 20).enemyEntity.Hp = 0;

    void DieIntoTheOffer()
    {
        game.KillHero();
        game.RunUntil(() => MyGameManager.instance.isGamePause);
        // The offer is up once the game is paused, and only then is the count down started by
        // hand. The ten seconds that the losing test runs outlast it.
        MyTools.Instance.countDownUpdate(5);
    }
}
