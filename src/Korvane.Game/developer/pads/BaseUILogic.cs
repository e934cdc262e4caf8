/*
 * Lets a screen put polled buttons on its pictures and hear from them through overridable methods.
 * A call to init runs the subclass's findTransform, which adds buttons with addButton; that ties
 * the four delegates to the handlers here, and the buttons call them from their own frames. Press
 * animations are a separate step, applied button by button.
 */
namespace Korvane.Game;

/// <summary>A screen of the older controls. The game's scenes have none, since they would fight its joystick.</summary>
public abstract class BaseUILogic : Component
{
    public const string cubePressAnimationStr = "CubeButtonPress", cubeUnPressAnimationStr = "CubeButtonUnpress";
    public const string pausePressAnimationStr = "PauseButtonPressSmall", pauseUnPressAnimationStr = "PauseButtonUnpressBig";

    public PoseClip? cubePress, cubeUnpress, pausePress, pauseUnpress;

    public static bool checkIsListButton(BaseButton baseButton) => baseButton.Node.Get<ListButton>().Exists();

    public static bool checkIsClickButton(BaseButton baseButton) => baseButton.Node.Get<ClickButton>().Exists();

    public void init() => findTransform();

    public void commonClickButtonDelegateSet(BaseButton baseButton)
    {
        // Without this delegate a button's touch() answers false, and a ClickButton would never
        // leave WAIT.
        baseButton.touchDelegate = commonTouchButton;
        baseButton.clickDelegate = commonTapButton;
        baseButton.leaveDelegate = commonLeaveButton;
        baseButton.dragDelegate = commonDragButton;
    }

    public void commonPauseButtonAnimationSet(BaseButton baseButton)
    {
        // The inner assignment also stores the name on the button, so the clip and the button
        // agree on it. The name is set even when there is no clip.
        addClip(baseButton, pausePress, baseButton.pressAnimationStr = pausePressAnimationStr);
        addClip(baseButton, pauseUnpress, baseButton.unPressAnimationStr = pauseUnPressAnimationStr);
    }

    public void commonCubeButtonAnimationSet(BaseButton baseButton)
    {
        addClip(baseButton, cubePress, baseButton.pressAnimationStr = cubePressAnimationStr);
        addClip(baseButton, cubeUnpress, baseButton.unPressAnimationStr = cubeUnPressAnimationStr);
    }

    /// <summary>Adds the screen's buttons to its pictures.</summary>
    protected abstract void findTransform();

    /// <summary>
    /// An override that returns false refuses the touch, but a ClickButton asks again at the
    /// finger's next phase that is neither resting nor ended.
    /// </summary>
    protected virtual bool commonTouchButton(BaseButton obj) => true;

    protected virtual void commonLeaveButton(BaseButton obj) { }

    protected virtual void commonTapButton(BaseButton obj) { }

    protected virtual void commonDragButton(BaseButton obj) { }

    protected T addButton<T>(Node picture, T button)
        where T : BaseButton
    {
        commonClickButtonDelegateSet(picture.Add(button));
        return button;
    }

    private static void addClip(BaseButton button, PoseClip? clip, string name)
    {
        // Runs twice for a button, for press and unpress, so the second call must find the first
        // one's player.
        var player = button.Node.GetOrAdd<ClipPlayer>();
        player.PlaysWhenShown = false;
        if (clip is not null)
            player.Add(clip.Renamed(name));
    }
}
