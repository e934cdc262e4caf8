namespace Korvane.Game;

/// <summary>One star of the briefing.</summary>
public sealed class StarUnit : Component
{
    public required Node starGrayObj;
    public required Node starLightObj;

    public void display(bool isEarned)
    {
        MyVeltTools.SetActive(starGrayObj, !isEarned);
        MyVeltTools.SetActive(starLightObj, isEarned);
    }
}
