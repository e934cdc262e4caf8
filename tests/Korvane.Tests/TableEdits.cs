namespace Korvane.Tests;

/// <summary>Changes the real tables for one test, before their readers run.</summary>
public static class TableEdits
{
    public static void Replace(string table, string text) => Resources.Register($"Table/{table}", () => text);

    public static void SetCell(string table, int line, int column, string cell)
    {
        var rows = Resources.Require<string>($"Table/{table}").Split('\n').Select(row => row.Split(',')).ToList();
        rows[line - 1][column] = cell;
        Replace(table, string.Join('\n', rows.Select(row => string.Join(',', row))));
    }
}
