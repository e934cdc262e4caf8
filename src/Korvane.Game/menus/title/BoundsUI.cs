namespace Korvane.Game;

/// <summary>The daily login bonus: coins for each day of a five-day streak.</summary>
public sealed class BoundsUI : MenuScreen
{
    public const int NO_DAY = -1;

    private const float MarkerDelay = 0.2f;
    private const float SoundDelay = 0.6f;
    private const float PayDelay = 1.5f;
    private const float PayingTime = 2f;

    /// <summary>The coins of streak days 1 to 5.</summary>
    public static readonly IReadOnlyList<int> getAwardCoin = [1000, 2000, 2500, 3000, 5000];

    [Late] public static BoundsUI instance;

    /// <summary>An empty, active node above the title, where the panel is loaded.</summary>
    public required Node unitParent;

    [Late] public EveryDailyLoadingUnit unit;

    /// <summary>The panel is on its way, behind the spinner.</summary>
    public bool isBoundsInvoke;

    /// <summary>The streak day that is due, counted from 1; not positive when none is.</summary>
    private int reciveDay;
    private bool isCanRecive;
    private float startTime;
    private float closeInvokeTime;
    private Node? shineStart;

    /// <summary>Uses up today's check. Gives the days since the last one, or <see cref="NO_DAY"/> when no bonus is due.</summary>
    public int getBoundsDay()
    {
        reciveDay = NO_DAY;
        int gap = Platform.serverTime - FileData.boundsLoadingDay;
        if (gap <= 0)
            return NO_DAY;

        reciveDay = gap == 1 ? FileData.boundsDay + 1 : 1;
        FileData.boundsLoadingDay = Platform.serverTime;
        FileData.setBoundsLoadingDay();
        return gap;
    }

    public void display()
    {
        isBoundsInvoke = !unit.Exists();
        openBehindSpinner(unit.Exists(), displayInvoke);
    }

    public void unDisplay()
    {
        if (Platform.checkScreenViewIsShowing())
        {
            Platform.closeScreenView();
            return;
        }

        if (isBoundsInvoke || Clock.Time - startTime < closeInvokeTime)
            return;

        hide(unit.upVelt);
        playSound(CT_Audio.AUDIO_TYPE.BUTTON_TWO);
        StartUI.instance.boundsToStart();
    }

    public override void commonTapButton(Velt_BaseButton obj) => unDisplay();

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    protected override void OnShown() => Device.Quitting += payOnQuit;

    protected override void OnHidden() => Device.Quitting -= payOnQuit;

    private void displayInvoke()
    {
        isBoundsInvoke = false;
        if (!unit.Exists())
            StartInit();

        show(unit.upVelt);
        isCanRecive = reciveDay > 0;
        if (isCanRecive)
            startPaying();
        else
            displayStreak(FileData.boundsDay, isPaid: true);
    }

    private void StartInit()
    {
        unit = MenuViews.load<EveryDailyLoadingUnit>("velt/logic/EveryDayLoading", unitParent);
        initButton(unit.closeButton, UiSign.BOUNDS_CLOSE);
    }

    private void startPaying()
    {
        Platform.loginIn(Reports.LoginBonus, reciveDay);
        reciveDay = streakDay(reciveDay);
        displayStreak(reciveDay, isPaid: false);
        shineStart = unit.chooseObj[reciveDay - 1];

        CallLater(animationAward, MarkerDelay);
        CallLater(animationAudio, SoundDelay);
        CallLater(recive, PayDelay);
        startTime = Clock.Time;
        closeInvokeTime = PayingTime;
        NotAllowClickUI.instance.addNotAllow(PayingTime);
    }

    private void displayStreak(int today, bool isPaid)
    {
        for (int i = 0; i < getAwardCoin.Count; i++)
        {
            int day = i + 1;
            bool isCollectedToday = day == today && isPaid;
            show(unit.chooseObj[i], day < today || isCollectedToday);
            show(unit.nowCanReciveObj[i], day == today);
            show(unit.awardObj[i].Node, isCollectedToday);
        }
    }

    private void animationAward()
    {
        show(shineStart);
        shineStart?.Require<ScaleTween>().Restart();
    }

    private void animationAudio() => playSound(CT_Audio.AUDIO_TYPE.BOUNDS_RECIVE);

    private void recive()
    {
        if (!isCanRecive)
            return;

        playSound(CT_Audio.AUDIO_TYPE.COINS_BOUNDS);
        var stamp = unit.awardObj[reciveDay - 1];
        pay();
        ItemUI.instance.display();
        show(stamp.Node);
        stamp.Restart();
    }

    /// <summary>Today's check is used up before the panel pays, so closing the game in between pays at once.</summary>
    private void payOnQuit()
    {
        if (reciveDay > 0)
            pay();
    }

    private void pay()
    {
        int day = streakDay(reciveDay);
        isCanRecive = false;
        reciveDay = NO_DAY;
        FileData.saveCoin(getAwardCoin[day - 1]);
        FileData.setBoundsDay(day);
        FileData.save();
        Platform.remind(Platform.NotificationType.DailyReward, hasGetReward: true);
    }

    /// <summary>After day 5 the streak goes on from day 1.</summary>
    private static int streakDay(int day) => (day - 1) % getAwardCoin.Count + 1;
}
