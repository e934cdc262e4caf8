/*
 * Scrolls the wake's texture at a speed that eases towards a target for each state of motion.
 * startStatic, rotate and startMove go through changeTo, which records where the blend starts;
 * OnFrame then scrolls and blends until allTime has passed.
 */
namespace Korvane.Game;

/// <summary>A ship's wake: it takes the map's colour, and streams faster or slower as the ship moves, turns or rests.</summary>
public sealed class ShipHaiLang : Component
{
    private const float RestingSpeed = -0.05f;
    private const float ShownAlpha = 0.8f;
    private const float WrapAt = 10;

    public Material? material;
    public Rgba mapColor = Rgba.White;
    public float speed;
    public float allTime = 3;
    public float maxSpeedTarget = -0.7f;
    public float middleSpeedTarget = -0.2f;

    private Motion motion;
    private bool isStart;
    private float startTime;
    private float speedStart;
    private float speedTarget;

    private enum Motion
    {
        unknown,
        resting,
        turning,
        moving,
    }

    public bool isStatic => motion == Motion.resting;
    public bool isRotate => motion == Motion.turning;
    public bool isMove => motion == Motion.moving;

    private Material wake => material ??= Node.Require<Renderer>().OwnMaterial;

    protected override void OnFrame()
    {
        // A resting wake does not scroll; its speed still eases, and the next blend starts from
        // it.
        if (isMove || isRotate)
            scroll();
        if (isStart)
            blend();
    }

    public void startStatic() => changeTo(Motion.resting, RestingSpeed);

    public void rotate() => changeTo(Motion.turning, middleSpeedTarget);

    public void startMove() => changeTo(Motion.moving, maxSpeedTarget);

    /// <summary>
    /// Sets alpha 0 on the listed maps; blend later applies ShownAlpha to the same colour. Other
    /// maps keep the current mapColor.
    /// </summary>
    public void setColor() => wake.Color = mapColor = GameData.mapIndex switch
    {
        1 => Rgba.Bytes(199, 202, 101, 0),
        2 => Rgba.Bytes(84, 76, 69, 0),
        4 => Rgba.Bytes(85, 156, 169, 0),
        5 => Rgba.Bytes(196, 196, 196, 0),
        6 => Rgba.Bytes(84, 185, 206, 0),
        _ => mapColor,
    };

    private void changeTo(Motion next, float target)
    {
        // Repeating the current state must not restart the blend.
        if (motion == next)
            return;

        motion = next;
        (speedStart, speedTarget) = (speed, target);
        isStart = true;
        startTime = Clock.Time;
    }

    private void scroll()
    {
        float offset = wake.TextureOffset.Y + Clock.FrameTime * speed;
        // Speeds are negative, so the offset falls: -10.02 becomes -0.02, a whole-number shift
        // that a repeating texture doesn't show.
        wake.TextureOffset = wake.TextureOffset with { Y = offset <= -WrapAt ? offset + WrapAt : offset };
    }

    private void blend()
    {
        float elapsed = Clock.Time - startTime;
        // Halfway from -0.05 to -0.7 the speed is -0.375.
        speed = Maths.Lerp(speedStart, speedTarget, elapsed / allTime);
        wake.Color = mapColor.WithAlpha(ShownAlpha);
        isStart = elapsed <= allTime;
    }
}
