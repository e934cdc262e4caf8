namespace Korvane.Game;

/// <summary>One row of a table. A missing or malformed cell throws an error that says where it is.</summary>
public sealed class TableRow
{
    private readonly string path;
    private readonly List<string> cells;

    private TableRow(string path, int position, List<string> cells)
    {
        this.path = path;
        this.position = position;
        this.cells = cells;
    }

    /// <summary>The row's place in its table, counted from 0.</summary>
    public int position { get; }

    public static List<TableRow> readAll(string path)
    {
        List<List<string>> rows = [];
        Func.parseCvs(rows, path);
        return [.. rows.Select((cells, position) => new TableRow(path, position, cells))];
    }

    public string text(int column) => column < cells.Count ? cells[column] : throw fault(column, "is missing");

    /// <summary>A text that writes "|" for a comma and "_" for a line break, neither of which a cell can hold.</summary>
    public string description(int column) => text(column)
        .Replace(GlobalDefine.VERTICAL_SPERTATE_CHAR, GlobalDefine.COMMA_SPERTATE_CHAR)
        .Replace(GlobalDefine.HORIZONTAL_SPERTATE_CHAR, GlobalDefine.NEW_LINE_SPERTATE_CHAR);

    public int integer(int column) => parse(column, Func.parseStrToInterge, "an integer");

    public float number(int column) => parse(column, Func.parseStrToFloat, "a number");

    public int? optionalInteger(int column) => string.IsNullOrWhiteSpace(text(column)) ? null : integer(column);

    public GlobalDefine.AWARD_TYPE awardType(int column) => Func.getAwardType(integer(column));

    public int[] integers(int firstColumn, int count) => [.. Enumerable.Range(firstColumn, count).Select(integer)];

    public float[] numbers(int firstColumn, int count) => [.. Enumerable.Range(firstColumn, count).Select(number)];

    /// <summary>The integers in a run of cells. Blank cells are skipped, so later ones move up.</summary>
    public List<int> filledIntegers(int firstColumn, int count) =>
        [.. Enumerable.Range(firstColumn, count).Select(optionalInteger).OfType<int>()];

    /// <summary>The cells from a column to the end of the row.</summary>
    public List<string> textsFrom(int firstColumn) => [.. cells.Skip(firstColumn)];

    private T parse<T>(int column, Func<string, T> parser, string kind)
    {
        string cell = text(column);
        try
        {
            return parser(cell);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw fault(column, $"holds \"{cell}\", which is not {kind}");
        }
    }

    private FormatException fault(int column, string problem) => new($"{path}, line {position + 1}: cell {column} {problem}.");
}
