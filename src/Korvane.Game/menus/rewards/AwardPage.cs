namespace Korvane.Game;

/// <summary>A page in the rewards hub's scroll view. Drags and wheel turns on its buttons scroll it.</summary>
public abstract class AwardPage : MenuScreen
{
    [Late] protected Node page;

    protected static AwardUI hub => AwardUI.instance;

    public override void commonPressButton(Velt_BaseButton obj)
    {
        if (page.IsActive)
            hub.scrollView.Press(obj.isPress);
    }

    public override void commonDragButton(Velt_BaseButton obj)
    {
        if (page.IsActive)
            hub.scrollView.Drag();
    }

    public override void commonScrollButton(Velt_BaseButton obj, float delta)
    {
        if (page.IsActive)
            hub.scrollView.Scroll(delta);
    }

    protected T[] findUnits<T>() where T : Component => [.. page.Children.Select(static child => child.Require<T>())];
}
