/*
 * Carries a pickup from placement to collection, as a single item with its own model, as a radar
 * entry whose children are what is left to collect, or as both for an oil-box or message drop.
 * CT_PickUp sets these up through initType and initRadar. The aircraft's trigger leads to pickUp,
 * while Velt_Radiu polls checkIsInRadar during play and moves or hides the marker.
 */
namespace Korvane.Game;

/// <summary>Something to fly through, with its model as its child; or a whole group of them, as the radar sees it.</summary>
public sealed class PickUp : Component
{
    private const int CoinItemIndex = 1;
    private const float CoinPopUpScale = 3f;
    private const float RiseSpeed = 30f;

    /// <summary>The coins paid, or the percentage repaired.</summary>
    public int parOne;
    public TYPE pickUpType;
    public Vector3 radarPos;

    private Node? target;
    private bool isStartMoveUp;
    private float startMoveTime;
    private float allMoveTime;
    private float start;
    private float end;

    public enum TYPE
    {
        coin = 1,
        resumeHealth = 2,
        resumeWeapon = 3,
        oilBox = 6,
        message = 7,
        smallChip = 8,
    }

    protected override void OnFrame()
    {
        if (!isStartMoveUp)
            return;

        float elapsed = Clock.Time - startMoveTime;
        // Decided before the division below, so a zero or negative allMoveTime goes straight to
        // end.
        isStartMoveUp = elapsed < allMoveTime;
        Node.Position = Node.Position with { Y = isStartMoveUp ? float.Lerp(start, end, elapsed / allMoveTime) : end };
    }

    protected override void OnDestroy()
    {
        // The marker hangs among the radar's icons, not under this node, so it must be destroyed
        // separately.
        if (target.Exists())
            target.Destroy();
    }

    /// <summary>Strips the stand-in look that marks a placement in a level's layout.</summary>
    public static void destoryRender(Node placement) => placement.Get<MeshRenderer>()?.Destroy();

    public void initType(Node template, TYPE type)
    {
        destoryRender(Node);
        var model = template.Clone();
        model.SetParent(Node);
        model.LocalPosition = Vector3.Zero;
        show(model);
        pickUpType = type;
    }

    public void initRadar()
    {
        // The marker stands at the mean of the members: X values of 0 and 100 give 50. Without
        // children the node's own position serves, which avoids dividing by zero.
        var members = Node.Children;
        radarPos = members.Count == 0
            ? Node.Position
            : members.Aggregate(Vector3.Zero, (sum, member) => sum + member.Position) / members.Count;

        target = Velt_Radiu.instance.getPickupTarget((int)pickUpType);
        target.Name = $"pickup{pickUpType}";
        outOfRadar();
    }

    /// <summary>Rises to the height <paramref name="end"/>; from above, it is there on the next frame.</summary>
    public void startMoveUp(float end)
    {
        this.end = end;
        start = Node.Position.Y;
        startMoveTime = Clock.Time;
        // A rise from 20 to 80 takes 60 / 30 = 2 seconds.
        allMoveTime = (end - start) / RiseSpeed;
        isStartMoveUp = true;
    }

    public void pickUp()
    {
        // A hidden item is already taken and must not pay twice.
        if (!Node.IsActive)
            return;

        // The effect comes first, because checkMission settles tasks from the tallies it raises.
        applyEffect();
        CT_Mission.instance.checkMission();
        outOfRadar();
        hide(Node);
        CT_Audio.instance.play(CT_Audio.AUDIO_TYPE.GAMING_ITEM_GET);
    }

    /// <summary>Whether anything of it is left to collect.</summary>
    public bool checkIsInRadar()
    {
        foreach (var member in Node.Children)
        {
            if (member.IsActive)
                return true;
        }

        return false;
    }

    public void setRadar(float x, float y, float z)
    {
        if (!target.Exists())
            return;

        show(target);
        target.LocalPosition = new Vector3(x, y, z - Velt_Radiu.MissionIconLift);
        // Cancels the turn of the radar's frame, so that the icon stays upright.
        target.Rotation = Quaternion.Identity;
    }

    public void outOfRadar() => hide(target);

    private void applyEffect()
    {
        switch (pickUpType)
        {
            case TYPE.resumeHealth:
                Velt_Health.instance.suppleHealth(false, MyPlane.instance.allHealth * parOne / 100f);
                CT_Particle.instance.addHealth();
                break;
            case TYPE.resumeWeapon:
                Velt_Play.instance.resmueWeapon();
                break;
            case TYPE.coin:
                CT_Mission.instance.missionAllData.coinCount++;
                payCoins();
                break;
            default:
                // Oil boxes, messages and chips raise the same tally as coins but pay nothing.
                CT_Mission.instance.missionAllData.coinCount++;
                break;
        }
    }

    private void payCoins()
    {
        // Mission coins never pass through initDrop, which sets parOne, so the amount is read
        // here; it also replaces a coin drop's own value.
        parOne = ItemCvsReader.instance.getItemProperty(CoinItemIndex).paraOne;
        CT_Result.instance.pickUpItemCoinCount++;
        CT_Result.instance.pickUpItemCoinAward += parOne;
        Velt_Play.instance.updateCalulateCoin(parOne, CoinPopUpScale);
    }
}
