namespace Korvane.Game;

/// <summary>Slides an aircraft sideways with a camera trailing it, to show whether the following judders.</summary>
public sealed class TestCameraShake : Component
{
    private const float SlideSpeed = 10, FollowRate = 6;

    public required Node plane, myCamera, planeInit;

    protected override void OnFrame()
    {
        plane.MoveAlongAxes(Vector3.Right * SlideSpeed * Clock.FrameTime);
        myCamera.Position = Maths.Lerp(myCamera.Position, planeInit.Position, FollowRate * Clock.FrameTime);
        myCamera.LookAt(plane.Position);
    }
}
