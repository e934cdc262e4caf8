namespace Korvane.Game;

/// <summary>
/// Scales the height of the sprite on its node with the screen's width, so that a stretched one keeps its shape.
/// </summary>
public sealed class SpriteAdjust : Component
{
    protected override void OnStart()
    {
        var sprite = Node.Require<Sprite>();
        sprite.Height = (int)(sprite.Height * ScreenFit.widthFactor);
    }
}
