namespace Korvane.Content;

/// <summary>A text that the game shows straight from its table, so that the table comes in one version per language.</summary>
public readonly record struct Wording(string English, string Chinese)
{
    public string In(Language language) => language == Language.Chinese ? Chinese : English;
}
