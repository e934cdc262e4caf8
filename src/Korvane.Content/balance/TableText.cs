using System.Globalization;

namespace Korvane.Content;

/// <summary>Writes rows in the one format that the game's table readers take.</summary>
public static class TableText
{
    /// <summary>There is no line feed after the last row: the readers would take it for one more.</summary>
    public static string Of(IEnumerable<object[]> rows) =>
        string.Join('\n', rows.Select(row => string.Join(',', row.Select(Cell))));

    /// <summary>Rounds to two significant digits, so that a computed price or health looks chosen.</summary>
    public static int Tidy(double value)
    {
        double step = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(value)) - 1));
        return (int)(Math.Round(value / step) * step);
    }

    private static string Cell(object value) => value switch
    {
        Enum choice => choice.ToString("D"),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => $"{value}".Replace(',', '|').Replace('\n', '_'),
    };
}
