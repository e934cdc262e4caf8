namespace Korvane.Game;

/// <summary>One page dot of the level select.</summary>
public sealed class PageUnit : Component
{
    public required Node lightObj;
    public required Node unLightObj;

    public void display(bool isCurrent)
    {
        show(unLightObj, !isCurrent);
        show(lightObj, isCurrent);
    }
}
