/*
 * Polls four keys every frame and turns cameraParent by a fixed step for each one held, so the
 * speed follows the frame rate: 60 frames a second give 60 degrees.
 */
namespace Korvane.Game;

/// <summary>Turns a camera rig by a degree a frame with F1 to F4.</summary>
public sealed class PlaneLogicTest : Component
{
    public required Node cameraParent;

    public void left() => cameraParent.Rotate(0, 1, 0);

    public void right() => cameraParent.Rotate(0, -1, 0);

    public void up() => cameraParent.Rotate(-1, 0, 0);

    public void down() => cameraParent.Rotate(1, 0, 0);

    public void updateHandleCheck()
    {
        // The keys are tested independently, so F1 and F2 held together cancel out.
        if (Input.IsDown(Key.F1))
            left();
        if (Input.IsDown(Key.F2))
            right();
        if (Input.IsDown(Key.F3))
            up();
        if (Input.IsDown(Key.F4))
            down();
    }

    protected override void OnFrame() => updateHandleCheck();
}
