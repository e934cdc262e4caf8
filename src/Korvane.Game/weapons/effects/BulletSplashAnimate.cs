namespace Korvane.Game;

/// <summary>Makes a flash flicker, with a new size and roll every frame.</summary>
public sealed class BulletSplashAnimate : Component
{
    protected override void OnFrame()
    {
        Node.LocalScale = new Vector3(Dice.Range(2.5f, 3.5f));
        Node.LocalEuler = new Vector3(0, -90, Dice.Range(0f, 90f));
    }
}
