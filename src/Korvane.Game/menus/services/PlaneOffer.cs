namespace Korvane.Game;

/// <summary>Hands over the aircraft that comes with a special offer.</summary>
public static class PlaneOffer
{
    /// <summary>
    /// Makes the aircraft owned and chosen. One that was owned already keeps its armour and is not counted again.
    /// </summary>
    public static void grant(int index)
    {
        var isNew = !FileData.checkThisPlaneBuy(index);
        if (isNew)
            StoreUI.instance.buyPlaneSetLoadWeapon(index);

        FileData.buyPlane(index);
        PlaneLoadCvsReader.instance.planeDesList[index].isHavePlane = true;
        Platform.buyPlane(index);

        if (isNew)
            CT_Achievement.instance.checkAch(AchievementCvsReader.ACHIEVEMENT_TYPE.BUY_PLANE);
    }
}
