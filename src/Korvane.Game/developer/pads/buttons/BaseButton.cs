namespace Korvane.Game;

/// <summary>A button of the older controls: it sits on a screen picture, and polls the touches or the mouse by itself.</summary>
public abstract class BaseButton : Component
{
    public enum ButtonState
    {
        WAIT,
        TOUCH,
        MOVE,
        CLICK,
        DRAG,
    }

    public ButtonState newState;
    public int sign;

    /// <summary>A finger lay on the button in the last frame that had any.</summary>
    public bool isTouch;

    /// <summary>Makes a click button ignore all input.</summary>
    public bool isParent;

    public string pressAnimationStr = "", unPressAnimationStr = "";

    /// <summary>Answers whether the screen accepts the touch.</summary>
    public Predicate<BaseButton>? touchDelegate;

    public Action<BaseButton>? clickDelegate, leaveDelegate, dragDelegate;

    /// <summary>The hit rectangle. It does not follow the picture until <see cref="resetRect"/>.</summary>
    public PixelRect rect;

    private PixelRect extraRect;

    /// <summary>The phase of the mouse's button; null while it is up.</summary>
    protected static TouchPhase? mouse => Input.TouchOf(Input.PointerFinger)?.Phase;

    public void resetRect() => rect = Node.Require<ScreenPicture>().OnScreen + extraRect;

    public void addExtarRect(PixelRect extraRect) => this.extraRect = extraRect;

    public virtual bool inArea(Vector2 position, Node mArea) => rect.Contains(position);

    public bool touch() => touchDelegate?.Invoke(this) ?? false;

    public void drag() => dragDelegate?.Invoke(this);

    public void leave()
    {
        leaveDelegate?.Invoke(this);
        newState = ButtonState.WAIT;
    }

    protected override void OnCreate()
    {
        GlobalDefine.init();
        resetRect();
    }
}
