namespace Korvane.Game;

/// <summary>Makes a flash flicker, with a new size and roll every frame.</summary>
public sealed class BulletSplashAnimate : Component
{
    private const float Smallest = 2.5f, Largest = 3.5f, WidestRoll = 90;

    protected override void OnFrame()
    {
        Node.LocalScale = new Vector3(Scatter.Range(Smallest, Largest));
        Node.LocalEuler = new Vector3(0, -90, Scatter.Range(0, WidestRoll));
    }
}
