namespace Korvane.Game;

/// <summary>Turns the pointer events on its node into calls of its screen's handlers. Made by <c>initButton</c>.</summary>
public sealed class Velt_BaseButton : Component
{
    [Late] public Controler controler;

    /// <summary>The screen whose handlers get this button's events.</summary>
    [Late] public Velt_BaseLogic screen;

    /// <summary>The id by which the screen knows this button.</summary>
    public int sign;

    public bool isCircle;
    public bool isPress;

    /// <summary>The button has been dragged since it was pressed, last by <see cref="delta"/> pixels.</summary>
    public bool isDrag;

    public Vector2 delta;

    /// <summary>The finger that <see cref="getPressPostion"/> last found on the button.</summary>
    public int fingerId;

    /// <summary>The button's centre in pixels. Like the sizes below, it is measured once for each registration.</summary>
    public Vector2 screenPos;

    public float width, height;
    public float colliderWidth, colliderHeight;

    private bool isInitScreen;

    public Node button => Node;

    protected override void OnFrame()
    {
        if (isPress)
            screen.commonTouchButton(this);
    }

    public void init(Controler controler)
    {
        this.controler = controler;
        isInitScreen = true;

        var listener = PointerListener.On(Node);
        listener.Pressed = buttonPress;
        listener.Clicked = buttonClick;
        listener.DragStarted = buttonDragStart;
        listener.Dragged = buttonDrag;
        listener.DraggedOver = null;
        listener.DraggedOut = buttonDragOut;
        listener.Scrolled = buttonOnScroll;
    }

    /// <summary>Releases the button and tells the screen so, even if it was not held.</summary>
    public void leave()
    {
        isPress = isDrag = false;
        screen.commonLeaveButton(this);
    }

    /// <summary>
    /// Off the phone, the pointer's offset from the button's centre. On the phone it is always zero, and the call finds the
    /// <see cref="fingerId"/> instead.
    /// </summary>
    public Vector2 getPressPostion()
    {
        getScreenMessage();
        if (GameData.isEditor)
        {
            var offset = Input.PointerPosition - screenPos;
            return isInTouchBox(offset) ? offset : offset.Normalized * (width / 2);
        }

        foreach (var touch in Input.Touches)
        {
            if (isInTouchBox(touch.Position - screenPos))
                fingerId = touch.FingerId;
        }

        return Vector2.Zero;
    }

    public void getScreenMessage()
    {
        if (!isInitScreen)
            return;

        isInitScreen = false;
        screenPos = controler.veltCamera.WorldToScreen(Node.Position).XY;
        (width, height) = inPixels(Node.Require<Widget>().Size);
        (colliderWidth, colliderHeight) = inPixels(Node.Require<HitBox>().Size);
    }

    private static (float, float) inPixels(Vector2 size) =>
        (size.X * Screen.Height / GlobalDefine.DESIGN_HEIGHT, size.Y * Screen.Height / GlobalDefine.DESIGN_HEIGHT);

    private bool isInTouchBox(Vector2 offset) =>
        MathF.Abs(offset.X) <= colliderWidth / 2 && MathF.Abs(offset.Y) <= colliderHeight / 2;

    private void buttonPress(Node _, bool state)
    {
        if (state)
            isPress = true;
        else
            leave();

        screen.commonPressButton(this);
    }

    private void buttonClick(Node _) => screen.commonTapButton(this);

    private void buttonDragStart(Node _) => isPress = true;

    private void buttonDrag(Node _, Vector2 movement)
    {
        delta = movement;
        isDrag = true;
        screen.commonDragButton(this);
    }

    private void buttonDragOut(Node _, Node dragged) => leave();

    private void buttonOnScroll(Node _, float notches) => screen.commonScrollButton(this, notches);
}
