using static Korvane.Game.CT_Plane;

namespace Korvane.Game;

/// <summary>A joystick direction as two signs: forward and to the right are +1.</summary>
internal readonly record struct Stick(int ahead, int side)
{
    public bool isDiagonal => ahead != 0 && side != 0;

    /// <summary>A diagonal gets half of each of its two parts.</summary>
    public float share => isDiagonal ? 0.5f : 1;

    public static Stick of(DIRECTION direction) => direction switch
    {
        DIRECTION.UP => new(1, 0),
        DIRECTION.DOWN => new(-1, 0),
        DIRECTION.LEFT => new(0, -1),
        DIRECTION.RIGHT => new(0, 1),
        DIRECTION.UP_LEFT => new(1, -1),
        DIRECTION.UP_RIGHT => new(1, 1),
        DIRECTION.DOWN_LEFT => new(-1, -1),
        DIRECTION.DOWN_RIGHT => new(-1, 1),
        _ => default,
    };
}
