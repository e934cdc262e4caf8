namespace Korvane.Game;

/// <summary>The sign-in calendar: thirty rewards, claimed in order, one a day. It sits on the hub's template.</summary>
public sealed class MonthSignUI : AwardPage
{
    private const float IconHeight = 60f;

    [Late] public static MonthSignUI instance;

    /// <summary>The waiting, claimable and claimed looks that cells copy. They lie outside the root that the hub shows.</summary>
    public required Node normalUnit, reciveUnit, haveReciveUnit;

    private MonthSignUnit[] monthSignArray = [];

    private static List<MonthSignCvsReader.SignIn> rows => MonthSignCvsReader.instance.signInList;

    public static bool checkMonthSignCanRecive() =>
        FileData.monthSignIndex < FileData.MONTH_SIGN_COUNT && FileData.checkMonthSignCanRecive(FileData.monthSignIndex);

    public static void notifyUI()
    {
        if (hub.Exists())
            show(hub.month_can_recive, checkMonthSignCanRecive());
    }

    public void init()
    {
        page = hub.monthSignParentObj;
        monthSignArray = findUnits<MonthSignUnit>();
        for (int i = 0; i < monthSignArray.Length; i++)
            initButton(monthSignArray[i].recive, i);

        hide(normalUnit, reciveUnit, haveReciveUnit);
    }

    /// <summary>Redraws the calendar. When the tab is just being opened, it is also shown from its top.</summary>
    public void refresh(bool isInMonthSign = true)
    {
        if (!isInMonthSign)
        {
            show(page);
            hub.placeAtTop(page);
        }

        for (int i = 0; i < monthSignArray.Length; i++)
            displayUnit(monthSignArray[i], rows[i], i);

        notifyUI();
        hub.displaySummary("SignIn:[64BC71]", FileData.monthSignIndex, FileData.MONTH_SIGN_COUNT);
    }

    /// <summary>Claims a cell, or describes its reward when it cannot be claimed today.</summary>
    public void recive(int index, int fingerId)
    {
        var row = rows[index];
        if (!FileData.checkMonthSignRecive(index))
        {
            playSound(CT_Audio.AUDIO_TYPE.BUTTON_ONE);
            MainUI.instance.displayAwardTips(row.awardIndex, row.awardType);
            return;
        }

        MainUI.instance.setAward(row.awardIndex, row.awardType, row.awardCount, false, fingerId);
        refresh();
        playSound(CT_Audio.AUDIO_TYPE.NOTIFY_ACH_DAILY);
        Platform.loginIn(Reports.SignIn, index);
    }

    public override void commonTapButton(Velt_BaseButton obj) => recive(obj.sign, obj.fingerId);

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    private void displayUnit(MonthSignUnit cell, MonthSignCvsReader.SignIn row, int index)
    {
        bool isClaimed = index < FileData.monthSignIndex;
        bool isClaimable = FileData.checkMonthSignCanRecive(index);
        displayLook(cell, ref cell.haveReciveBackground, haveReciveUnit, isClaimed);
        displayLook(cell, ref cell.readyToRecive, reciveUnit, isClaimable);
        displayLook(cell, ref cell.noRecive, normalUnit, !isClaimed && !isClaimable);

        cell.awardCount.Text = $"{row.awardCount}";
        MainUI.instance.displayAwardIcon(cell.awardType, ref cell.awardTypeLight, row.awardIndex, row.awardType, IconHeight);
    }

    private static void displayLook(MonthSignUnit cell, ref Node? look, Node template, bool isShown)
    {
        if (isShown && !look.Exists())
            Func.veltLoadSetUnit(template, cell.unitParent, ref look);

        show(look, isShown);
    }
}
