using static Korvane.Game.GlobalDefine;

namespace Korvane.Game;

/// <summary>Colours a stretch of a label's text.</summary>
internal static class Markup
{
    public static string green<T>(T text) => $"{GREEN_LABEL_START}{text}{GREEN_LABEL_END}";

    public static string red<T>(T text) => $"{RED_LABEL_START}{text}{RED_LABEL_END}";

    /// <summary>A localised caption that opens a colour itself, as "Have:[64BC71]" does, and then its number.</summary>
    public static string captioned(string key, int number) =>
        $"{LocalizationText.GetLocalizeTextByKey(key)}{number}{GREEN_LABEL_END}";
}
