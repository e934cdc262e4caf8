using System.Globalization;

namespace Korvane.Game;

public static partial class Func
{
    /// <summary>Every line of a text resource, untrimmed. A final line feed makes one more, empty, line.</summary>
    public static string[] getLineStr(string path) => Resources.Require<string>(path).Split(GlobalDefine.NEW_LINE_SPERTATE_CHAR);

    public static string getLineStr(string path, int index) => getLineStr(path)[index];

    /// <summary>Appends a table's rows to <paramref name="type"/>. Tables have no header, quoting or trimming.</summary>
    public static void parseCvs(List<List<string>> type, string path)
    {
        foreach (string line in getLineStr(path))
            type.Add([.. line.Split(GlobalDefine.COMMA_SPERTATE_CHAR)]);
    }

    public static int parseStrToInterge(string str) => int.Parse(str, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float parseStrToFloat(string str) => float.Parse(str, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>Reads "(x, y, z)".</summary>
    public static Vector3 parseStrToVector3(string str) => new(parseTuple(str, 3));

    /// <summary>Reads "(x, y, z, w)" as it stands, without normalising it.</summary>
    public static Quaternion parseStrToQua(string str) => new Vector4(parseTuple(str, 4)).AsQuaternion();

    /// <summary>A date and time in the form in which the save holds them.</summary>
    public static string timeToStr(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    public static string getNowTimeStr() => timeToStr(getNowTime());

    /// <summary>Reads a saved date and time; null when it was never written, or is damaged.</summary>
    public static DateTime? parseStrToTime(string str) =>
        DateTime.TryParse(str, CultureInfo.InvariantCulture, out var time) ? time : null;

    /// <summary>The prefix followed by 0, by 1, and so on.</summary>
    public static string[] numberedNames(string prefix, int count) => [.. Enumerable.Range(0, count).Select(i => prefix + i)];

    private static float[] parseTuple(string str, int count)
    {
        string[] pieces = str.Length >= 2 ? str[1..^1].Split(GlobalDefine.COMMA_SPERTATE_CHAR) : [];
        if (pieces.Length < count)
            throw new FormatException($"\"{str}\" does not hold {count} numbers.");

        return Array.ConvertAll(pieces[..count], parseStrToFloat);
    }
}
