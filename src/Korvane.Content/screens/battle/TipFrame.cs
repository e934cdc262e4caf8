namespace Korvane.Content;

/// <summary>
/// Keeps a tip's brackets round widgets whose size the rules set, such as the mission panel, which grows with its tasks and
/// its clock, and keeps the tip's arrow against the side that it points from.
/// </summary>
internal sealed class TipFrame : Component
{
    private const float Margin = 6;

    public required Widget[] Subjects { get; init; }
    public required Sprite Frame { get; init; }
    public required Node Arrow { get; init; }
    public required Side From { get; init; }

    protected override void OnLateFrame()
    {
        var box = Area.Nowhere;
        foreach (var subject in Subjects)
        {
            if (subject.Node.IsActive && ShownArea(subject) is { IsEmpty: false } area)
                box = Including(box, subject.Node, area);
        }

        if (box.IsEmpty)
            return;

        box = new(box.Min - new Vector2(Margin), box.Max + new Vector2(Margin));
        Frame.Node.LocalPosition = new(box.Center, 0);
        Frame.Resize((int)MathF.Ceiling(box.Size.X), (int)MathF.Ceiling(box.Size.Y));
        Arrow.LocalPosition = new(box.Center + From.Offset() * box.Size, 0);
    }

    /// <summary>A label's box is the room that its text takes, which is often far less than the room it is allowed.</summary>
    private static Area ShownArea(Widget subject) => subject is Label label
        ? Area.Around(-label.Pivot.Offset() * label.PrintedSize, label.PrintedSize)
        : subject.Area;

    private Area Including(Area box, Node subject, Area area)
    {
        var space = Frame.Node.Parent ?? Node;
        foreach (var corner in (Vector2[])[area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)])
            box = box.Including(space.PointToLocal(subject.PointToWorld(new(corner, 0))).XY);

        return box;
    }
}
