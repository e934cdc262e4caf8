/*
 * Shows one of two nodes, the gray or the lit star, whichever display's flag selects.
 */
namespace Korvane.Game;

/// <summary>One star of the briefing.</summary>
public sealed class StarUnit : Component
{
    public required Node starGrayObj;
    public required Node starLightObj;

    public void display(bool isEarned)
    {
        show(starGrayObj, !isEarned);
        show(starLightObj, isEarned);
    }
}
