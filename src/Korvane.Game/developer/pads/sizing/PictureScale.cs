namespace Korvane.Game;

/// <summary>Fits a screen picture that was sized for the design screen to the real one, once.</summary>
public abstract class PictureScale : Component
{
    protected static PixelRect centred(float width, float height) => new(-width / 2, -height / 2, width, height);

    protected abstract PixelRect insetFor(Vector2 scaled);

    protected override void OnCreate()
    {
        GlobalDefine.init();
        var picture = Node.Require<ScreenPicture>();
        picture.Inset = insetFor(picture.Inset.Size * GlobalDefine.screenScale);
    }
}
