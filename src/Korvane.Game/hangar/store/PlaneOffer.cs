namespace Korvane.Game;

/// <summary>Aircraft offered outside the store: which one to point out, and handing over one that comes in a pack.</summary>
internal static class PlaneOffer
{
    /// <summary>
    /// Makes the aircraft owned and chosen. One that was owned already keeps its armour and is not counted again.
    /// </summary>
    public static void grant(int index)
    {
        bool isNew = !FileData.checkThisPlaneBuy(index);
        if (isNew)
            StoreUI.instance.buyPlaneSetLoadWeapon(index);

        FileData.buyPlane(index);
        PlaneLoadCvsReader.instance.planeDesList[index].isHavePlane = true;
        Platform.buyPlane(index);

        if (isNew)
            CT_Achievement.instance.checkAch(AchievementCvsReader.ACHIEVEMENT_TYPE.BUY_PLANE);
    }

    /// <summary>The first aircraft that is on sale to the player and within their means.</summary>
    public static int? firstAffordable() => PlaneLoadCvsReader.instance.planeDesList.Find(isAffordable)?.planeIndex;

    private static bool isAffordable(PlaneLoadCvsReader.PlaneDes plane) =>
        !FileData.checkThisPlaneBuy(plane.planeIndex) && plane.planeBuyLevel <= FileData.levelPass
        && Func.checkCanGet(plane.planeBuyType, plane.planeBuyCount);
}
