namespace Korvane.Content;

/// <summary>Keeps a label on the name of the aircraft that the player has chosen.</summary>
public sealed class ChosenAircraftName : Component
{
    private int shown = -1;

    public required Label Label { get; init; }

    protected override void OnLateFrame()
    {
        if (shown == FileData.choosePlaneIndex)
            return;

        shown = FileData.choosePlaneIndex;
        Label.Text = LocalizationText.GetLocalizeTextByKey(Fleet.All[shown].Name).ToUpperInvariant();
    }
}
