namespace Korvane.Game;

/// <summary>The older aiming pad. Its knob moves, but it fires nothing.</summary>
public sealed class CT_JoyStickBulletShoot() : JoyStickPad(times: 1.3f)
{
    public void bulletShootInit() => measureAndInit();

    public override void setCenterPositioin(int index) =>
        moveKnobTo(RunMode.isPhone ? Input.Touches[index].Position : Input.PointerPosition);

    protected override void OnFrame()
    {
        if (!RunMode.isPhone && !Input.IsDown(Key.Z))
            resumeCenter();
    }
}
