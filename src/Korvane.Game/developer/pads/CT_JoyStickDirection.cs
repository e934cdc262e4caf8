using Direction = Korvane.Game.CT_Plane.DIRECTION;

namespace Korvane.Game;

/// <summary>The older move pad: four directions and no dead zone. Off the phone, W, A, S and D take its place.</summary>
public sealed class CT_JoyStickDirection() : JoyStickPad(times: 2)
{
    public required Controler controler;

    public void dirInit() => measureAndInit();

    public override void setCenterPositioin(int index)
    {
        if (!RunMode.isPhone)
            return;

        var offset = moveKnobTo(Input.Touches[index].Position);
        planeMove(offset.X, offset.Y);
    }

    public void planeMove(float diffX, float diffY) => controler.ct_plane.movePlane(MathF.Abs(diffX) > MathF.Abs(diffY)
        ? diffX >= 0 ? Direction.RIGHT : Direction.LEFT
        : diffY >= 0 ? Direction.UP : Direction.DOWN);

    public override void resumeCenter()
    {
        base.resumeCenter();
        controler.ct_plane.stopPlane();
    }

    protected override void OnFrame()
    {
        if (!RunMode.isPhone)
            KeySteering.steer(controler.ct_plane, [Key.A, Key.D, Key.W, Key.S]);
    }
}
