namespace Korvane.Content;

/// <summary>Both sides' units fire the same models. This colours a part by the layer that the launch has put it on.</summary>
internal sealed class ShotLivery(Func<Hue, Texture> picture) : Component
{
    private readonly Material hostile = Emitters.Painted(picture(Hue.Hostile));
    private readonly Material friendly = Emitters.Painted(picture(Hue.Friendly));

    protected override void OnLateFrame() =>
        Node.Require<Renderer>().SharedMaterial = Node.Layer == GameLayers.FriendlyWeapon ? friendly : hostile;
}
