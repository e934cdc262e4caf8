using AwardType = Korvane.Game.GlobalDefine.AWARD_TYPE;

namespace Korvane.Game;

/// <summary>Names, pictures and counts a reward for any screen. The index is the item number of a scrap.</summary>
public static class AwardInfo
{
    /// <summary>A key that is still to be localised.</summary>
    public static string name(int awardIndex, AwardType type) => type switch
    {
        AwardType.COIN => "Coins",
        AwardType.DIAMOND => "Diamonds",
        AwardType.ENEMY => "ENEMY",
        AwardType.RESUME_HEALTH => "HP recovery",
        AwardType.RESUME_WEAPON => "Ammunition supply",
        _ => item(awardIndex).itemName,
    };

    /// <summary>How much of it the player holds.</summary>
    public static int held(int awardIndex, AwardType type) => type switch
    {
        AwardType.COIN => FileData.coinCount,
        AwardType.DIAMOND => FileData.diamondCount,
        AwardType.ENEMY => FileData.enemyCount,
        AwardType.RESUME_HEALTH => FileData.resumeHealthCount,
        AwardType.RESUME_WEAPON => FileData.resumeWeaponCount,
        _ => FileData.pieceTypeCount.ElementAtOrDefault(item(awardIndex).arrayIndex),
    };

    public static string icon(int awardIndex, AwardType type) =>
        isItem(type) ? item(awardIndex).iconStr : Func.getSpriteName(type);

    /// <summary>The sprite under the icon; empty for anything but scraps.</summary>
    public static string glow(int awardIndex, AwardType type) => isItem(type) ? item(awardIndex).iconLightStr : "";

    private static bool isItem(AwardType type) => type is < AwardType.COIN or > AwardType.RESUME_WEAPON;

    private static ItemCvsReader.ItemProperty item(int itemIndex) => ItemCvsReader.instance.getItemProperty(itemIndex);
}
