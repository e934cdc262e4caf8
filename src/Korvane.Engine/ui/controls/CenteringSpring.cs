namespace Korvane.Engine;

/// <summary>Draws the scroll view above it until one of its node's children rests in the middle of the window.</summary>
public sealed class CenteringSpring : Component
{
    private const float Stiffness = 11;
    private const float CloseEnough = 0.5f;

    private ScrollView? view;
    private Node? target;

    public Action? Started { get; set; }

    /// <summary>Called on arrival, on a later frame, even when there was no way to go.</summary>
    public Action? Finished { get; set; }

    /// <summary>Starts towards a child, or anything inside one.</summary>
    public void CenterOn(Node node)
    {
        target = node;
        Started?.Invoke();
    }

    /// <summary>Starts towards the child that would be nearest after the content slid a further distance.</summary>
    internal void CenterNearest(float slide) => CenterOnChild(Nearest(slide));

    internal void Step(int children) => CenterOnChild(Nearest(target.Exists() ? -OffCenter(target) : 0) + children);

    internal void Stop() => target = null;

    protected override void OnStart()
    {
        view = Node.GetAbove<ScrollView>();
        view?.Centering = this;
    }

    protected override void OnHidden() => Stop();

    protected override void OnFrame()
    {
        if (!target.Exists())
            return;

        float gap = -OffCenter(target);
        bool hasArrived = MathF.Abs(gap) < CloseEnough;
        view?.MoveBy(hasArrived ? gap : gap * (1 - MathF.Exp(-Stiffness * Clock.RealFrameTime)));
        if (hasArrived)
        {
            Stop();
            Finished?.Invoke();
        }
    }

    private void CenterOnChild(int index) =>
        CenterOn(Node.Children.Count > 0 ? Node.Children[Math.Clamp(index, 0, Node.Children.Count - 1)] : Node);

    private int Nearest(float slide)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            float distance = MathF.Abs(OffCenter(Node.Children[i]) + slide);
            if (distance < least && Node.Children[i].IsActive)
                (nearest, least) = (i, distance);
        }

        return nearest;
    }

    private float OffCenter(Node node) => view?.Along(view.Node.PointToLocal(node.Position).XY - view.Window.Center) ?? 0;
}
