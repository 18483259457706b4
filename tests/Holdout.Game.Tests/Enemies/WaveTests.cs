/*
 * Feeds stage texts and queued events to EnemyManager and checks how many zombies come, when they
 * come, and what ends the battle. Start writes the four texts into the current stage's row and
 * sets the generator going; Kill then fells zombies to open gates or win. Two counts must be kept
 * apart: EnemyCount is the number brought so far and does not drop with a kill, while
 * CurrentExistSceneEnemy is the number still about. The later tests cover battles that end midway
 * and zombies handed back to the pool at awkward moments.
 */
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Enemies;

public sealed class WaveTests : IDisposable
{
    readonly TestGame game = TestGame.InArena();

    public WaveTests()
    {
        // A bystander: he neither shoots nor dies.
        game.Hero.playerEntity.AtackScope = 0;
        game.Hero.playerEntity.Invencible = true;
    }

    static EnemyManager Manager => EnemyManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_gate_holds_back_the_next_wave_and_the_sum_of_the_waves_wins()
    {
        // '#' parts the waves and ':' the values within one, so the counts give 4 + 2, 5 and 2 +
        // 1, together 14. Three waves need two gates, one between each pair.
        Start(gates: "1:1#2:10", ids: "(1101:1108)#1101#((1101:1201))", counts: "(4:2)#5#(2:1)", pace: "100:3#100:2#100:1");
        Assert.Equal(14, DataManager.dataManagerSingleton.needEnemyNum);

        game.RunFor(5);
        Assert.Equal([1101, 1101, 1101, 1101, 1108, 1108], game.Zombies.Select(zombie => zombie.enemyId).Order());

        // One of six is left, which opens the gate 1:1. The gate 2:10 goes by time instead: 9.5
        // seconds after the second wave is complete the third has still not begun.
        Kill(5);
        game.RunUntil(() => Manager.EnemyCount == 11);
        game.RunFor(9.5f);
        Assert.Equal(11, Manager.EnemyCount);

        game.RunUntil(() => Manager.EnemyCount == 14);
        Kill(8);
        Assert.False(DataManager.dataManagerSingleton.isWinGame());
        Kill(1);
        Assert.True(DataManager.dataManagerSingleton.isWinGame());
    }

    [Fact]
    public void No_batch_begins_while_fifty_are_about_and_the_fallen_are_used_again()
    {
        Start(gates: "2:0", ids: "1101#1101", counts: "70#1", pace: "0:4#0:1");
        game.RunFor(5);
        // Batches of 4 start while fewer than fifty are about: after twelve there are 48, so a
        // thirteenth begins and makes 52, and then no more.
        Assert.Equal(52, Manager.CurrentExistSceneEnemy);

        Kill(30);
        game.RunUntil(() => Manager.EnemyCount == 71);
        // 71 zombies were brought, yet the pool holds at most 54 objects, so the fallen must have
        // been used again.
        Assert.InRange(EnemyPool.Instance.GetGameobjectPoolNode().Children.Count, 52, 54);
    }

    [Fact]
    public void Columns_that_disagree_on_the_number_of_waves_are_refused()
    {
        // Two gates would call for three waves, but the other columns describe two.
        var error = Assert.Throws<FormatException>(() => Start(gates: "1:0#1:0", "1101#1101", "1#1", "1:1#1:1"));
        Assert.Equal("怪物刷新规则数据出错 关卡数=1", error.Message);
    }

    [Theory]
    [InlineData("", "1101#1101", "1#1")]
    [InlineData("1", "1101#1101", "1#1")]
    [InlineData("2:0", "1101:1101#1101", "1:1#1")]
    [InlineData("2:0", "1101:1108#1101", "1#1")]
    public void A_gate_without_a_value_a_repeated_id_or_a_missing_count_is_refused(string gates, string ids, string counts) =>
        Assert.ThrowsAny<SystemException>(() => Start(gates, ids, counts, pace: "1:1#1:1"));

    [Fact]
    public void A_trickling_wave_behind_a_message_brings_a_zombie_every_tenth_of_a_second()
    {
        EnemyEventManager.Instance.PushEvent(new TipsEvent("Here they come"));
        EnemyEventManager.Instance.PushEvent(new GeneratEnemyPercentEvent("1101:5:2000:3"));
        // The whole wave is counted as soon as the event is pushed, before a zombie has appeared.
        Assert.Equal(5, DataManager.dataManagerSingleton.needEnemyNum);

        game.RunFor(0.2f);
        Assert.Equal(2, Manager.EnemyCount);
        // Three come a tenth of a second apart, then a break of about two seconds follows: at 2.2
        // seconds there are still 3, at 3.2 all 5.
        game.RunFor(2);
        Assert.Equal(3, Manager.EnemyCount);
        game.RunFor(1);
        Assert.Equal(5, Manager.EnemyCount);
    }

    [Fact]
    public void A_battle_that_ends_while_the_last_wave_is_announced_brings_no_more_zombies()
    {
        Start(gates: "2:0", ids: "1101#1101", counts: "1#3", pace: "0:1#0:1");
        game.RunUntil(() => game.Shows<UI_LastWaveMonster>());
        // The battle ends between the announcement and its wave, so three zombies are still due,
        // and none of them may come.
        Manager.GameOver();
        game.RunFor(5);

        Assert.False(game.Shows<UI_LastWaveMonster>());
        Assert.Equal(0, Manager.EnemyCount);
    }

    [Fact]
    public void A_finished_battle_leaves_no_state_machine_behind()
    {
        Start(gates: "2:0", ids: "1101#1101", counts: "5#5", pace: "0:5#0:5");
        game.RunFor(1);
        // Without this check the zero at the end would also pass if no state machine had ever been
        // started.
        Assert.NotEqual(0, MyGameManager.instance.stateMachineController.Count);

        Manager.GameOver();
        DataManager.dataManagerSingleton.backLobby();
        game.Step();
        Assert.Equal(0, MyGameManager.instance.stateMachineController.Count);
    }

    [Theory]
    [InlineData("given back twice")]
    [InlineData("given back as the pool is released")]
    public void The_pool_hands_out_a_live_zombie_once(string how)
    {
        var zombie = game.Spawn(1101, 0, 10);
        if (how == "given back twice")
            Manager.SubOneEnemy(zombie);
        else
            EnemyPool.Instance.ReleasePool();
        // This is the second return in one case and a return to a released pool in the other. A
        // zombie stored twice would be handed out as both first and second below.
        Manager.SubOneEnemy(zombie);
        game.Step();

        var (first, second) = (game.Spawn(1101, 0, 10), game.Spawn(1101, 2, 10));
        Assert.NotSame(first, second);
        Assert.All([first, second], each => Assert.True(each.Object.Exists()));
        Assert.Equal(2, Manager.CurrentExistSceneEnemy);
    }

    [Fact]
    public void One_that_finishes_falling_after_the_battle_ended_does_not_count_in_the_next()
    {
        var zombie = game.Spawn(1101, 0, 10);
        zombie.enemyEntity.Hp = 0;
        // The battle ends while the body is still falling. Counting it off afterwards would take
        // the number below zero.
        Manager.GameOver();
        game.RunUntil(() => !zombie.Object.IsActive, within: 3);

        Assert.Equal(0, Manager.CurrentExistSceneEnemy);
    }

    static void Start(string gates, string ids, string counts, string pace)
    {
        var stage = PlayerInfo.Instance.GetCurrentCustomsInfo()!;
        (stage.triggerRules, stage.monsterInterval) = (gates, pace);
        (stage.waveMonsterInfo, stage.waveMonsterCountInfo) = (ids, counts);
        // The number of waves is taken from the ids, so that the other columns are the ones to
        // disagree with it.
        stage.monsterWave = ids.Split('#').Length;
        Manager.StartGenerateEnemy();
    }

    /// <summary>
    /// Bodies still falling are passed over, so count means fresh kills. ToList settles the choice
    /// before the first death, which may change game.Zombies.
    /// </summary>
    void Kill(int count) =>
        game.Zombies.Where(zombie => !zombie.isDeath).Take(count).ToList().ForEach(zombie => zombie.enemyEntity.Hp = 0);
}
