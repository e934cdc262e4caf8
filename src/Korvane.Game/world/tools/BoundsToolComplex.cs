namespace Korvane.Game;

/// <summary>Bakes a play area that is the union of several regions, each with its own planes, in a box of a set size.</summary>
public sealed class BoundsToolComplex : BoundsBaker
{
    public bool isOver;

    private readonly List<Node> complexList = [];
    private int complexIndex;

    /// <summary>A point inside the region being baked; absent until that region's planes are collected.</summary>
    private Node? compareCenter;

    protected override void OnFrame()
    {
        if (isSetBoundsStart)
            setBounds();
    }

    public override void boundsInit()
    {
        foreach (var marker in Node.Children)
        {
            if (marker.mentions("in"))
                inBoundsList.Add(marker);
            else if (marker.mentionsInAnyCase("center"))
                center = marker;
            else if (marker.mentionsInAnyCase("complex") && !marker.mentionsInAnyCase("start"))
                complexList.Add(marker);
        }

        if (!center.Exists() || complexList.Count == 0)
            throw new InvalidOperationException("A play area of regions needs a \"center\" marker and a \"complex\" one.");

        startGrid();
    }

    /// <summary>Shows a marker in every inside cell of one layer.</summary>
    public void displayBounds(int index) => showCells(layer => layer == index);

    private Node enterRegion()
    {
        var markers = complexList[complexIndex].ChildrenSnapshot();
        outBoundsList.Clear();
        outBoundsList.AddRange(markers.Where(marker => marker.mentions("out")));
        setBoundsCount = 0;
        return markers.Except(outBoundsList).Last();
    }

    private void setBounds()
    {
        compareCenter ??= enterRegion();
        markColumn(compareCenter.Position, snap: 0);
        printSetBoundsProgress($"allComplexIndex {complexList.Count}  complexIndex {complexIndex}");
        if (++setBoundsCount < layers * columns)
            return;

        compareCenter = null;
        if (++complexIndex < complexList.Count)
            return;

        (isSetBoundsStart, isOver) = (false, true);
        setMiddleBounds();
        fileStorage("storage over!");
    }

    /// <summary>Clears the whole upright block of cells around each box, however the box is turned.</summary>
    private void setMiddleBounds()
    {
        foreach (var box in inBoundsList)
            clearAround(
                box, (reachOf(box.LocalScale.X), reachOf(box.LocalScale.Y), reachOf(box.LocalScale.Z)), (_, _, _, _) => true);
    }
}
