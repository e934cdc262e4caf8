using System.Text;

namespace Korvane.Game;

/// <summary>
/// What the two play-area bakers share: a box of cells, marked a column a frame from the marker nodes under the baker, and
/// stored as the two files of the map that the baker's parent is named after.
/// </summary>
public abstract class BoundsBaker : Component
{
    public string storagePath = GlobalDefine.BOUNDS_STORAGE_PATH;

    /// <summary>The box's extents along y, x and z.</summary>
    public int height = 60, length = 600, width = 600;

    /// <summary>The battle reads the stored grid with a vertical cell of 10, whatever this is.</summary>
    public int scale = 10;

    /// <summary>The template of the markers that show a grid to the developer.</summary>
    public Node? trueObj;

    /// <summary>By layer (y), column (x) and row (z); true is inside.</summary>
    public bool[,,] boundsFlag = new bool[0, 0, 0];

    public bool isSetBoundsStart;

    /// <summary>Dividing planes, whose normal is their own x axis.</summary>
    protected readonly List<Node> outBoundsList = [];

    /// <summary>Exclusion boxes, whose scale is their size.</summary>
    protected readonly List<Node> inBoundsList = [];

    [Late] protected Node center;
    protected int setBoundsCount;

    protected int layers => boundsFlag.GetLength(0);
    protected int columns => boundsFlag.GetLength(1);
    protected int rows => boundsFlag.GetLength(2);
    protected string mapName =>
        Node.Parent?.Name ?? throw new InvalidOperationException("A baker needs a parent named after its map.");

    public static bool checkIndexRight(int index, int length) => index >= 0 && index < length;

    /// <summary>Collects the markers and starts baking.</summary>
    public abstract void boundsInit();

    /// <summary>The point by which the cell of layer i, column j and row k is judged.</summary>
    public Vector3 getThisIndexRightPosition(int i, int j, int k) =>
        center.Position - new Vector3(length, height, width) * 0.5f + new Vector3(j, i, k) * scale;

    /// <summary>Shows the shell of the play area: a marker for each side of a cell that borders the outside.</summary>
    public void compressBounds()
    {
        (int y, int x, int z)[] sides = [(1, 0, 0), (-1, 0, 0), (0, 1, 0), (0, -1, 0), (0, 0, 1), (0, 0, -1)];
        foreach (var (y, x, z) in insideCells())
        {
            foreach (var _ in sides.Where(side => !isInside(y + side.y, x + side.x, z + side.z)))
                showCell(y, x, z, null);
        }
    }

    protected void startGrid()
    {
        boundsFlag = new bool[height / scale + 1, length / scale + 1, width / scale + 1];
        setBoundsCount = 0;
        isSetBoundsStart = true;
    }

    /// <summary>Marks the cells of the current column that lie on the reference point's side of every plane.</summary>
    protected void markColumn(Vector3 reference, float snap)
    {
        int y = setBoundsCount / columns, x = setBoundsCount % columns;
        float[] referenceSides = [.. outBoundsList.Select(plane => sideOf(plane, reference))];
        for (int z = 0; z < rows; z++)
            boundsFlag[y, x, z] |= isWithinPlanes(getThisIndexRightPosition(y, x, z));

        bool isWithinPlanes(Vector3 point)
        {
            for (int i = 0; i < outBoundsList.Count; i++)
            {
                if (sideOf(outBoundsList[i], point) * referenceSides[i] < 0)
                    return false;
            }

            return true;
        }

        float sideOf(Node plane, Vector3 point) => plane.PointToLocal(point).X is var side && MathF.Abs(side) <= snap ? 0 : side;
    }

    protected void printSetBoundsProgress(string heading)
    {
        if (setBoundsCount > 0 && setBoundsCount % columns == 0)
            Log.Info($"{heading} allCount {layers} nowCount {setBoundsCount / columns}");
    }

    /// <summary>Clears those cells within a reach, in cells along x, y and z, of a box's centre that a test picks.</summary>
    protected void clearAround(Node box, (int x, int y, int z) reach, Func<int, int, int, Node, bool> picks)
    {
        var cell = (box.Position + new Vector3(length / 2, height / 2, width / 2) - center.Position) / scale;
        var (fromX, toX) = span((int)cell.X, reach.x, columns);
        var (fromY, toY) = span((int)cell.Y, reach.y, layers);
        var (fromZ, toZ) = span((int)cell.Z, reach.z, rows);
        for (int y = fromY; y <= toY; y++)
        {
            for (int x = fromX; x <= toX; x++)
            {
                for (int z = fromZ; z <= toZ; z++)
                    boundsFlag[y, x, z] = boundsFlag[y, x, z] && !picks(x, y, z, box);
            }
        }

        static (int, int) span(int middle, int reach, int count) =>
            (Math.Max(0, middle - reach), Math.Min(count - 1, middle + reach));
    }

    /// <summary>How many cells a box of this extent reaches from its centre.</summary>
    protected int reachOf(float extent) => 1 + (int)(extent * 0.5f / scale);

    protected void showCells(Func<int, bool> isLayerShown)
    {
        var parent = new Node("trueParent");
        foreach (var (y, x, z) in insideCells().Where(cell => isLayerShown(cell.y)))
            showCell(y, x, z, parent);
    }

    protected void fileStorage(string farewell)
    {
        storageBoundsMessage();
        storageConfigMessage();
        Log.Info(farewell);
    }

    private bool isInside(int y, int x, int z) =>
        checkIndexRight(y, layers) && checkIndexRight(x, columns) && checkIndexRight(z, rows) && boundsFlag[y, x, z];

    private IEnumerable<(int y, int x, int z)> insideCells() => Enumerable.Range(0, boundsFlag.Length)
        .Select(cell => (y: cell / rows / columns, x: cell / rows % columns, z: cell % rows))
        .Where(cell => boundsFlag[cell.y, cell.x, cell.z]);

    private void showCell(int y, int x, int z, Node? parent)
    {
        if (!trueObj.Exists())
            return;

        var marker = trueObj.Clone(getThisIndexRightPosition(y, x, z), Quaternion.Identity);
        marker.Name = $"{y}_{x}_{z}true";
        marker.LocalScale = new Vector3(scale);
        marker.SetParent(parent);
    }

    private void storageBoundsMessage()
    {
        // The battle takes the first run for an outside one, and never looks the first cell up.
        boundsFlag[0, 0, 0] = false;

        var runs = new StringBuilder();
        var (current, count) = (false, 0);
        foreach (bool cell in boundsFlag)
        {
            if (cell != current)
            {
                runs.Append(count).Append(GlobalDefine.VERTICAL_SPERTATE_CHAR);
                (current, count) = (cell, 0);
            }

            count++;
        }

        write("_bounds.txt", runs.Append(count).ToString());
    }

    private void storageConfigMessage()
    {
        var middle = center.Position;
        write("_config.txt", FormattableString.Invariant(
            $"({middle.X:0.0}, {middle.Y:0.0}, {middle.Z:0.0})|{height}|{length}|{width}|{scale}"));
    }

    private void write(string suffix, string text) => File.WriteAllText(Path.Combine(storagePath, mapName + suffix), text);
}
