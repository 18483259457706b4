/*
 * Covers small helpers used across the game: component instances, local time, short amounts,
 * vibration and the exception log. The tests drive a simulated host through Run, so time passes
 * when they move the clock or run steps. The log tests write real files in the run's folders.
 */
using Holdout.Engine;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Tests.Core;

public sealed class UtilityTests : CoreTest
{
    [Fact]
    public void The_first_component_is_the_instance_until_it_is_destroyed()
    {
        Assert.Null(TimerManager.InstanceOrNull);
        var first = SceneObject.Create("first").Add<TimerManager>();
        SceneObject.Create("second").Add<TimerManager>();
        Assert.Same(first, TimerManager.Instance);

        first.Object.Destroy();
        Run.Step();
        // The second component still exists but does not take the place of the first.
        Assert.Null(TimerManager.InstanceOrNull);
    }

    [Fact]
    public void Days_and_weeks_turn_at_local_midnight()
    {
        // This is a Sunday, one hour before the week turns. The offset turns the local time into
        // the instant the host's clock needs.
        var sundayNight = new DateTime(2030, 3, 10, 23, 0, 0);
        Run.Host.UtcNow = new DateTimeOffset(sundayNight, Run.Host.TimeZone.BaseUtcOffset);
        long stamp = TimeTools.GetCurrenTimeStamp();
        Assert.Equal(stamp, TimeTools.ConvertDateTimeToLong(sundayNight));
        Assert.Equal("2030年03月10日 23:00:00", TimeTools.ConvertLongToTimeDesc(stamp));
        Assert.Equal(TimeSpan.TicksPerHour, TimeTools.GetNextModayGapTimeStamp());
        Assert.True(TimeTools.TimeStampIsToday(stamp));

        Run.Host.UtcNow += TimeSpan.FromHours(1);
        Assert.False(TimeTools.TimeStampIsToday(stamp));
        // At Monday midnight itself the gap is a whole week, not zero.
        Assert.Equal(TimeTools.WeekTime, TimeTools.GetNextModayGapTimeStamp());
    }

    /// <summary>
    /// Digits are cut, not rounded: 1050 is 1.05 thousand and shows as 1K. One million still counts
    /// in K, and negative amounts stay as they are.
    /// </summary>
    [Theory]
    [InlineData(-1500, "-1500")]
    [InlineData(999, "999")]
    [InlineData(1050, "1K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(1_000_000, "1000K")]
    [InlineData(1_250_000, "1.2M")]
    public void Amounts_are_shortened_without_rounding(int amount, string text) => Assert.Equal(text, AmountText.Short(amount));

    [Theory]
    [InlineData(HapticTypes.HeavyImpact, true, 1)]
    [InlineData(HapticTypes.Failure, true, 4)]
    [InlineData(HapticTypes.Failure, false, 0)]
    public void Vibration_plays_its_pulses_once_if_allowed(HapticTypes type, bool isOn, int pulses)
    {
        Profile.isPlayShake = isOn;

        Haptics.Haptic(type);
        // Pulses may be spread over time, so a second passes before they are counted.
        Run.RunFor(1);

        Assert.Equal(pulses, Run.Host.Vibrations);
    }

    [Fact]
    public void Exceptions_go_to_a_file_of_their_day()
    {
        Run.ToleratesExceptions = true;
        string folder = ExceptionHandler.Instance.LogPath;
        // This form of Delete works on an empty folder alone, so it also shows that nothing was
        // logged yet. The handler has to create the folder again.
        Directory.Delete(folder);

        Log.Error("not for the file");
        Log.Write(new LogEntry(LogKind.Exception, "boom", "here"));
        Run.PassMidnight();
        Log.Write(new LogEntry(LogKind.Assert, "later"));

        // The exact comparison also proves that the plain error was left out. The entry after
        // midnight goes to the file of the next day.
        Assert.Equal(
            "[time]:03/06/2030 10:00:00\r\n[type]:Exception\r\n[exception message]:boom\r\n[stack trace]:here\r\n",
            File.ReadAllText(folder + "/2030_03_06.log"));
        Assert.Contains("[type]:Assert", File.ReadAllText(folder + "/2030_03_07.log"));
    }

    [Fact]
    public void An_error_log_that_cannot_be_written_loses_its_entry_and_nothing_else()
    {
        Run.ToleratesExceptions = true;
        var handler = ExceptionHandler.Instance;
        handler.LogPath = Path.Combine(Run.Host.DataFolder, "full");
        // A file now stands where the handler expects its folder, so no log can be created beneath
        // it.
        File.WriteAllText(handler.LogPath, "");

        Log.Guard(() => throw new InvalidOperationException("boom"));

        // Guard must return normally, and the failed write shows up as a warning in the ordinary
        // log.
        Assert.Contains(Run.Logged, entry => entry.Kind == LogKind.Warning && entry.Message.Contains("error log"));
    }
}
