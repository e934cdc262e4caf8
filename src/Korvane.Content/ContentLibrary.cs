/*
 * Starts the content up in one pass: Install stores the language, defines the layers, registers
 * the embedded data files as texts, tells the localization which language to show, and lets each
 * discovered pack register its recipes. The language must be stored first, because
 * RegisterDataFiles picks its suffix from it.
 */
using System.Reflection;
using System.Text;

namespace Korvane.Content;

/// <summary>Makes everything authored known to the engine.</summary>
public static class ContentLibrary
{
    private const string DataFolder = "data/";

    private static readonly Assembly Home = typeof(ContentLibrary).Assembly;

    public static Language Language { get; private set; }

    public static void Install(Language language)
    {
        Language = language;
        GameLayers.Define();
        RegisterDataFiles();
        LocalizationText.PutValueIndictionary(
            language == Language.Chinese ? LocalizationText.GameLanguage.Language_ZH : LocalizationText.GameLanguage.Language_EN);
        foreach (var pack in Discovery.All<IContentPack>())
            pack.Register();
    }

    /// <summary>
    /// "data/Table/Level.txt" is the text "Table/Level". Of "item.zh.txt" and "item.en.txt", one becomes "item".
    /// </summary>
    private static void RegisterDataFiles()
    {
        string suffix = Language == Language.Chinese ? ".zh" : ".en";
        string[] names = Home.GetManifestResourceNames();
        foreach (string name in names.Where(name => name.StartsWith(DataFolder, StringComparison.Ordinal)))
        {
            // In Chinese, "data/Table/item.zh" becomes "Table/item", while "data/Table/item.en"
            // stays "Table/item.en". The reader is given the untouched name, since the manifest
            // lookup needs it exactly.
            string path = name.Replace('\\', '/')[DataFolder.Length..];
            Resources.Register(path.EndsWith(suffix, StringComparison.Ordinal) ? path[..^suffix.Length] : path, () => Read(name));
        }
    }

    private static string Read(string name)
    {
        // A resource that isn't found reads as an empty text instead of throwing.
        using var reader = new StreamReader(Home.GetManifestResourceStream(name) ?? Stream.Null, Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
