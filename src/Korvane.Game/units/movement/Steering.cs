namespace Korvane.Game;

/// <summary>The geometry that every way of moving a unit shares: headings, arrival, and keeping to the ground.</summary>
internal static class Steering
{
    private const float TiltRate = 50f;

    public static Vector3 flat(Vector3 vector) => vector.WithY(0);

    /// <summary>The level rotation that faces one point from another.</summary>
    public static Quaternion headingTo(Vector3 from, Vector3 to) => Rotations.Look(flat(to - from));

    /// <summary>Whether two rotations' headings are within so many degrees, the short way round.</summary>
    public static bool isFacing(Quaternion rotation, Quaternion target, float tolerance) =>
        MathF.Abs(Maths.DeltaAngle(Rotations.ToEuler(rotation).Y, Rotations.ToEuler(target).Y)) <= tolerance;

    /// <summary>Snaps the node to the target once its heading is close, and says whether it did.</summary>
    public static bool settle(Node node, Quaternion target, float tolerance)
    {
        bool isClose = isFacing(node.Rotation, target, tolerance);
        if (isClose)
            node.Rotation = target;

        return isClose;
    }

    /// <summary>Whether a goal is less than one step away, seen from above.</summary>
    public static bool isWithinStep(Vector3 offset, float step) => offset.XZ.LengthSquared() < step * step;

    /// <summary>The point dropped on to whatever lies under it, by ray.</summary>
    public static Vector3 onGround(Vector3 point) => point.WithY(Func.setYPosition(point));

    /// <summary>The point at the height of the level's height patches; false outside them.</summary>
    public static bool tryGround(Vector3 point, out Vector3 ground)
    {
        ground = point.WithY(CT_Scene.instance.heightManager.getHeightPosition(point));
        return ground.Y != HeightManager.notInReach;
    }

    /// <summary>Steps a ground unit to a point. Only a unit that is seen bothers to hug the ground.</summary>
    public static void walkTo(BaseAI unit, Vector3 point)
    {
        if (unit.checkIsVisiable() && tryGround(point, out var ground))
            climbTo(unit, ground);
        else
            unit.tran.Position = point;
    }

    /// <summary>Puts a unit on a point, easing its tilt toward the slope that leads there. Its heading stays.</summary>
    public static void climbTo(BaseAI unit, Vector3 point) => climbTo(unit, point, TiltRate * Clock.FrameTime);

    public static void climbTo(BaseAI unit, Vector3 point, float blend)
    {
        // A step that is more up than along is a unit being put back on the ground, not a slope.
        var way = point - unit.tran.Position;
        unit.lean(way.XZ.Length() > MathF.Abs(way.Y) ? way : Vector3.Zero, blend);
        unit.tran.Position = point;
    }
}
