namespace Korvane.Game;

/// <summary>Translates the label on its node when it is first shown.</summary>
public sealed class LangaugeLocalize : Component
{
    public required string QzKey;

    protected override void OnStart()
    {
        var label = Node.Require<Label>();
        label.Text = LocalizationText.GetLocalizeTextByKey(QzKey, label.Text);
    }
}
