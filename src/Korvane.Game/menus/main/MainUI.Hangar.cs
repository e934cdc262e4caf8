namespace Korvane.Game;

// The aircraft on their stands, and the drags that turn the camera around them.
public sealed partial class MainUI
{
    /// <summary>Makes an aircraft the chosen one, saves that, and shows it.</summary>
    public void choosePlane(int index)
    {
        FileData.choosePlane(index);
        displayPlane(index);
        displayArrows();
        planeSwingAudio(index);
    }

    /// <summary>Puts one aircraft on its stand, hides the others, and glides the camera there.</summary>
    public void displayPlane(int index)
    {
        for (int i = 0; i < planeObj.Length; i++)
            show(planeObj[i], i == index);

        planeObj[index].Rotation = plane[index].Rotation;
        planeObj[index].Position = plane[index].Position;
        CameraUI.instance.choosePlane(index);
    }

    /// <summary>The nearest owned aircraft below the chosen one, or -1.</summary>
    public int getBeforeIndex() => findOwnedPlane(-1);

    /// <summary>The nearest owned aircraft above the chosen one, or -1.</summary>
    public int getAfterIndex() => findOwnedPlane(1);

    public bool isHaveBefore() => getBeforeIndex() != -1;

    public bool isHaveAfter() => getAfterIndex() != -1;

    public void planeSwingAudio(int index)
    {
        var swing = index % 2 == 0 ? CT_Audio.AUDIO_TYPE.PLANE_SWING_SMALL : CT_Audio.AUDIO_TYPE.PLANE_SWING_BIG;
        CT_Audio.instance.play(swing, index);
    }

    /// <summary>Whether the screen on show lets the camera orbit and be dragged.</summary>
    public bool checkCanSliderCamera() => myState switch
    {
        STATE.main or STATE.store => true,
        STATE.upgrade => UpgradeUI.instance.myState == UpgradeUI.STATE.choosePlane,
        _ => false,
    };

    public override void commonPressButton(Velt_BaseButton obj)
    {
        // This handler also runs on release.
        if (!obj.isPress || !turnsCamera(obj))
            return;

        CameraUI.instance.pressCamera();
        obj.delta = Vector2.Zero;
    }

    public override void commonDragButton(Velt_BaseButton obj)
    {
        if (turnsCamera(obj))
            CameraUI.instance.sliderCamera(obj.delta.X, obj.delta.Y);
    }

    public override void commonLeaveButton(Velt_BaseButton obj)
    {
        if (turnsCamera(obj))
            CameraUI.instance.leaveSliderCamera(obj.delta.X, obj.delta.Y);
    }

    private bool turnsCamera(Velt_BaseButton button) => button.sign == UiSign.MAIN_ROTATE && checkCanSliderCamera();

    private int findOwnedPlane(int step)
    {
        for (int i = FileData.choosePlaneIndex + step; i >= 0 && i < planeObj.Length; i += step)
        {
            if (FileData.checkThisPlaneBuy(i))
                return i;
        }

        return -1;
    }

    private void stepToPlane(int index)
    {
        choosePlane(index);
        playSound(CT_Audio.AUDIO_TYPE.BUTTON_FOUR);
    }

    private void displayArrows()
    {
        show(beforeButton, isHaveBefore());
        show(afterButton, isHaveAfter());
    }

    /// <summary>Wakes the models once behind the loading bar, so that their first showing does not stutter.</summary>
    private void handlePlaneShader()
    {
        if (!MobileLayer.checkPlaneShaderBest())
            return;

        foreach (var model in planeObj.AsSpan(..^1))
        {
            show(model);
            hide(model);
        }
    }
}
