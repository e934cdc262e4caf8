namespace Korvane.Content;

/// <summary>Shows, on the sprite of its node, the map that the chosen level is fought on, and names it.</summary>
public sealed class ChosenMapPicture : Component
{
    private static readonly string[] Places =
        ["Pine Valley", "Coral Isles", "Red Canyon", "Chalk Coast", "Open Sea", "Frozen Fjord"];

    public required Label Place { get; init; }

    protected override void OnShown()
    {
        int map = Func.levelToMapIndex(GameData.level);
        Node.Require<Sprite>().Picture = MapPictures.Name(map);
        Place.Text = LocalizationText.GetLocalizeTextByKey(Places[map - 1]);
    }
}
