namespace Korvane.Desktop;

/// <summary>
/// Plays each key as a finger of its own on the control that it stands for, so blockers and tips treat it as a touch.
/// </summary>
internal sealed class KeyFingers
{
    private const int StickFinger = Input.PointerFinger + 1;
    private const int FirstFireFinger = StickFinger + 1;
    private const int FirstTapFinger = FirstFireFinger + Velt_WeaponShoot.WEAPON_SHOOT_COUNT;
    private const Control StickKeys = Control.Forward | Control.Backward | Control.Left | Control.Right;

    /// <summary>
    /// In screen heights: inside the joystick's base, and short enough that a reversal does not count as leaving it.
    /// </summary>
    private const float StickThrow = 0.05f;

    private readonly bool[] isDown = new bool[FirstTapFinger];
    private Control heldBefore;

    /// <summary>Keys held since before the battle stopped. They wait for it to go on, or they would close a tip unread.</summary>
    private Control waiting;

    private bool wasFlying;

    public void Step(Controler? hub, Control held, bool isFlying)
    {
        var pressed = held & ~heldBefore;
        heldBefore = held;
        waiting = isFlying ? Control.None : wasFlying ? held : waiting & held;

        // The game lets go of its buttons whenever play stops or resumes, so every finger must come down anew.
        if (isFlying != wasFlying || hub is null)
            LiftAll();
        wasFlying = isFlying;

        if (hub is not null)
        {
            HoldControls(hub, held & ~waiting);
            TapControls(hub, pressed);
        }

        if (pressed.Includes(Control.Confirm))
            Tap(3, ConfirmPoint(hub));
    }

    private static Vector2? PointIfOnTop(Node control) =>
        control.IsActive && Picking.CanReach(control) ? Picking.ScreenPointOf(control) : null;

    private static void TapControls(Controler hub, Control pressed)
    {
        if (pressed.Includes(Control.RepairKit))
            Tap(0, PointIfOnTop(hub.veltPlay.resumeHealthButton));
        if (pressed.Includes(Control.AmmunitionKit))
            Tap(1, PointIfOnTop(hub.veltPlay.resumeWeaponButton));
        if (pressed.Includes(Control.PowerView))
            Tap(2, PointIfOnTop(CT_CameraShotFarAndNear.instance.startSwitchButton));
    }

    /// <summary>A tip closes at a touch anywhere; the middle of the screen is clear of the buttons that tips lift.</summary>
    private static Vector2? ConfirmPoint(Controler? hub) => hub is { ct_teach.isTipShowing: true }
        ? Screen.Size / 2
        : Scenes.FindAll<EnterTarget>().Select(target => PointIfOnTop(target.Node)).FirstOrDefault(point => point is not null);

    private static void Tap(int key, Vector2? point)
    {
        if (point is null)
            return;

        Input.PressFinger(FirstTapFinger + key, point.Value);
        Input.LiftFinger(FirstTapFinger + key);
    }

    private void HoldControls(Controler hub, Control held)
    {
        var push = new Vector2(held.Axis(Control.Left, Control.Right), held.Axis(Control.Backward, Control.Forward));
        Hold(StickFinger, hub.veltPlaneMove.planeMoveObj, (held & StickKeys) != 0, push.Normalized * StickThrow * Screen.Height);

        var fireButtons = hub.veltWeaponShoot.weaponShootArray;
        for (int i = 0; i < fireButtons.Length; i++)
            Hold(FirstFireFinger + i, fireButtons[i], held.Includes((Control)((int)Control.Fire1 << i)));
    }

    private void Hold(int finger, Node control, bool isHeld, Vector2 offset = default)
    {
        if (!isHeld)
        {
            Lift(finger);
        }
        else if (!isDown[finger] && PointIfOnTop(control) is { } point)
        {
            Input.PressFinger(finger, point + offset);
            isDown[finger] = true;
        }
        else if (isDown[finger] && finger == StickFinger && Picking.ScreenPointOf(control) is { } center)
        {
            Input.MoveFinger(finger, center + offset);
        }
    }

    private void Lift(int finger)
    {
        if (isDown[finger])
            Input.LiftFinger(finger);
        isDown[finger] = false;
    }

    private void LiftAll()
    {
        for (int finger = StickFinger; finger < isDown.Length; finger++)
            Lift(finger);
    }
}
