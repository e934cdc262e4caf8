namespace Korvane.Game;

/// <summary>The choice between the two tilt settings, as the start panel and the pause screen both offer it.</summary>
public sealed class TiltChoice
{
    // For each setting: its button, the mark that it is chosen and the mark that it is not.
    public required Node[] gravityButton;
    public required Node[] gravityChoose;
    public required Node[] gravityUnChoose;

    public void choose(int setting)
    {
        FileData.planeBanlanceLevel = setting;
        FileData.setPlaneBanlanceLevel();
        showMarks();
    }

    public void showMarks()
    {
        for (int i = 0; i < gravityButton.Length; i++)
        {
            show(gravityChoose[i], i == FileData.planeBanlanceLevel);
            show(gravityUnChoose[i], i != FileData.planeBanlanceLevel);
        }
    }
}
