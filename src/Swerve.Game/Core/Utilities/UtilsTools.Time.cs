/*
 * Converts between local dates and stamps, measures spans and splits seconds for display. Both
 * conversions go through LocalEpoch, so a date turned into a stamp and back loses only its
 * fraction of a second. PauseGame and ResumeGame set the global time scale.
 */
namespace Swerve.Game.Core;

// All dates are local; stamps are Unix seconds.
public static partial class UtilsTools
{
    const int SecondsPerMinute = 60;
    const int SecondsPerHour = 3600;

    /// <summary>
    /// 1970-01-01 UTC as a date in the player's time zone, worked out at each read.
    /// </summary>
    static DateTime LocalEpoch => TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, App.Current.Options.WallClock.LocalTimeZone);

    public static long ConvertDateTimeToTimeStamp(DateTime time) => (long)(time - LocalEpoch).TotalSeconds;

    public static long GetTimeNowTimeStamp() => ConvertDateTimeToTimeStamp(Time.LocalDate);

    public static DateTime TimeSpanToDateTime(long span) => LocalEpoch.AddSeconds(span);

    public static bool IsSameDay(DateTime date1, DateTime data2) => date1.Date == data2.Date;

    /// <summary>
    /// Counts full 24-hour periods, not dates: from 23:00 to 01:00 the next day is 0, although
    /// IsSameDay is false. It is negative when the end comes first by a day or more.
    /// </summary>
    public static int CalculTimeSpanDay(DateTime startDate, DateTime endDate) => (endDate - startDate).Days;

    public static int CalculTimeSpanSec(DateTime startDate, DateTime endDate) =>
        (int)(ConvertDateTimeToTimeStamp(endDate) - ConvertDateTimeToTimeStamp(startDate));

    /// <summary>
    /// 3725 seconds give 1, 2 and 5.
    /// </summary>
    public static void FormatTimeStrToHMS(int totalSec, out int hour, out int min, out int sec)
    {
        hour = totalSec / SecondsPerHour;
        FormatTimeStrToMS(totalSec % SecondsPerHour, out min, out sec);
    }

    /// <summary>
    /// Minutes are not capped at 59: 3725 seconds give 62 and 5.
    /// </summary>
    public static void FormatTimeStrToMS(int totalSec, out int min, out int sec) => (min, sec) = Math.DivRem(totalSec, SecondsPerMinute);

    public static void PauseGame() => Time.Scale = 0;

    /// <summary>
    /// Sets normal speed, whatever the scale was before the pause.
    /// </summary>
    public static void ResumeGame() => Time.Scale = 1;
}
