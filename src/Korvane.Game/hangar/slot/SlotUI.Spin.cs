namespace Korvane.Game;

// A spin: the prize is drawn first, then the highlight races around the ring and slows down onto it.
public sealed partial class SlotUI
{
    /// <summary>Seconds a cell at full speed, and the most that slowing down adds to that.</summary>
    private const float speed = 0.03f;
    private const float speedAdd = 0.4f;

    private const float SlowingCells = 7.2f;
    private const float ShortestRace = 2f;
    private const float LongestRace = 3f;
    private const float CutShortRace = 0.2f;
    private const float TickInterval = 0.1f;
    private const float PrizeBlockTime = 1f;

    private bool isStart;
    private bool isFree;
    private bool isSlowing;

    /// <summary>The cell that has won, and the one that is highlighted.</summary>
    private int randomIndex;
    private int endMoveIndex;

    private float startSlotTime;
    private float slotAllTime;
    private float endMoveStartTime;
    private float slotAudioTime;

    public bool slotIsNotStart() => !isStart;

    /// <summary>Cuts the race short; the slowing down still follows.</summary>
    public void slotStop() => slotAllTime = CutShortRace;

    private static int getSlotIndex(float time) => (int)(time / speed) % CELL_COUNT;

    private static int getNextSlotIndex(float startTime, float nowTime) => getSlotIndex(nowTime - startTime);

    /// <summary>The seconds until the next step, which grow over the last cells before the prize.</summary>
    private static float getCurrentSpeed(int prizeIndex, int nowIndex)
    {
        int stepsLeft = (prizeIndex - nowIndex + CELL_COUNT) % CELL_COUNT;
        return speed + Math.Max(0, SlowingCells - stepsLeft) / SlowingCells * speedAdd;
    }

    private void slot()
    {
        if (isStart)
        {
            slotStop();
        }
        else if (FileData.isSlotHaveTime > 0)
        {
            FileData.haveSlot();
            startSpin(isFreeSpin: true);
        }
        else if (FileData.diamondCount >= GlobalDefine.SLOT_SPEND_DIAMOND_COUNT)
        {
            FileData.saveDiamond(-GlobalDefine.SLOT_SPEND_DIAMOND_COUNT);
            ItemUI.instance.display();
            startSpin(isFreeSpin: false);
        }
        else
        {
            ItemUI.instance.displayPurchase(GlobalDefine.AWARD_TYPE.DIAMOND);
        }

        notifyUI();
    }

    private void startSpin(bool isFreeSpin)
    {
        isStart = true;
        isFree = isFreeSpin;
        isSlowing = false;
        startSlotTime = Clock.Time;
        drawPrize();
        slotAllTime = Dice.Range(ShortestRace, LongestRace);

        show(prizeDisplay);
        displaySlot(endMoveIndex = 0);
        slotRunUIDisplay();
    }

    private void drawPrize()
    {
        float sum = 0f;
        for (int cell = 0; cell < CELL_COUNT; cell++)
            sum += weightOf(cell);

        float roll = Dice.Range(0f, sum);
        float total = 0f;
        for (int cell = 0; cell < CELL_COUNT; cell++)
        {
            total += weightOf(cell);
            if (total > roll)
            {
                randomIndex = cell;
                return;
            }
        }
    }

    private float weightOf(int cell) => isFree ? prizeOf(cell).freeRate : prizeOf(cell).spendRate;

    private void spin()
    {
        if (!isSlowing)
        {
            isSlowing = Clock.Time - startSlotTime >= slotAllTime;
            stepTo(getNextSlotIndex(startSlotTime, Clock.Time));
            return;
        }

        if (Clock.Time - endMoveStartTime >= getCurrentSpeed(randomIndex, endMoveIndex))
            stepTo((endMoveIndex + 1) % CELL_COUNT);
        if (endMoveIndex == randomIndex)
            endSpin();
    }

    private void stepTo(int cell)
    {
        if (cell != endMoveIndex)
            displaySlot(cell);

        endMoveIndex = cell;
        endMoveStartTime = Clock.Time;
        if (Clock.Time - slotAudioTime <= TickInterval)
            return;

        slotAudioTime = Clock.Time;
        playSound(CT_Audio.AUDIO_TYPE.SLOT);
    }

    /// <summary>The prize was drawn when the spin began, and a paid spin's diamonds are gone, so closing the game pays it.</summary>
    private void payOnQuit()
    {
        if (isStart)
            endSpin();
    }

    private void endSpin()
    {
        var prize = prizeOf(randomIndex);
        MainUI.instance.setAward(prize.awardIndex, prize.awardType, prize.awardCount, true, 0);
        isStart = false;
        slotStopUIDisplay();
        awardParentTweenScale.Restart();
        NotAllowClickUI.instance.startNotAllow(PrizeBlockTime);
    }
}
