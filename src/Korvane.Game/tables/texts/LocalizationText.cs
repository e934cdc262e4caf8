namespace Korvane.Game;

/// <summary>Every text that the player reads, by its English source text. Keys match exactly, outer spaces included.</summary>
public static class LocalizationText
{
    public enum GameLanguage
    {
        Language_ZH,
        Language_EN,
    }

    public static readonly Dictionary<string, string> dictionary1 = [];

    /// <summary>The words that only the desktop needs: key hints, the stand-in clip and save warnings.</summary>
    public static readonly Dictionary<string, string> desktopDictionary = [];

    /// <summary>The language of the texts that were loaded.</summary>
    public static GameLanguage Curlanguage { get; private set; }

    /// <summary>Loads the Chinese texts, unless the host has loaded another language before.</summary>
    public static void InitText() => PutValueIndictionary(GameLanguage.Language_ZH);

    /// <summary>Loads a language's texts. Only the first call does anything: the language is fixed for the run.</summary>
    public static void PutValueIndictionary(GameLanguage lan)
    {
        if (dictionary1.Count > 0 || !Enum.IsDefined(lan))
            return;

        Curlanguage = lan;
        string code = lan == GameLanguage.Language_EN ? "en" : "zh";
        fill(dictionary1, $"Text/{code}");
        fill(desktopDictionary, $"Text/desktop_{code}");
    }

    /// <summary>The text to show for a key; empty when it has none.</summary>
    public static string GetLocalizeTextByKey(string key) => find(key) ?? "";

    /// <summary>The text to show for a key; when it has none, the default, and the miss is logged.</summary>
    public static string GetLocalizeTextByKey(string key, string defValue)
    {
        if (find(key) is string text)
            return text;

        Log.Info("33333333333False");
        Log.Info("44444" + key);
        Log.Info("55555" + defValue);
        return defValue;
    }

    private static string? find(string key) => dictionary1.GetValueOrDefault(key) ?? desktopDictionary.GetValueOrDefault(key);

    /// <summary>Reads one pair from each line: the key, a tab and the text, with "\n" written for a line break.</summary>
    private static void fill(Dictionary<string, string> texts, string path)
    {
        foreach (string line in Func.getLineStr(path).Where(line => line != ""))
        {
            if (line.Replace(@"\n", "\n").Split('\t') is not [var key, var text] || key == "" || !texts.TryAdd(key, text))
                throw new FormatException($"{path}: \"{line}\" is not a new key, a tab and a text.");
        }
    }
}
