/*
 * Refills stamina as real time passes, and sells it in a limited number of purchases. updateEnemy
 * pays out whole intervals and leaves two values behind, the moment it ran and the seconds still
 * to wait. updateDisplayEnemy counts down from that pair and calls updateEnemy again once the wait
 * is over. displayEnemy opens the dialog on up-to-date figures, and addEnemy takes the payment and
 * closes it.
 */
namespace Korvane.Game;

// Stamina's timed refill, and the dialog that sells more.
public sealed partial class ItemUI
{
    private const int StaminaPerPurchase = 60;
    private const float RefillTickInterval = 2f;
    private const float StaminaCloseBlock = 0.3f;

    /// <summary>The diamond price of each purchase that one day allows.</summary>
    private static readonly int[] enemySpendCount = [50, 50, 100, 100, 100];

    private static readonly DialogStates staminaStates =
        new(Velt_Play.STATE.energy, MainUI.STATE.enemy, MainUI.STATE.enemyInPurchase);

    public required EnemyItemUnit enemyDialog;

    /// <summary>
    /// Guards addEnemy: it drops as soon as closing begins, so a second press during the closing
    /// animation buys nothing.
    /// </summary>
    private bool isEnemyDislay;
    private float checkEnemyTime;

    /// <summary>Seconds to the next stamina point, as of the last refill tick.</summary>
    private float enemyLastFreshTime;
    /// <summary>
    /// Null until the first countdown text is written, so the first comparison finds a difference;
    /// after that the text is rebuilt when the whole second changes.
    /// </summary>
    private int? shownSecondsLeft;

    /// <summary>
    /// The purchase count is also the index of the next price: after 2 purchases, 5 - 2 = 3 are
    /// left and the next costs enemySpendCount[2], 100.
    /// </summary>
    private static int purchasesLeft => enemySpendCount.Length - FileData.enemyPurchaseCount;

    /// <summary>
    /// The isInMenu test stands first so that the menu's instances are not touched during a battle.
    /// </summary>
    private static bool isWheelSpinning =>
        GameData.isInMenu && MainUI.instance.myState == MainUI.STATE.award && !AwardUI.instance.checkCanClick();

    /// <summary>Opens the stamina dialog.</summary>
    public void displayEnemy()
    {
        if (isWheelSpinning)
            return;

        updateEnemy();
        init();
        pushState(staminaStates);
        show(enemyDialog.enemyItemParent);
        openDialog(enemyDialog.enemyParentScaleAdaptor, enemyDialog.enemyParentAlphaAdaptor, enemyDialog.enemyBackAlphaAdaptor);
        // Runs before showStaminaOffer, so that the offer is worked out for the current period.
        renewPurchasePeriod();
        showStaminaOffer();
        isEnemyDislay = true;
        updateDisplayEnemy();
    }

    public void unDisplayEnemy()
    {
        isEnemyDislay = false;
        popState(staminaStates);
        closeDialog(enemyDialog.enemyParentScaleAdaptor, enemyDialog.enemyParentAlphaAdaptor, enemyDialog.enemyBackAlphaAdaptor);
        NotAllowClickUI.instance.startNotAllow(StaminaCloseBlock);
    }

    /// <summary>Buys stamina.</summary>
    public void addEnemy()
    {
        if (!isEnemyDislay || purchasesLeft <= 0)
            return;

        // Read before the count goes up: count 0 costs 50 and count 2 costs 100. The purchasesLeft
        // test above keeps the index inside the array.
        int price = GameData.isEditor ? 0 : enemySpendCount[FileData.enemyPurchaseCount];
        if (FileData.diamondCount < price)
        {
            // Closing first takes the dialog's state off before the store panel or the toast
            // records the state it covers.
            unDisplayEnemy();
            reportLackOfDiamonds();
            return;
        }

        FileData.enemyPurchaseCount++;
        FileData.setEnemyPurchaseCount();
        FileData.saveDiamond(-price);
        FileData.saveEnemy(StaminaPerPurchase, true);
        display();
        unDisplayEnemy();
        Platform.diamondSpendType(Reports.Stamina, FileData.enemyPurchaseCount);
        Platform.cancelNotification((int)Platform.NotificationType.Energy);
    }

    /// <summary>Pays the stamina that has grown since the last refill, also while the game was closed.</summary>
    public void updateEnemy()
    {
        checkEnemyTime = Clock.RealTime;
        if (FileData.isFirstTimeLoading == 0)
            return;

        var now = Func.getNowTime();
        var waited = now - getLastAddEnemyTime(FileData.lastAddEnemyTime);
        if (waited.TotalMinutes >= FileData.ENEMY_ADD_MINUTE)
        {
            // The cast applies before the division, so both steps round down: with an interval of
            // 5, a wait of 12.7 minutes becomes 12 and pays 2.
            FileData.saveEnemy((int)waited.TotalMinutes / FileData.ENEMY_ADD_MINUTE, false);
            FileData.setLastAddEnemyTime(Func.timeToStr(now));
            // Matches the time just saved, so the countdown set below starts from a full interval.
            waited = TimeSpan.Zero;
            display();
        }

        enemyLastFreshTime = (float)(TimeSpan.FromMinutes(FileData.ENEMY_ADD_MINUTE) - waited).TotalSeconds;
    }

    /// <summary>Reads a saved time. An unreadable one counts as now, and is rewritten.</summary>
    public static DateTime getLastAddEnemyTime(string text)
    {
        if (Func.parseStrToTime(text) is { } time)
            return time;

        var now = Func.getNowTime();
        FileData.setEnemyTime(Func.timeToStr(now));
        return now;
    }

    public static string getLeftTime(int seconds) => TimeText.minutes(Math.Max(seconds, 0));

    /// <summary>
    /// A period is measured as 24 hours from the saved time, not by calendar date, and is checked
    /// when the dialog opens.
    /// </summary>
    private static void renewPurchasePeriod()
    {
        var now = Func.getNowTime();
        if ((now - getLastAddEnemyTime(FileData.enemyPurchaseTime)).TotalDays >= 1)
            FileData.resetEnemyPurchaseTime(Func.timeToStr(now));
    }

    private void showStaminaOffer()
    {
        bool canBuy = purchasesLeft > 0;
        // After the fifth purchase the index would lie past the end of the prices, so 0 is shown
        // instead.
        enemyDialog.enemySpendLabel.Text = $"{(canBuy ? enemySpendCount[FileData.enemyPurchaseCount] : 0)}";
        enemyDialog.enemyPurchaseLastCountLabel.Text = canBuy
            ? $"{localize("Tips: [64BC71]")}{purchasesLeft}{localize("[-] bought chances left.")}"
            : localize("Tips: [64BC71]0[-] bought chances left.");
    }

    private void updateDisplayEnemy()
    {
        if (enemyDialog.enemyFreshTime is not { } countdown)
            return;

        // Time since the last refill check is taken off the wait found then: 90 seconds less 30
        // elapsed shows 60. updateEnemy renews both values, so the line below must follow it.
        if (Clock.RealTime - checkEnemyTime >= enemyLastFreshTime)
            updateEnemy();

        int secondsLeft = (int)(enemyLastFreshTime - (Clock.RealTime - checkEnemyTime));
        if (secondsLeft != shownSecondsLeft)
        {
            shownSecondsLeft = secondsLeft;
            countdown.Text = localize("Next point ") + getLeftTime(secondsLeft);
        }

        checkDisplayEnemy(countdown);
    }

    private static void checkDisplayEnemy(Label countdown)
    {
        if (FileData.enemyCount >= FileData.enemyMaxCount)
            hide(countdown.Node);
    }

    /// <summary>
    /// The store panel exists in the menu scene only, so a battle gets the toast instead.
    /// </summary>
    private void reportLackOfDiamonds()
    {
        if (GameData.isInMenu)
        {
            displayPurchase(GlobalDefine.AWARD_TYPE.DIAMOND);
            display();
        }
        else
        {
            displayEasyTipsItem(localize("Sorry! Lack diamonds!"));
        }
    }
}
