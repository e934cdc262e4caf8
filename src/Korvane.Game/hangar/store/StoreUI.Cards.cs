using static Korvane.Game.CT_Audio;

namespace Korvane.Game;

// The list of cards, which always comes to rest with one in the middle.
public sealed partial class StoreUI
{
    private const int stepDiff = 230;
    private const int LockSize = 35;
    private const float CentredWithin = 10;
    private const float PictureHeight = 100, PictureScale = 0.78f;

    public required ScrollView scrollView;
    public required CenteringSpring uiCenterOnChild;

    /// <summary>The scroll view's child, whose children are the eight cards.</summary>
    public required Node planeParentObj;

    public int orgX;

    private PlaneUnit[] planeArray = [];

    /// <summary>The list is being dragged or is springing to a card.</summary>
    private bool isStartSpringPanel;

    /// <summary>The next centring only echoes an opening or a tap, so it makes no sound.</summary>
    private bool isEnter;

    private static float cardPitch => stepDiff * ScreenFit.widthFactor;

    public void notifyUI()
    {
        for (int i = 0; i < planeArray.Length; i++)
            displayPlaneUnit(i, planeArray[i]);
    }

    private static void displayPlaneUnit(int index, PlaneUnit card)
    {
        card.planeLock.Resize(LockSize, LockSize);
        if (planes[index].isHavePlane)
            hide(card.planeLock.Node);
        ChangeWeaponPixelUnit.show(card.planePic, "plane" + index, PictureHeight, PictureScale);
    }

    private void displayPlaneScrollView()
    {
        planeParentObj.LocalPosition = Vector3.Right * (orgX - scrollView.Node.LocalPosition.X - choosePlaneIndex * cardPitch);
        if (planeArray.Length == 0)
            planeArray = [.. Enumerable.Range(0, FileData.PLANE_TYPE_COUNT).Select(placeCard)];

        notifyUI();
        scrollView.DragStarted = uiCenterOnChild.Started = springPanelStart;
        uiCenterOnChild.Finished = scrollViewOnFinish;
    }

    private PlaneUnit placeCard(int index)
    {
        var card = planeParentObj.Child(index).Require<PlaneUnit>();
        card.Node.Name = "plane" + index;
        card.Node.LocalPosition = Vector3.Right * index * cardPitch;
        initButton(card.background, index, isCircle: true);
        return card;
    }

    private void tapCard(int index)
    {
        if (index != choosePlaneIndex)
            playSound(AUDIO_TYPE.BUTTON_FOUR);
        isEnter = true;
        choosePlane(index);
    }

    private void scrollViewPlane(int dir)
    {
        int index = choosePlaneIndex + dir;
        if (index < 0 || index >= planeArray.Length)
            return;

        planeArray[index].background.Require<CenterOnClick>().Center();
        playSound(AUDIO_TYPE.BUTTON_FOUR);
        choosePlane(index);
    }

    private void springPanelStart() => isStartSpringPanel = true;

    private void scrollViewOnFinish()
    {
        isStartSpringPanel = false;
        int index = Array.FindIndex(planeArray, card => PlaneUnit.offCentre(card.Node) <= CentredWithin);

        // A spring that is cut short by leaving for the upgrade screen must not draw the store over it.
        if (index < 0 || MainUI.instance.myState != MainUI.STATE.store)
            return;

        if (!isEnter && index != choosePlaneIndex)
            playSound(AUDIO_TYPE.BUTTON_FOUR);
        isEnter = false;
        choosePlane(index);
    }
}
