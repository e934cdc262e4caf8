namespace Korvane.Game;

/// <summary>The changes with which a tutorial step singles out a control, remembered so that its end undoes them all.</summary>
internal sealed class TeachSpotlight
{
    private const int OwnPanelDepth = 10;

    private readonly Stack<Action> undo = new();

    public void lift(int depth, params ReadOnlySpan<Widget> widgets)
    {
        foreach (var widget in widgets)
        {
            widget.Depth += depth;
            undo.Push(() => widget.Depth -= depth);
        }
    }

    /// <summary>Lifts every widget that shows under a node.</summary>
    public void liftAll(int depth, Node root) => lift(depth, [.. root.GetAllBelow<Widget>()]);

    public void raise(Panel panel, int depth)
    {
        panel.Depth += depth;
        undo.Push(() => panel.Depth -= depth);
    }

    public void switchOff(Component? component)
    {
        if (component is not { Enabled: true })
            return;

        component.Enabled = false;
        undo.Push(() => component.Enabled = true);
    }

    public void show(Node node)
    {
        MyVeltTools.SetActive(node, true);
        undo.Push(() => MyVeltTools.SetActive(node, false));
    }

    /// <summary>Puts a node under another, keeping its place on the screen.</summary>
    public void lend(Node node, Node borrower)
    {
        var (home, place, scale) = (node.Parent, node.LocalPosition, node.LocalScale);
        node.SetParent(borrower);
        undo.Push(() =>
        {
            node.SetParent(home);
            node.LocalPosition = place;
            node.LocalScale = scale;
        });
    }

    /// <summary>Gives a node a panel of its own, so that it draws above the panel that it is in.</summary>
    public void givePanel(Node node)
    {
        var panel = node.Add(new Panel { Depth = OwnPanelDepth });
        undo.Push(panel.Destroy);
    }

    public void restore()
    {
        while (undo.TryPop(out var step))
            step();
    }
}
