namespace Korvane.Game;

// Naming, counting and granting rewards. The index matters only for scraps, where it is an item number.
public sealed partial class MainUI
{
    /// <summary>About as long as the fly-in takes to reach the wallet bar.</summary>
    private const float AwardSoundDelay = 0.8f;

    /// <summary>How much of this reward the player holds.</summary>
    public int getAwardCount(int awardIndex, GlobalDefine.AWARD_TYPE type) => AwardInfo.held(awardIndex, type);

    public string getAwardDes(int awardIndex, GlobalDefine.AWARD_TYPE type) => type switch
    {
        GlobalDefine.AWARD_TYPE.COIN => localize("Some coins"),
        GlobalDefine.AWARD_TYPE.DIAMOND => localize("Some diamonds"),
        GlobalDefine.AWARD_TYPE.ENEMY => localize("ENEMY"),
        GlobalDefine.AWARD_TYPE.RESUME_HEALTH => localize("Recover some HP"),
        GlobalDefine.AWARD_TYPE.RESUME_WEAPON => localize("Supply some ammunition"),
        _ => item(awardIndex).itemDestribe,
    };

    /// <summary>The reward's name as a key that is still to be localised.</summary>
    public string getAwardName(int awardIndex, GlobalDefine.AWARD_TYPE type) => AwardInfo.name(awardIndex, type);

    /// <summary>The sprite name of the reward's icon.</summary>
    public string getAwardSpringName(int awardIndex, GlobalDefine.AWARD_TYPE type) => AwardInfo.icon(awardIndex, type);

    /// <summary>The sprite name of the glow under the icon; empty for anything but scraps.</summary>
    public string getAwardLightSpringName(int awardIndex, GlobalDefine.AWARD_TYPE type) => AwardInfo.glow(awardIndex, type);

    /// <summary>Grants a reward. Coins and diamonds fly in from the finger, unless they come from the slot wheel.</summary>
    public void setAward(int awardIndex, GlobalDefine.AWARD_TYPE type, int awardCount, bool isSlot, int fingerId)
    {
        if (Func.award(type, awardCount) == 0)
            FileData.addPieceCount(item(awardIndex).arrayIndex, awardCount);

        switch (type)
        {
            case GlobalDefine.AWARD_TYPE.COIN when !isSlot:
                GetItemAniUI.instance.setCoinAni(awardCount, fingerId);
                CallLater(getCoinAudio, AwardSoundDelay);
                break;
            case GlobalDefine.AWARD_TYPE.DIAMOND when !isSlot:
                GetItemAniUI.instance.setDiaAni(awardCount, fingerId);
                CallLater(getDiamondAudio, AwardSoundDelay);
                break;
            default:
                ItemUI.instance.display();
                break;
        }
    }

    /// <summary>Draws a reward's icon within a height, with its glow if it has one.</summary>
    public void displayAwardIcon(
        Sprite icon, ref Sprite? glow, int awardIndex, GlobalDefine.AWARD_TYPE type, float maxHeight, float scale = 1)
    {
        icon.Picture = getAwardSpringName(awardIndex, type);
        icon.Node.GetOrAdd<ChangePixelUnit>().change(awardAtlas, maxHeight, scale, ref glow, awardIndex, type);
    }

    /// <summary>What the tips dialog says about a reward.</summary>
    public ItemUI.DestribeItem describeAward(int awardIndex, GlobalDefine.AWARD_TYPE type) => new()
    {
        itemSprite = getAwardSpringName(awardIndex, type),
        itemName = getAwardName(awardIndex, type),
        itemCount = getAwardCount(awardIndex, type),
        itemDes = getAwardDes(awardIndex, type),
        itemIndex = awardIndex,
        itemType = type,
    };

    public void displayAwardTips(int awardIndex, GlobalDefine.AWARD_TYPE type) =>
        ItemUI.instance.displayTipsItem(describeAward(awardIndex, type), ItemUI.TIPS_STATE.other);

    private static ItemCvsReader.ItemProperty item(int itemIndex) => ItemCvsReader.instance.getItemProperty(itemIndex);

    private void getCoinAudio() => playSound(CT_Audio.AUDIO_TYPE.ADD_COIN);

    private void getDiamondAudio() => playSound(CT_Audio.AUDIO_TYPE.ADD_DIAMOND);
}
