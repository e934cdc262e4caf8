namespace Korvane.Game;

/// <summary>Spans of seconds, as clocks and count-downs show them.</summary>
internal static class TimeText
{
    private const int Minute = 60;
    private const int Hour = 3600;

    /// <summary>HH:MM:SS, where the hours run on past 23.</summary>
    public static string clock(int seconds) => $"{seconds / Hour:00}:{seconds % Hour / Minute:00}:{seconds % Minute:00}";

    /// <summary>MM:SS, where the minutes run on past 59.</summary>
    public static string minutes(int seconds)
    {
        var (minute, second) = Math.DivRem(seconds, Minute);
        return $"{minute:00}:{second:00}";
    }
}
