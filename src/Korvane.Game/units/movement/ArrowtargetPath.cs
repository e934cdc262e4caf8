namespace Korvane.Game;

/// <summary>Draws a guide line from a moving target along what is left of its route.</summary>
public sealed class ArrowtargetPath : Component
{
    private static readonly Vector3 Lift = new(0, 8, 0);

    private readonly List<Vector3> targetListPath = [];
    private Node? target;
    [Late] private LineRenderer lineRender;

    public void setData(Node target, List<Node> list)
    {
        this.target = target;
        foreach (var node in list)
            targetListPath.Add(node.Position + Lift);
    }

    /// <summary>Drops the point that the target has passed. The last one stays.</summary>
    public void deleteDode()
    {
        if (targetListPath.Count > 1)
            targetListPath.RemoveAt(0);
    }

    protected override void OnCreate() => lineRender = Node.Require<LineRenderer>();

    protected override void OnFrame() => updateTargetPath();

    private void updateTargetPath()
    {
        lineRender.Points.Clear();
        if (!target.Exists() || targetListPath.Count == 0)
            return;

        lineRender.Points.AddRange(targetListPath);
        lineRender.Points[0] = target.Position + Lift;
    }
}
