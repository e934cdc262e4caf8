/*
 * Turns its node a step each frame unless the game is paused or the rotor stopped, at a pace that
 * subclasses set through spinFactor.
 */
namespace Korvane.Game;

/// <summary>Spins a rotor blade about its own forward axis.</summary>
public class Screw : Component
{
    private const float rotateMin = 45, rotateMax = 55;

    private float rotateSpeed = rotateMax;
    private bool isStart = true;

    protected virtual float spinFactor => 60;

    public void startScrewRotate() => isStart = true;

    public void endScrewRotate() => isStart = false;

    protected override void OnFrame()
    {
        if (GameData.gamePause || !isStart)
            return;

        // Frame time makes the pace independent of frame rate: 45 * 60 is 2700 a second.
        Node.Rotate(0, 0, -rotateSpeed * spinFactor * Clock.FrameTime);
        rotateSpeed = rotateMin;
    }
}
