namespace Korvane.Game;

/// <summary>A debugging aid: takes over a button's events and shows when something was last dragged over it.</summary>
public sealed class Velt_Click : Component
{
    public required Node button;
    public required Label t;

    protected override void OnStart()
    {
        var listener = PointerListener.On(button);
        listener.Pressed = null;
        listener.Clicked = null;
        listener.DragStarted = null;
        listener.Dragged = null;
        listener.DraggedOut = null;
        listener.DraggedOver = showDragOver;
    }

    private void showDragOver(Node target, Node dragged) =>
        t.Text = FormattableString.Invariant($"over :{target.Name}  {Clock.Time}");
}
