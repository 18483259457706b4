/*
 * Plays stages in turn with one set of habits on a single game, until one is lost or the asked
 * number is won, then prints totals over the battles. A Career does the playing and keeps the days
 * and battles, while the methods here report on it. Only the first entry in Habits.All turns a
 * lost stage into a failure; for the others the run just ends there. With a positive number of
 * days, reward collecting follows on the same career.
 */
using Holdout.Game.Core;
using Holdout.Game.Panels;

namespace Holdout.Playtest;

/// <summary>Has a bot play from a new profile. It fails if the sensible player does not get through.</summary>
sealed class CampaignCommand : ICommand
{
    const int AllStages = 50;
    const double Megabyte = 1 << 20;

    public string Name => "campaign";

    public string Usage => $"[{string.Join('|', Habits.All.Select(habits => habits.Name))}] [--stages N] [--collect DAYS]";

    public void Run(Arguments arguments)
    {
        var name = arguments.Word(0) ?? Habits.All[0].Name;
        var habits = Array.Find(Habits.All, each => each.Name == name)
            ?? throw new PlaytestException($"No player is called {name}.");
        var lastStage = arguments.Number("stages", AllStages);

        using var game = TestGame.Start(arguments.Setup);
        var career = new Career(game, habits);
        var stagesWon = 0;
        while (stagesWon < lastStage && PlayStage(career, game))
            stagesWon++;

        // Printed ahead of the check, so that a failed run still shows its figures.
        PrintSummary(career, stagesWon);
        if (stagesWon < lastStage && habits == Habits.All[0])
            throw new PlaytestException($"The sensible player gave up at stage {stagesWon + 1}.");
        if (arguments.Number("collect", 0) is > 0 and var days)
            Collect(career, days);
    }

    static bool PlayStage(Career career, TestGame game)
    {
        // Read before the stage is played, to show what the player went in with rather than what
        // was bought between tries. The day is read afterwards.
        var (level, gun) = (PlayerInfo.Instance.level, $"{Shopper.GunInHand.Name} {Shopper.GunInHand.Level.level}");
        var team = string.Join('+', PartnerStanding.All.Where(each => each.IsFighting).Select(each => each.Record.lv));
        var talents = PlayerPropertyInfo.Instance.TotalLevel;
        var tries = career.PlayStage();
        // The last try decides the stage; earlier ones show only in the number of tries.
        var last = tries[^1];

        // The harness keeps the game's log, which would pass for a leak.
        game.Logged.Clear();
        Console.WriteLine(
            $"stage {last.Stage,2}: {(last.IsWon ? "won " : "lost")} try {tries.Count}{(last.WasRevived ? " revived" : ""),-8}"
            + $" {last.Seconds,3:0} s  empty {last.EmptySeconds,2:0} s  boss {last.BossSeconds,2:0} s  held {last.BossHeldSeconds,2:0} s"
            + $"  crowd {last.Crowd,4:0.0}"
            + $"  hits {last.HitsTaken,2}  day {career.Day}  level {level,2}  {gun,-19} talents {talents,3}  partners {team,-8}"
            + $"  bought {last.Purchases,2}  heap {GC.GetTotalMemory(forceFullCollection: true) / Megabyte:0} MB");
        return last.IsWon;
    }

    static void PrintSummary(Career career, int stagesWon)
    {
        var stages = career.Battles.GroupBy(battle => battle.Stage).ToList();
        // Without a win the list holds a single 0, which prints 0 to 0 where Min would throw.
        var seconds = career.Battles.Where(battle => battle.IsWon).Select(battle => battle.Seconds).DefaultIfEmpty().ToList();
        Console.WriteLine($"stages_won: {stagesWon}");
        Console.WriteLine($"battles: {career.Battles.Count}");
        Console.WriteLine($"days: {career.Day}");
        Console.WriteLine($"won_at_first_try: {stages.Count(tries => tries.First().IsWon)}");
        // Groups keep the order of the battles, so a stage lost and then won counts here, and one
        // with no second try does not.
        Console.WriteLine($"won_at_second_try: {stages.Count(tries => tries.ElementAtOrDefault(1) is { IsWon: true })}");
        Console.WriteLine($"revives: {career.Battles.Count(battle => battle.WasRevived)}");
        Console.WriteLine($"won_battle_seconds: {seconds.Min():0} to {seconds.Max():0}");
        Console.WriteLine($"battles_followed_by_a_purchase: {career.Battles.Count(battle => battle.Purchases > 0)}");
    }

    /// <summary>Goes on claiming each day's rewards until every gun and partner is owned.</summary>
    static void Collect(Career career, int days)
    {
        // Checked before each day, so a full roster claims nothing more, and the day printed is
        // the one that completed it.
        for (var day = 0; day < days && Career.Missing.Any(); day++)
            career.CollectForADay();

        if (Career.Missing.Any())
            throw new PlaytestException($"Still not owned on day {career.Day}: {string.Join(", ", Career.Missing)}");
        Console.WriteLine($"roster_complete_on_day: {career.Day}");
    }
}
