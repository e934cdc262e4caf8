namespace Korvane.Content;

/// <summary>Shows, on the sprite of its node, the map that the chosen level is fought on.</summary>
public sealed class ChosenMapPicture : Component
{
    protected override void OnShown() => Node.Require<Sprite>().Picture = MapPictures.Name(Func.levelToMapIndex(GameData.level));
}
