namespace Korvane.Content;

public static partial class Ui
{
    /// <summary>A sentence, translated from its key.</summary>
    public static Label Text(string key, float size = 15) => Translated(Note(key, size));

    /// <summary>A title or caption, translated from its key.</summary>
    public static Label Heading(string key, float size = 18) => Translated(Value(key, size));

    /// <summary>A sentence that the rules will write, or that needs no translation.</summary>
    public static Label Note(string text = "", float size = 15) => Lettered(text, size, Fonts.Body);

    /// <summary>A number, name or caption that the rules will write, or that needs no translation.</summary>
    public static Label Value(string text = "", float size = 18) => Lettered(text, size, Fonts.Heading);

    private static Label Lettered(string text, float size, IFont font) =>
        new Node("label").Add(new Label { Text = text, FontSize = size, Font = font, Color = Palette.Text });

    private static Label Translated(Label label) =>
        label.Text == "" ? label : label.With(new LangaugeLocalize { QzKey = label.Text });
}
