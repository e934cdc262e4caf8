namespace Korvane.Content;

/// <summary>
/// A view of each map. Building six maps would hold up the menu, so the tools' <c>postcards</c> command renders them ahead.
/// </summary>
public sealed class MapPictures : IContentPack
{
    public const string Folder = "Pictures";

    private const int Width = 854, Height = 480;

    public static string Name(int map) => $"map-{map}";

    public void Register()
    {
        foreach (string name in MapDesign.All.Select(map => Name(map.Number)))
            Sprites.Add(name, Width, Height, sketch => sketch.Photo(Open(name), Width, Height));
    }

    private static Stream? Open(string name) => typeof(MapPictures).Assembly.GetManifestResourceStream($"{Folder}/{name}");
}
