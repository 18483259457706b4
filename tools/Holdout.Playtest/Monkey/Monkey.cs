using System.Numerics;
using Holdout.Desktop.Hosting;
using Holdout.Engine;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;

namespace Holdout.Playtest;

/// <summary>A player without a plan. The seed decides all it does, so a run can be played again.</summary>
public sealed partial class Monkey
{
    const float SecondsPerMinute = 60;

    /// <summary>Between two trips to the start button; the longest leaves the time to finish a battle.</summary>
    static readonly (float Least, float Most) SecondsOfMischief = (20, 240);

    readonly MonkeyRun run;
    readonly PlayedGame game;
    readonly Dice dice;
    readonly Watchdog watchdog;

    /// <summary>How often each widget has been chosen, by its path.</summary>
    readonly Dictionary<string, int> visits = [];

    double secondsOfEarlierRuns;

    Monkey(PlayedGame game, Dice dice, Watchdog watchdog, MonkeyRun run) =>
        (this.game, this.dice, this.watchdog, this.run) = (game, dice, watchdog, run);

    double Seconds => secondsOfEarlierRuns + GameTime.RealNow;

    public static MonkeyRun Play(TestSetup setup, float minutes)
    {
        var dice = new Dice(setup.Seed * 7919);
        using var game = IsNewPlayer(setup) ? TestGame.Start(setup) : AdvancedProfile.Start(dice, setup);
        return Play(game, dice, minutes, new MonkeyRun());
    }

    /// <summary>
    /// Plays the desktop game in its window, in real time, with the saves in the player's data folder. Every failure goes into
    /// the run, even one of the start.
    /// </summary>
    public static void PlayInWindow(TestSetup setup, float minutes, MonkeyRun run)
    {
        var dice = new Dice(setup.Seed * 7919);
        try
        {
            if (!IsNewPlayer(setup))
                AdvancedProfile.Save(dice, setup, DataFolder.UsersPath);
            using var game = WindowedGame.Start();
            Play(game, dice, minutes, run);
        }
        catch (Exception failure)
        {
            run.Fail(failure);
        }
    }

    static bool IsNewPlayer(TestSetup setup) => setup.Seed % 2 == 1;

    static MonkeyRun Play(PlayedGame game, Dice dice, float minutes, MonkeyRun run)
    {
        using var art = new ShippedArt();
        var monkey = new Monkey(game, dice, new Watchdog(game, art), run);
        try
        {
            monkey.PlayUntil(minutes * SecondsPerMinute);
        }
        catch (Exception failure)
        {
            run.Fail(failure);
            game.ToleratesExceptions = true;
        }

        return run;
    }

    void PlayUntil(double end)
    {
        while (Seconds < end)
        {
            var checkAt = Math.Min(Seconds + dice.Range(SecondsOfMischief.Least, SecondsOfMischief.Most), end);
            while (Seconds < checkAt)
                Do(PickMischief());

            ReachTheStartButton();
            var profile = PlayerInfo.Instance;
            run.Progress = $"{profile.playGameCount} battles, stage {profile.customsPass}";
        }
    }

    void Do(Action action)
    {
        action();
        if (game.Window is { } window)
            run.PressesSent = window.PressesSent;
        run.CountAction(game.Screens.Select(screen => screen.GetType().Name));
        watchdog.Inspect();
    }

    void Note(string step) => run.Note($"{Seconds,8:0.00} s  {step}  [{string.Join(' ', game.Screens)}]");

    bool Chance(float share) => dice.Value < share;

    T PickBy<T>(IReadOnlyList<T> items, Func<T, float> weightOf)
    {
        var left = dice.Range(0, items.Sum(weightOf));
        return items.FirstOrDefault(item => (left -= weightOf(item)) < 0, items[^1]);
    }

    /// <summary>Whatever answers a touch and can be reached by one.</summary>
    List<Widget> Targets() => [.. game.Ui.OnScreen<Widget>().Where(widget => Answers(widget) && game.CanClick(widget))];

    static bool Answers(Widget widget) =>
        widget.Clicked.HasHandlers || widget.TouchBegan.HasHandlers || widget.TouchMoved.HasHandlers
        || widget is Button || widget.Parent is WidgetList;

    /// <summary>Curiosity gets it deep into the game: the less often it has tried a widget, the likelier it is to.</summary>
    Widget? PickTarget(List<Widget> targets)
    {
        if (targets.Count == 0)
            return null;

        var namesakes = targets.CountBy(widget => $"{widget}").ToDictionary();
        float Appeal(string path) => 1f / (1 + visits.GetValueOrDefault(path)) / MathF.Sqrt(namesakes[path]);
        var target = PickBy(targets, widget => Appeal($"{widget}"));
        visits[$"{target}"] = visits.GetValueOrDefault($"{target}") + 1;
        return target;
    }

    /// <summary>Mostly on something that answers, sometimes anywhere.</summary>
    Vector2 PickPoint() => Chance(0.9f) && PickTarget(Targets()) is { } target ? game.PointOn(target) : AnyPoint();

    Vector2 AnyPoint() => new Vector2(dice.Value, dice.Value) * UiRoot.DesignSize;

    string Describe(Vector2 point) => $"{game.Ui.WidgetAt(point)?.ToString() ?? "nothing"} ({point.X:0}, {point.Y:0})";
}
