namespace Korvane.Game;

/// <summary>Bakes a play area of one region between dividing planes, in a box sized from three pairs of them.</summary>
public sealed class BoundsToolSimple : BoundsBaker
{
    private const float PlaneSnap = 0.1f;
    private const int SizeStep = 10;
    private const int SizeMargin = 60;
    private const int ExtraReach = 2;

    /// <summary>One column a frame; otherwise the whole grid at once.</summary>
    public bool isSperate = true;

    /// <summary>Shows a marker in every inside cell when the bake is done.</summary>
    public bool initCube;

    protected override void OnFrame()
    {
        while (isSetBoundsStart)
        {
            setBounds();
            if (isSperate)
                return;
        }
    }

    public override void boundsInit()
    {
        foreach (var marker in Node.Children)
        {
            if (marker.mentions("out"))
                outBoundsList.Add(marker);
            else if (marker.mentions("in"))
                inBoundsList.Add(marker);
            else if (marker.mentionsInAnyCase("center"))
                center = marker;
        }

        if (!center.Exists())
            throw new InvalidOperationException("A play area needs a \"center\" marker.");

        setLengthWidthHeigth();
        startGrid();
    }

    public bool isInBoundsList(int x, int y, int z, Node inBounds)
    {
        var offset = inBounds.DirectionToLocal(getThisIndexRightPosition(y, x, z) - inBounds.Position);
        return Vector3.LessThanOrEqualAll(Vector3.Abs(offset), inBounds.LocalScale * 0.5f);
    }

    private void setLengthWidthHeigth()
    {
        var (x, y, z) = (measure("length", axis: 0), measure("height", axis: 1), measure("width", axis: 2));
        center.Position = new Vector3(x.middle, y.middle, z.middle);
        (length, height, width) = (x.extent, y.extent, z.extent);
    }

    private (float middle, int extent) measure(string kind, int axis)
    {
        if (outBoundsList.FindAll(plane => plane.mentionsInAnyCase(kind)) is not [var first, .., var last])
            throw new InvalidOperationException($"A play area needs two \"{kind}\" planes.");

        float gap = first.Position[axis] - last.Position[axis];
        return (gap * 0.5f + last.Position[axis], (int)(MathF.Abs(gap) / SizeStep) * SizeStep + SizeMargin);
    }

    private void setBounds()
    {
        markColumn(center.Position, PlaneSnap);
        printSetBoundsProgress($"{mapName} :");
        if (++setBoundsCount < layers * columns)
            return;

        isSetBoundsStart = false;
        setMiddleBounds();
        fileStorage($"{mapName} is storage over!");
    }

    private void setMiddleBounds()
    {
        foreach (var box in inBoundsList)
        {
            // Only cells within the turned box's own extent can lie in it, which spares a tall box a whole cube of tests.
            var size = box.LocalScale;
            var extent = Bounds.Around(Vector3.Zero, Vector3.One).Transformed(box.WorldMatrix).Size;
            int widest = reachOf(MathF.Max(size.X, MathF.Max(size.Y, size.Z))) + ExtraReach;
            clearAround(box, (reach(extent.X), reach(extent.Y), reach(extent.Z)), isInBoundsList);

            int reach(float along) => Math.Min(widest, reachOf(along) + 1);
        }

        if (initCube)
            showCells(_ => true);
    }
}
