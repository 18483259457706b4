/*
 * Turns the text columns of a stage row into the data of a battle. Events yields each wave
 * followed by its gate, in the order the event queue will run them, while the Rules methods give
 * just the kinds, counts and pacing. Both methods that take a stage go through Columns, which
 * splits the row and checks that its parts match.
 */
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>Reads the wave columns of a stage row. '#' separates waves and gates, ':' their numbers.</summary>
public static class WaveRuleFormat
{
    const int FewAliveGate = 1;
    const int TimedGate = 2;

    /// <summary>The stage's waves and gates, in order.</summary>
    public static IEnumerable<EnemyEvent> Events(CustomsPassDataTableItem stage)
    {
        var (gates, ids, counts, intervals) = Columns(stage);
        for (var i = 0; i < stage.monsterWave; i++)
        {
            // Building a wave adds its total to needEnemyNum, so each pass over this lazy sequence
            // counts the zombies again.
            yield return new GenerateEnemyEvent(ids[i], counts[i], intervals[i], i == stage.monsterWave - 1, i + 1);
            if (i < gates.Length && Gate(gates[i]) is { } gate)
                yield return gate;
        }
    }

    /// <summary>Every kind of every wave of the stage.</summary>
    public static IEnumerable<GenerateRule> Rules(CustomsPassDataTableItem stage)
    {
        var (_, ids, counts, intervals) = Columns(stage);
        return Enumerable.Range(0, stage.monsterWave).SelectMany(i => Rules(ids[i], counts[i], intervals[i]));
    }

    /// <summary>The kinds of one wave, from texts such as "(1101:1102)", "(12:6)" and "800:3".</summary>
    public static List<GenerateRule> Rules(string ids, string counts, string interval)
    {
        var amounts = Numbers(counts);
        var pace = interval.Split(':');
        // The texts in the summary give 12 of 1101 and 6 of 1102, both in batches of 3 with a
        // pause of 800 / 1000 = 0.8 seconds.
        return [.. Numbers(ids).Select((id, i) => new GenerateRule(id, amounts[i], pace[0].ToFloat() / 1000, pace[1].ToInt()))];
    }

    static (string[] Gates, string[] Ids, string[] Counts, string[] Intervals) Columns(CustomsPassDataTableItem stage)
    {
        var gates = stage.triggerRules.Split('#');
        var ids = stage.waveMonsterInfo.Split('#');
        var intervals = stage.monsterInterval.Split('#');
        // Gates stand between waves, so three waves need exactly two gates.
        if (ids.Length != gates.Length + 1 || intervals.Length != gates.Length + 1)
            throw new FormatException($"怪物刷新规则数据出错 关卡数={stage.Lv}");

        return (gates, ids, stage.waveMonsterCountInfo.Split('#'), intervals);
    }

    /// <summary>
    /// "(1:5)" holds the next wave until 5 or fewer zombies are left, and "(2:10)" holds it for ten
    /// seconds. Another leading number means no gate.
    /// </summary>
    static EnemyEvent? Gate(string text) => Numbers(text) switch
    {
        [FewAliveGate, var alive, ..] => new ResidueEnemyCountEvent(alive),
        [TimedGate, var seconds, ..] => new WaitEvent(seconds),
        [FewAliveGate or TimedGate] => throw new FormatException($"The gate '{text}' has no value."),
        _ => null,
    };

    static int[] Numbers(string text) => Array.ConvertAll(text.Trim('(', ')').Split(':'), StringHelper.ToInt);
}
