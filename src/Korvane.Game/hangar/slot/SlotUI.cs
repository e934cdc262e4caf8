namespace Korvane.Game;

/// <summary>
/// The slot wheel, on the root of "Velt/Logic/Slot": a ring of prizes, one free spin a day and more for diamonds.
/// </summary>
public sealed partial class SlotUI : MenuScreen
{
    public const int CELL_COUNT = FileData.SLOT_COUNT;

    private const int LayoutCount = 2;
    private const float CellIconHeight = 42f;
    private const float PrizeIconHeight = 45f;

    /// <summary>The cells' anchors need a few frames before the highlight can be put on one.</summary>
    private const int LayoutFrames = 3;

    [Late] public static SlotUI instance;

    /// <summary>The root of everything that is drawn. This component sits outside it.</summary>
    public required Node slotParentObj;

    /// <summary>The eighteen cells in ring order.</summary>
    public required SlotUnit[] slotArray;

    public required Node startButton;

    /// <summary>The spin button's three looks: free, 20 diamonds, spinning.</summary>
    public required Node freeTimeSlot, spendSlot, sloting;

    /// <summary>Sits on the prize display, which holds the icon and the count below, and pops it when the wheel stops.</summary>
    public required ScaleTween awardParentTweenScale;

    public required Sprite slotSprite;
    public required Label slotMany;

    /// <summary>The highlight that runs around the ring.</summary>
    public required Node slotShine;

    /// <summary>The reward-video button, a sprite.</summary>
    public required Node m_objVideoAdBtn;

    private Sprite? slotSpriteLight;
    private int slotListIndex;
    private bool isFirstTimeToSlot = true;
    private int toSlotCount;

    private Node prizeDisplay => awardParentTweenScale.Node;

    public static bool checkSlotCanRecive() => FileData.isSlotHaveTime == 1;

    public void startInit()
    {
        for (int i = 0; i < CELL_COUNT; i++)
            initButton(slotArray[i].destribe, i);
        initButton(startButton, UiSign.SLOT_START);
        initButton(m_objVideoAdBtn, UiSign.VIDEO_AD_BTN_ON_SLOT);
        native();
    }

    /// <summary>Deals one of the two layouts at random. When the tab is just being opened, the page is also shown.</summary>
    public void refresh(bool isInSlot)
    {
        if (isStart)
            return;

        if (!isInSlot)
            show(slotParentObj);

        slotListIndex = Dice.Range(0, LayoutCount);
        for (int i = 0; i < CELL_COUNT; i++)
        {
            var cell = slotArray[i];
            displayPrize(i, cell.awardType, ref cell.awardTypeLight, cell.awardCount, CellIconHeight);
        }

        resetHighlight();
        slotStopUIDisplay();
        hide(prizeDisplay);
    }

    /// <summary>Hides the page.</summary>
    public void native() => hide(slotParentObj);

    /// <summary>Shows the page ready for a free spin.</summary>
    public void RefreshBtnState()
    {
        hide(prizeDisplay);
        displayButtonLook(freeTimeSlot);
    }

    public void notifyUI() => AwardUI.instance.slotNotifyUI();

    public override void commonTapButton(Velt_BaseButton obj)
    {
        if (obj.sign == UiSign.SLOT_START)
            slot();
        else if (obj.sign == UiSign.VIDEO_AD_BTN_ON_SLOT)
            MissionUI.PlayAD();
        else if (!isStart)
            MainUI.instance.displayAwardTips(prizeOf(obj.sign).awardIndex, prizeOf(obj.sign).awardType);

        playSound(CT_Audio.AUDIO_TYPE.BUTTON_ONE);
    }

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    protected override void OnShown() => Device.Quitting += payOnQuit;

    protected override void OnHidden() => Device.Quitting -= payOnQuit;

    protected override void OnFrame()
    {
        if (toSlotCount > 0 && --toSlotCount == 0)
        {
            show(slotShine);
            highlight(0);
        }

        if (isStart)
            spin();
    }

    private SlotCvsReader.Slot prizeOf(int cell) => SlotCvsReader.instance.slotList[slotListIndex * CELL_COUNT + cell];

    private void resetHighlight()
    {
        highlight(0);
        if (!isFirstTimeToSlot)
            return;

        isFirstTimeToSlot = false;
        toSlotCount = LayoutFrames;
        hide(slotShine);
    }

    private void highlight(int cell) => slotShine.Position = slotArray[cell].shine.Position;

    private void displaySlot(int cell)
    {
        highlight(cell);
        displayPrize(cell, slotSprite, ref slotSpriteLight, slotMany, PrizeIconHeight);
    }

    private void displayPrize(int cell, Sprite icon, ref Sprite? glow, Label count, float iconHeight)
    {
        var prize = prizeOf(cell);
        MainUI.instance.displayAwardIcon(icon, ref glow, prize.awardIndex, prize.awardType, iconHeight);
        count.Text = $"{prize.awardCount}";
    }

    private void slotStopUIDisplay() => displayButtonLook(checkSlotCanRecive() ? freeTimeSlot : spendSlot);

    private void slotRunUIDisplay() => displayButtonLook(sloting);

    private void displayButtonLook(Node look)
    {
        show(freeTimeSlot, look == freeTimeSlot);
        show(spendSlot, look == spendSlot);
        show(sloting, look == sloting);
    }
}
