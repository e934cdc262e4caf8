namespace Korvane.Game;

/// <summary>Makes the level's mission pickups and the enemies' drops, and answers the aircraft's trigger.</summary>
public sealed class CT_PickUp : Component
{
    private const int MessageItemIndex = 7;

    [Late] public static CT_PickUp instance;

    // The six models, each with its trigger and a pickUpRoate on the root.
    public required Node coinBase;
    public required Node healthBase;
    public required Node resumeWeaponBase;
    public required Node chipBase;
    public required Node messageBase;
    public required Node oilBase;

    /// <summary>What the radar shows: each mission pickup group, and each oil-box and message drop.</summary>
    public readonly List<PickUp> pickUpMissionObjList = [];

    public readonly List<Node> dropList = [];

    protected override void OnCreate() => instance = this;

    /// <summary>Turns the children of <paramref name="group"/> into pickups that share one radar marker.</summary>
    public void initMissionPickUpObj(Node group, PickUp.TYPE type)
    {
        foreach (var placement in group.Children)
            placement.Add<PickUp>().initType(modelOf(type), type);

        var whole = group.Add<PickUp>();
        whole.pickUpType = type;
        putOnRadar(whole);
    }

    /// <summary>Drops an item of the item table where the unit <paramref name="obj"/> died.</summary>
    public void initDrop(Node obj, int dropIndex)
    {
        var item = ItemCvsReader.instance.getItemProperty(dropIndex);
        if (dropIndex == MessageItemIndex)
            item.myItemType = ItemCvsReader.ItemType.MESSAGE;

        if (kindOf(item.myItemType) is not { } type)
            return;

        var node = new Node($"drop_{dropIndex}") { Position = obj.Position };
        var drop = node.Add<PickUp>();
        drop.parOne = item.paraOne;
        drop.startMoveUp(floatingHeight(GameData.mapIndex));
        drop.initType(modelOf(type), type);
        dropList.Add(node);
        if (type is PickUp.TYPE.message or PickUp.TYPE.oilBox)
            putOnRadar(drop);
    }

    public bool checkCanPickUp(Node hit) => pickUpOf(hit).Exists();

    public void pickUp(Node hit) => pickUpOf(hit)?.pickUp();

    /// <summary>Clears away the drops. The level's own groups stay listed, so that a later task can still show them.</summary>
    public void reset()
    {
        pickUpMissionObjList.RemoveAll(entry => dropList.Contains(entry.Node));
        foreach (var drop in dropList)
            drop.Destroy();

        dropList.Clear();
    }

    private static PickUp? pickUpOf(Node hit) => hit.Parent?.Get<PickUp>();

    private static PickUp.TYPE? kindOf(ItemCvsReader.ItemType itemType) => itemType switch
    {
        ItemCvsReader.ItemType.COIN => PickUp.TYPE.coin,
        ItemCvsReader.ItemType.RESUME_HEALTH => PickUp.TYPE.resumeHealth,
        ItemCvsReader.ItemType.RESUME_WEAPON => PickUp.TYPE.resumeWeapon,
        ItemCvsReader.ItemType.MESSAGE => PickUp.TYPE.message,
        ItemCvsReader.ItemType.OIL_BOX => PickUp.TYPE.oilBox,
        _ => null,
    };

    /// <summary>The height at which a drop hangs clear of that map's terrain.</summary>
    private static float floatingHeight(int mapIndex) => mapIndex switch
    {
        1 => 80f,
        2 => 110f,
        3 => 130f,
        4 => 125f,
        5 => 135f,
        6 => 85f,
        _ => 0f,
    };

    private Node modelOf(PickUp.TYPE type) => type switch
    {
        PickUp.TYPE.resumeHealth => healthBase,
        PickUp.TYPE.resumeWeapon => resumeWeaponBase,
        PickUp.TYPE.oilBox => oilBase,
        PickUp.TYPE.message => messageBase,
        PickUp.TYPE.smallChip => chipBase,
        _ => coinBase,
    };

    private void putOnRadar(PickUp entry)
    {
        pickUpMissionObjList.Add(entry);
        entry.initRadar();
    }
}
