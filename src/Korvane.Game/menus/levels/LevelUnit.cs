namespace Korvane.Game;

/// <summary>One level's button on the level select.</summary>
public sealed class LevelUnit : Component
{
    private const string LitStarSprite = "xingxing1";

    /// <summary>The picture that takes the taps; it is greyed while the level is locked.</summary>
    public required Sprite mapSprite;

    /// <summary>The three empty places where the stars are put.</summary>
    public required Node[] shineStar;

    private Node?[] star = new Node?[LevelStars.Count];

    /// <summary>Stars are only ever gained, so one that exists is lit or left alone.</summary>
    public void displayStars(int count, Node litTemplate, Node unlitTemplate)
    {
        for (int i = 0; i < star.Length; i++)
        {
            if (star[i] is not { } existing)
            {
                Func.veltLoadSetUnit(i < count ? litTemplate : unlitTemplate, shineStar[i], ref star[i]);
                show(star[i]);
            }
            else if (i < count)
            {
                existing.Require<Sprite>().Picture = LitStarSprite;
            }
        }
    }

    /// <summary>Fixes a marker to the picture, at an offset from its centre.</summary>
    public void pin(Node marker, Vector3 offset)
    {
        var picture = mapSprite.Node;
        marker.SetParent(picture.Parent);
        marker.LocalPosition = picture.LocalPosition + offset;
        marker.SetParent(picture);
    }
}
