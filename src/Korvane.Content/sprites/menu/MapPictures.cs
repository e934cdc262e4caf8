namespace Korvane.Content;

public sealed class MapPictures : IContentPack
{
    public static string Name(int map) => $"map-{map}";

    public void Register()
    {
        foreach (var map in MapDesign.All)
            Sprites.Alias(Name(map.Number), "backdrop");
    }
}
