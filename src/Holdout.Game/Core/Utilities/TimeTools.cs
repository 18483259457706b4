using System.Globalization;
using Holdout.Engine;

namespace Holdout.Game.Core;

/// <summary>Time stamps, which count 100-nanosecond ticks since 1970 in UTC, and the local calendar.</summary>
public static class TimeTools
{
    public const long DaysTime = TimeSpan.TicksPerDay;
    public const long WeekTime = 7 * DaysTime;
    public const long MonthsTime = 30 * DaysTime;

    public static readonly DateTime _1970DataTime = DateTime.UnixEpoch;
    public static readonly long _1970DataTimeTicks = _1970DataTime.Ticks;

    public static long GetCurrenTimeStamp() => App.UtcNow.UtcTicks - _1970DataTimeTicks;

    public static DateTime GetCurrenDateTime() => App.LocalNow;

    public static bool TimeStampIsToday(long timeStamp) => ConvertStringToDateTime(timeStamp).Date == App.LocalNow.Date;

    /// <summary>The local time of a stamp.</summary>
    public static DateTime ConvertStringToDateTime(long timeStamp) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.UnixEpoch.AddTicks(timeStamp), App.TimeZone).DateTime;

    public static DateTime ConvertStringToDateTime(string timeStamp) => ConvertStringToDateTime(timeStamp.ToLong());

    /// <summary>The stamp of a local time.</summary>
    public static long ConvertDateTimeToLong(DateTime time)
    {
        var offset = App.TimeZone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified));
        return time.Ticks - offset.Ticks - _1970DataTimeTicks;
    }

    /// <summary>The ticks until the coming Monday begins; on a Monday, the next one.</summary>
    public static long GetNextModayGapTimeStamp()
    {
        var today = App.LocalNow.Date;
        int daysSinceMonday = ((int)today.DayOfWeek + 6) % 7;
        return ConvertDateTimeToLong(today.AddDays(7 - daysSinceMonday)) - GetCurrenTimeStamp();
    }

    public static long TicksConvertMillisecond(long timeStamp) => timeStamp / TimeSpan.TicksPerMillisecond;

    public static string ConvertLongToTimeDesc(long timeStamp) => ConvertDataTimeToTimeDesc(ConvertStringToDateTime(timeStamp));

    public static string ConvertDataTimeToTimeDesc(DateTime time) =>
        time.ToString("yyyy年MM月dd日 HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>A local time as the profile and the error log hold it.</summary>
    public static string ToText(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads what <see cref="ToText"/> wrote. Anything else is the smallest date: long ago.</summary>
    public static DateTime FromText(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : DateTime.MinValue;
}
