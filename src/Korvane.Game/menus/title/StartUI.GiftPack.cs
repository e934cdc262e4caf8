namespace Korvane.Game;

// The gift pack ("lift"): an aircraft and some kits, on offer for two days from the first launch.
public sealed partial class StartUI
{
    public const int LiftPlane = 3;
    public const int LiftPrice = 300;
    public const int LiftKitCount = 10;

    private const int FirstLiftButton = 14;
    private static readonly TimeSpan LiftDuration = TimeSpan.FromDays(2);

    /// <summary>The title button that opens the gift pack.</summary>
    public required Node limitButton;

    /// <summary>The gift pack's panel, hidden at first and backed by a full-screen hit box; not under the title's root.</summary>
    public required Node liftParentObj;

    /// <summary>The pictures of the aircraft, the ammunition kits and the repair kits, then the buy button.</summary>
    public required Node[] liftPurchaseButton;

    public required Node liftCloseButton;

    /// <summary>The count-down on the title button and on the panel.</summary>
    public required Label liftTimeLabel, liftTimeLeftLabel;

    private string parsedLiftText = "";
    private DateTime liftEnd;
    private int shownLiftSeconds = -1;

    private enum LiftAction
    {
        planeTips,
        weaponKitTips,
        healthKitTips,
        buy,
    }

    public static void startLiftOffer() => FileData.setFirstLiftTime(Func.timeToStr(Clock.LocalNow + LiftDuration));

    /// <summary>Refreshes the count-down, and withdraws the offer once it is over.</summary>
    public void liftInit()
    {
        if (FileData.firstLoadTime.Length == 0)
            return;

        if (getLiftSecondsLeft() is not { } seconds)
        {
            hide(limitButton);
            if (FileData.liftTimeOver != 1)
                FileData.setLiftTimeOver();
        }
        else if (seconds != shownLiftSeconds)
        {
            shownLiftSeconds = seconds;
            liftTimeLabel.Text = liftTimeLeftLabel.Text = TimeText.clock(seconds);
        }
    }

    /// <summary>The time left as HH:MM:SS; empty when the offer is over.</summary>
    public string getLiftTimeLeft() => getLiftSecondsLeft() is { } seconds ? TimeText.clock(seconds) : "";

    /// <summary>Opens the gift pack's panel.</summary>
    public void limit()
    {
        setOtherUI();
        isLift = true;
        show(liftParentObj);
    }

    public void liftToStart()
    {
        closeLift();
        returnToTitle();
    }

    public void liftClick(int index)
    {
        switch ((LiftAction)index)
        {
            case LiftAction.planeTips:
                ItemUI.instance.displayTipsItem(PlaneLoadCvsReader.instance.planeDesList[LiftPlane], "", ItemUI.TIPS_STATE.other);
                break;
            case LiftAction.weaponKitTips:
                displayKitTips(GlobalDefine.AWARD_TYPE.RESUME_WEAPON);
                break;
            case LiftAction.healthKitTips:
                displayKitTips(GlobalDefine.AWARD_TYPE.RESUME_HEALTH);
                break;
            case LiftAction.buy:
                buyLift();
                break;
        }
    }

    private int? getLiftSecondsLeft()
    {
        if (parsedLiftText != FileData.firstLoadTime)
        {
            parsedLiftText = FileData.firstLoadTime;
            liftEnd = Func.parseStrToTime(parsedLiftText) ?? DateTime.MinValue;
        }

        var left = liftEnd - Clock.LocalNow;
        return left >= TimeSpan.Zero && FileData.checkCanDisplayLift() ? (int)left.TotalSeconds : null;
    }

    private void closeLift()
    {
        isLift = false;
        hide(liftParentObj);
    }

    private static void displayKitTips(GlobalDefine.AWARD_TYPE kit)
    {
        // A kit's item number is its reward code.
        var row = ItemCvsReader.instance.getItemProperty((int)kit);
        var tips = MainUI.instance.describeAward(row.itemIndex, kit);
        tips.itemDes = row.itemDestribe;
        ItemUI.instance.displayTipsItem(tips, ItemUI.TIPS_STATE.other);
    }

    private void buyLift()
    {
        if (FileData.diamondCount < LiftPrice)
        {
            toast(localize("Lack diamond!"));
            return;
        }

        Platform.diamondSpendType(Reports.GiftPack, 1);
        FileData.saveDiamond(-LiftPrice);
        FileData.setBuyLift();
        FileData.saveResumeHealth(LiftKitCount);
        FileData.saveResumeWeapon(LiftKitCount);
        PlaneOffer.grant(LiftPlane);

        closeLift();
        unDisplay();
        wakeHangar();
        ItemUI.instance.playAni(true);
        ItemUI.instance.display();
        MainUI.instance.myState = MainUI.STATE.store;
        StoreUI.instance.display();
    }
}
