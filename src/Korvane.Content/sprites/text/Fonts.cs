using SkiaSharp;

namespace Korvane.Content;

/// <summary>The two faces of the interface, and what the machine has to make them from.</summary>
public static class Fonts
{
    public const string MissingChineseAdvice =
        "No Chinese font was found, so the game is shown in English. On Debian or Ubuntu, install fonts-wqy-microhei.";

    private static readonly string[] LatinFamilies =
        ["Segoe UI", "Helvetica Neue", "Noto Sans", "Open Sans", "WenQuanYi Micro Hei", "Liberation Sans", "DejaVu Sans"];

    private static readonly string[] ChineseFamilies =
        ["Microsoft YaHei", "PingFang SC", "Noto Sans CJK SC", "Source Han Sans SC", "WenQuanYi Micro Hei"];

    private static readonly Lazy<SKTypeface?> Chinese =
        new(() => FirstInstalled(ChineseFamilies) ?? SKFontManager.Default.MatchCharacter('战'));

    private static readonly Lazy<SKTypeface[]> Typefaces =
        new(() => [.. new[] { FirstInstalled(LatinFamilies), Chinese.Value, SKTypeface.Default }.OfType<SKTypeface>()]);

    /// <summary>For sentences.</summary>
    public static IFont Body { get; } = new Font(Typefaces, isStencil: false, isBold: false);

    /// <summary>For titles, captions and numbers.</summary>
    public static IFont Heading { get; } = new Font(Typefaces, isStencil: true, isBold: true);

    public static bool HasChinese => Chinese.Value is not null;

    /// <summary>
    /// The language asked for, or English when its script cannot be shown; see <see cref="MissingChineseAdvice"/>.
    /// </summary>
    public static Language Readable(Language wanted) => wanted == Language.Chinese && !HasChinese ? Language.English : wanted;

    // Asked for a family that it lacks, the font manager may offer another in its place.
    private static SKTypeface? FirstInstalled(string[] families) => families
        .Select(family => SKFontManager.Default.MatchFamily(family) is { } found && found.FamilyName == family ? found : null)
        .FirstOrDefault(typeface => typeface is not null);
}
