namespace Korvane.Game;

// The play area: a box of cells, each inside or outside, kept as alternating runs that start with an outside one.
public sealed partial class CT_Scene
{
    /// <summary>The share of the accepted move that the aircraft keeps as speed when it meets the edge.</summary>
    private const float PushBackDamping = 0.5f;

    /// <summary>The warning sign at the edge, and the part of it that turns.</summary>
    public required Node boundsObj;

    public required Node boundsObjChild;

    public Node? center;

    /// <summary>The box's extents along x, y and z.</summary>
    public int length, height, width;

    /// <summary>A cell's size across and upward.</summary>
    public int scale, scaleH = 10;

    /// <summary>
    /// For each run, the index of the first cell after it. A real map has tens of thousands, so they are searched.
    /// </summary>
    private int[] boundSignArray = [];

    private static bool isBackingAway => CT_Plane.instance.planeDirection
        is CT_Plane.DIRECTION.DOWN or CT_Plane.DIRECTION.DOWN_LEFT or CT_Plane.DIRECTION.DOWN_RIGHT;

    public void parseBoundsStr(string str)
    {
        int end = 0;
        boundSignArray = [.. str.Split(GlobalDefine.VERTICAL_SPERTATE_CHAR).Select(run => end += Func.parseStrToInterge(run))];
    }

    public void parseBoundsConfigStr(string str)
    {
        string[] fields = str.Split(GlobalDefine.VERTICAL_SPERTATE_CHAR);
        center = new Node("center", mapParent) { Position = Func.parseStrToVector3(fields[0]) };
        int[] sizes = [.. fields.Skip(1).Select(Func.parseStrToInterge)];
        (height, length, width, scale) = (sizes[0], sizes[1], sizes[2], sizes[3]);
        if (sizes.Length > 4)
            scaleH = sizes[4];
    }

    /// <summary>Everywhere is reachable until play starts; after that, on a map without a grid, nowhere is.</summary>
    public bool checkThisPositioinCanReach(Vector3 position)
    {
        if (!GameData.gameStart)
            return true;
        if (!center.Exists())
            return false;

        var middle = center.Position;
        int x = (int)((position.X + length / 2 - middle.X) / scale);
        int y = (int)((position.Y + height / 2 - middle.Y) / scaleH);
        int z = (int)((position.Z + width / 2 - middle.Z) / scale);
        int lastX = length / scale, lastY = height / scaleH, lastZ = width / scale;
        return x >= 1 && x <= lastX && y >= 1 && y <= lastY && z >= 1 && z <= lastZ
            && checkIsInBoundsSignArray(((lastX + 1) * y + x) * (lastZ + 1) + z);
    }

    public bool checkIsInBoundsSignArray(int index)
    {
        int found = Array.BinarySearch(boundSignArray, index);
        int run = found >= 0 ? found + 1 : ~found;
        return run < boundSignArray.Length && run % 2 == 1;
    }

    /// <summary>True when the aircraft's move stands. Otherwise it keeps only the axes that are free when tried alone.</summary>
    public bool checkPlaneOutOfBounds(Vector3 oldPosition)
    {
        if (GameData.isWantonlyMove)
            return true;

        var rig = contoler.ct_plane.planeParent;
        var wanted = rig.Position;
        if (checkThisPositioinCanReach(wanted))
        {
            disappearBounds();
            return true;
        }

        bool freeX = checkThisPositioinCanReach(oldPosition.WithX(wanted.X));
        bool freeY = checkThisPositioinCanReach(oldPosition.WithY(wanted.Y));
        bool freeZ = checkThisPositioinCanReach(oldPosition.WithZ(wanted.Z));
        if ((freeX && freeZ) || isBackingAway)
            disappearBounds();
        else
            appearBounds(wanted, blockedSide(freeX, oldPosition.X, wanted.X), blockedSide(freeZ, oldPosition.Z, wanted.Z));

        Vector3 result =
            new(freeX ? wanted.X : oldPosition.X, freeY ? wanted.Y : oldPosition.Y, freeZ ? wanted.Z : oldPosition.Z);
        rig.Position = result;
        contoler.plane.currentSpeed = Clock.FrameTime > 0
            ? (result - oldPosition) / Clock.FrameTime * PushBackDamping
            : Vector3.Zero;
        return false;
    }

    public void appearBounds(Vector3 pos, int isX, int isZ)
    {
        show(boundsObj);
        boundsObj.Position = pos;
        boundsObjChild.LocalEuler = new Vector3(0, Maths.Angle(new Vector2(isX, isZ), contoler.plane.currentSpeed.XZ) - 90, 0);
    }

    public void disappearBounds() => hide(boundsObj);

    private static int blockedSide(bool isFree, float from, float to) => isFree ? 0 : to > from ? 1 : -1;

    private void loadBounds()
    {
        if (Resources.Load<string>(mapFiles + "_bounds") is { } runs)
            parseBoundsStr(runs);
        if (Resources.Load<string>(mapFiles + "_config") is { } config)
            parseBoundsConfigStr(config);
    }
}
