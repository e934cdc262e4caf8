namespace Korvane.Game;

/// <summary>The older speed-up button and dodge swipe. They take touches, and nothing comes of it.</summary>
public sealed class CT_PlaneMove : BaseUILogic
{
    public required ScreenPicture avoidPic, speedUpPic;
    [Late] public ClickButton speedUpButton;
    [Late] public ListButtonAcross avoidButton;

    protected override void findTransform()
    {
        speedUpButton = addButton(speedUpPic.Node, new ClickButton { sign = UiSign.PLANE_MOVE_SPEED_UP });
        avoidButton = addButton(avoidPic.Node, new ListButtonAcross { sign = UiSign.PLANE_MOVE_AVOID });
    }
}
