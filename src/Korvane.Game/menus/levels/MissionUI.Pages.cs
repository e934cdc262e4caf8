/*
 * Keeps a strip of pages in place and slides it. chooseLevelPageIndex is the page being shown or
 * slid to, and moveEnd derives the strip's target from it. Buttons and the wheel call
 * chooseLevelMove directly, while a drag shifts the strip freely until leaveMoveLevel turns it
 * into such a move. setMoveMessage records the start, OnFrame calls slide until the time is up,
 * and settleOn ends the move and resets its flags.
 */
namespace Korvane.Game;

// Turning the level select's pages by button, drag or wheel.
public sealed partial class MissionUI
{
    private const int LastPage = PAGE_COUNT - 1;
    private const float PageSlideTime = 0.25f;
    private const float SlideBlockMargin = 0.1f;

    public int chooseLevelPageIndex;

    private bool isFirstToLevel = true;
    private bool isDrag;
    private bool isChooseLevelMove;

    /// <summary>Where the strip rests on the current page.</summary>
    private float oldChooseLevelParentX;
    private float moveStart;
    private float moveStartTime;
    private float moveAllTime;

    private static float pageWidth => GameData.velt_scale_vec.X;

    /// <summary>
    /// Pages lie to the right, so the strip moves left: page 2 at a width of 1000 rests at -2000.
    /// </summary>
    private float moveEnd => -chooseLevelPageIndex * pageWidth;

    private float stripX => missionUnit.chooseLevelParentObj.LocalPosition.X;

    /// <summary>Slides to the next page (1) or the previous one (-1), if there is one.</summary>
    public void chooseLevelMove(int dir)
    {
        int page = chooseLevelPageIndex + dir;
        if (page is < 0 or > LastPage)
            return;

        chooseLevelPageIndex = page;
        // moveEnd already refers to the new page here, so the index has to be assigned first.
        setMoveMessage(moveEnd - stripX);
    }

    public void dragMoveLevel(float dx)
    {
        // Stops at the first and last page. A pull against either end changes nothing and does not
        // count as a drag.
        float x = Math.Clamp(stripX + dx, -LastPage * pageWidth, 0);
        if (x == stripX)
            return;

        moveStrip(x);
        isDrag = true;
    }

    /// <summary>Ends a drag. However short it was, it turns one page.</summary>
    public void leaveMoveLevel()
    {
        if (!isDrag || isChooseLevelMove)
            return;

        isDrag = false;
        playSound(CT_Audio.AUDIO_TYPE.BUTTON_THREE);
        // Only the direction counts: one and a half pages to the left still ends on the next page,
        // and a strip brought back to its resting place does not turn.
        if (stripX != oldChooseLevelParentX)
            chooseLevelMove(stripX < oldChooseLevelParentX ? 1 : -1);
    }

    public override void commonDragButton(Velt_BaseButton obj)
    {
        if (turnsPages(obj))
            dragMoveLevel(obj.delta.X);
    }

    public override void commonLeaveButton(Velt_BaseButton obj)
    {
        if (turnsPages(obj))
            leaveMoveLevel();
    }

    public override void commonScrollButton(Velt_BaseButton obj, float delta)
    {
        if (!turnsPages(obj) || isDrag || delta == 0)
            return;

        chooseLevelMove(delta < 0 ? 1 : -1);
        // The flag is set only if there was a page to go to, so the wheel is silent at both ends.
        if (isChooseLevelMove)
            playSound(CT_Audio.AUDIO_TYPE.BUTTON_THREE);
    }

    /// <summary>
    /// Level buttons count as well as the drag surface, since a drag or the wheel may start on top
    /// of one. Nothing turns while input is blocked.
    /// </summary>
    private static bool turnsPages(Velt_BaseButton button) =>
        NotAllowClickUI.instance.isAllow
        && button.sign is UiSign.MISSION_CHOOSE_DRAG
            or (>= UiSign.MISSION_CHOOSE_LEVEL and < UiSign.MISSION_CHOOSE_LEVEL + LEVEL_COUNT);

    private static int pageOf(int level) => (level - 1) / LEVELS_PER_PAGE;

    private void chooseFirstPage()
    {
        if (!isFirstToLevel)
            return;

        isFirstToLevel = false;
        bool isBackFromBattle = GameData.isToLevel || GameData.isToNextLevel;
        // Capped because a finished last chapter would otherwise name a page past the end.
        chooseLevelPageIndex = Math.Min(isBackFromBattle ? pageAfterBattle() : pageOf(FileData.levelPass), LastPage);
    }

    /// <summary>
    /// A finished chapter's number, counted from 1, is also the index of the page after it: chapter
    /// 1 leads to page 1, the second one. Boss levels have no page here, so the newest campaign
    /// level stands in.
    /// </summary>
    private static int pageAfterBattle()
    {
        if (FileData.lockBigMap == 1)
            return FileData.lockBigMapIndex;

        return pageOf(GameData.isBossLevel ? FileData.levelPass : GameData.level);
    }

    private void showPage()
    {
        settleOn(moveEnd);
        Func.setParentPosToAnchor(missionUnit.chooseLevelParentObj);
    }

    private void setMoveMessage(float dis)
    {
        moveStart = stripX;
        moveStartTime = Clock.Time;
        // Time follows distance: a full page takes 0.25 seconds, the remaining half after a
        // half-page drag 0.125.
        moveAllTime = Math.Abs(dis) / pageWidth * PageSlideTime;
        isChooseLevelMove = true;
        NotAllowClickUI.instance.startNotAllow(moveAllTime + SlideBlockMargin);
    }

    private void slide()
    {
        float elapsed = Clock.Time - moveStartTime;
        // A move of zero length fails this test and settles at once, so the division is never by
        // zero.
        if (elapsed < moveAllTime)
            moveStrip(float.Lerp(moveStart, moveEnd, elapsed / moveAllTime));
        else
            settleOn(moveEnd);
    }

    private void settleOn(float x)
    {
        moveStrip(x);
        oldChooseLevelParentX = x;
        isChooseLevelMove = false;
        isDrag = false;

        for (int page = 0; page < PAGE_COUNT; page++)
            missionUnit.pageArray[page].display(page == chooseLevelPageIndex);
        show(missionUnit.beforeLevelPageButton, chooseLevelPageIndex > 0);
        show(missionUnit.nextLevelPageButton, chooseLevelPageIndex < LastPage);
    }

    private void moveStrip(float x)
    {
        missionUnit.chooseLevelParentObj.LocalPosition = new Vector3(x, 0, 0);
        // The backdrop's pictures are one unit apart, so the same shift is given in pages: -2000
        // at a width of 1000 becomes -2.
        missionGuiUnit.allLevelGuiParent.LocalPosition = new Vector3(x / pageWidth, 0, 0);
    }
}
