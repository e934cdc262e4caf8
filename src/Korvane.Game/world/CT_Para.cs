namespace Korvane.Game;

/// <summary>Puts up the map's light and switches the fog on.</summary>
public sealed class CT_Para : Component
{
    /// <summary>One light template for each map, in order.</summary>
    public required Node[] baseLight;

    public void init()
    {
        baseLight[GameData.mapIndex - 1].Clone();
        Atmosphere.Fog = true;
    }
}
