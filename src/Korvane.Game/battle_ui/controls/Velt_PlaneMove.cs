using Direction = Korvane.Game.CT_Plane.DIRECTION;

namespace Korvane.Game;

/// <summary>The joystick: the finger that pressed its base steers in one of eight directions until it lifts.</summary>
public sealed class Velt_PlaneMove : Velt_BaseLogic
{
    private const float TAN_20 = 0.35f;
    private const float TAN_70 = 2.7f;
    private const float DeadZone = 0.01f;

    /// <summary>A finger that moves this share of the screen in one frame is taken for another finger.</summary>
    private const float JumpShare = 0.2f;

    private static readonly (Key key, Direction direction)[] testKeys =
    [
        (Key.W, Direction.UP), (Key.S, Direction.DOWN), (Key.D, Direction.RIGHT), (Key.A, Direction.LEFT),
        (Key.J, Direction.UP_LEFT), (Key.H, Direction.UP_RIGHT), (Key.K, Direction.DOWN_LEFT), (Key.L, Direction.DOWN_RIGHT),
    ];

    /// <summary>The base, which is the button, and the knob. The parent of both sits at the screen's centre.</summary>
    public required Node planeMoveObj;
    public required Node joyStickCenter;

    [Late] private Velt_BaseButton veltPlaneMove;
    private bool isStop = true;
    private int fingerId;

    /// <summary>Where the steering finger was in the previous frame.</summary>
    private Vector2? startFingerPos;

    protected override void OnFrame()
    {
        if (!GameData.gameStart || GameData.gameEnd)
            return;

        isStop = GameData.isEditor ? !steerByTestKeys() : isStop || !steerByFinger();
        if (isStop)
            resumeCenter();
    }

    public void init() => veltPlaneMove = initButton(planeMoveObj, 0, isCircle: true);

    public void reset()
    {
        startFingerPos = null;
        veltPlaneMove.leave();
    }

    public override void commonTouchButton(Velt_BaseButton obj)
    {
        isStop = false;
        obj.getPressPostion();
        fingerId = obj.fingerId;
    }

    public void judgeDir(float x, float y, float z) => planeMove(x, y);

    /// <summary>Steers by the knob's offset from the base.</summary>
    public void planeMove(float diffX, float diffY)
    {
        if (Math.Abs(diffX) <= DeadZone && Math.Abs(diffY) <= DeadZone)
        {
            resumeCenter();
            return;
        }

        controler.ct_plane.movePlane(directionOf(diffX, diffY));
    }

    public void resumeCenter()
    {
        startFingerPos = null;
        joyStickCenter.LocalPosition = planeMoveObj.LocalPosition;
        controler.ct_plane.stopPlane();
    }

    private static Direction directionOf(float x, float y) => (right: x > 0f, up: y > 0f) switch
    {
        var push when Math.Abs(y) > TAN_70 * Math.Abs(x) => push.up ? Direction.UP : Direction.DOWN,
        var push when Math.Abs(y) < TAN_20 * Math.Abs(x) => push.right ? Direction.RIGHT : Direction.LEFT,
        (true, true) => Direction.UP_RIGHT,
        (true, false) => Direction.DOWN_RIGHT,
        (false, true) => Direction.UP_LEFT,
        (false, false) => Direction.DOWN_LEFT,
    };

    private bool steerByTestKeys()
    {
        foreach ((var key, var direction) in testKeys)
        {
            if (Input.IsDown(key))
            {
                controler.ct_plane.movePlane(direction);
                return true;
            }
        }

        return false;
    }

    /// <summary>Puts the knob under the steering finger; false once that finger has gone.</summary>
    private bool steerByFinger()
    {
        if (Input.TouchOf(fingerId) is not { Position: var finger } || hasJumped(finger))
            return false;

        startFingerPos = finger;
        joyStickCenter.LocalPosition = ScreenFit.placeOf(finger / Screen.Size);
        var push = joyStickCenter.LocalPosition - planeMoveObj.LocalPosition;
        planeMove(push.X, push.Y);
        return true;
    }

    private bool hasJumped(Vector2 finger)
    {
        var move = Vector2.Abs(finger - (startFingerPos ?? finger));
        return move.X >= JumpShare * Screen.Width || move.Y >= JumpShare * Screen.Height;
    }
}
