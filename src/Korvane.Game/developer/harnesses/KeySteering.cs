namespace Korvane.Game;

/// <summary>W, A, S and D as a stick without diagonals.</summary>
internal static class KeySteering
{
    /// <summary>Moves the aircraft by the first of the keys that is held, and stops it when none is.</summary>
    public static void steer(CT_Plane plane, ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            if (!Input.IsDown(key))
                continue;

            plane.movePlane(directionOf(key));
            return;
        }

        plane.stopPlane();
    }

    private static CT_Plane.DIRECTION directionOf(Key key) => key switch
    {
        Key.W => CT_Plane.DIRECTION.UP,
        Key.S => CT_Plane.DIRECTION.DOWN,
        Key.A => CT_Plane.DIRECTION.LEFT,
        _ => CT_Plane.DIRECTION.RIGHT,
    };
}
