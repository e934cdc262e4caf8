namespace Korvane.Tools;

/// <summary>Finds the way about the aircraft store and the upgrade screen by clicks, starting from the main menu.</summary>
public sealed class HangarVisit(GameHost host)
{
    public GameHost Host => host;
    public StoreUI Store => StoreUI.instance;
    public UpgradeUI Upgrade => UpgradeUI.instance;
    public UpgradeChooseWeaponTypeUnit Page => Upgrade.upgradeChooseWeaponTypeUnit;
    public UpgradeEnterUnit Detail => Upgrade.upgradeEnterUnit;
    public UpgradeComfirmUnit Confirm => Upgrade.upgradeComfirmUnit;

    public static WeaponPropertyCvsReader.WeaponProperty Weapon(int number) =>
        WeaponPropertyCvsReader.instance.requireWeapon(number);

    public static int Scraps(int item) => FileData.pieceTypeCount[SavedIndex(item)];

    public static void SetScraps(IEnumerable<int> items, int count)
    {
        foreach (int item in items)
            FileData.addPieceCount(SavedIndex(item), count - Scraps(item));
    }

    public void OpenStore(int aircraft)
    {
        host.Use(MainUI.instance.StoreButton);
        while (Store.choosePlaneIndex != aircraft)
            host.Use(Store.choosePlaneIndex < aircraft ? Store.nextPlaneButton : Store.beforePlaneButton);
    }

    public void OpenLoadout()
    {
        OpenStore(FileData.choosePlaneIndex);
        host.Use(Store.upgradeButton);
    }

    /// <summary>The loadout that leads into the highest open level.</summary>
    public void OpenLoadoutBeforeBattle()
    {
        host.Use(MainUI.instance.BattleButton);
        var missions = MissionUI.instance.missionUnit;
        host.Use(missions.levelUnitArray[FileData.levelPass - 1].mapSprite.Node);
        host.Use(missions.missionDestribeNextButton);
    }

    /// <summary>Opens the loadout, then the cell of a weapon's kind, and steps through the tabs as far as the weapon.</summary>
    public void OpenWeapon(int number)
    {
        OpenLoadout();
        int cell = Array.IndexOf(Fleet.All[FileData.choosePlaneIndex].Slots, (WeaponKind)(number / 100 - 1));
        host.Use(Page.weaponTypeUnit[cell].weanponPic.Node);
        while (Upgrade.detailChooseWeaponProperty.weaponIndex is var shown && shown != number)
            host.Use(shown < number ? Detail.nextWeapon : Detail.beforeWeapon);
    }

    private static int SavedIndex(int item) => ItemCvsReader.instance.getItemProperty(item).arrayIndex;
}
