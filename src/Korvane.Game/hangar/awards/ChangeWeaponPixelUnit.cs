namespace Korvane.Game;

/// <summary>
/// The fitter of aircraft and weapon pictures. They keep the size that their screens give them, so it changes nothing.
/// </summary>
public sealed class ChangeWeaponPixelUnit : Component
{
    /// <summary>Puts a picture on a sprite and hands it to the sprite's fitter.</summary>
    public static void show(Sprite sprite, string picture, float maxHeight, float scale = 1)
    {
        sprite.Picture = picture;
        sprite.Node.GetOrAdd<ChangeWeaponPixelUnit>().change(MainUI.instance.awardAtlas, maxHeight, scale);
    }

    public void change(Atlas atlas, float maxHeight, float scale = 1)
    {
    }
}
