namespace Korvane.Game;

/// <summary>The HUD's list of objectives, and the clock of a level with a time limit.</summary>
public sealed class Velt_Mission : Component
{
    private const int MaxTasks = 3;
    private const int ShortestText = 14;
    private const int LongestText = 22;
    private const float NarrowestWidth = 160f;
    private const float WidthPerCharacter = 6.25f;
    private const float EntranceScale = 1.2f;
    private const float SlideDelay = 1f;
    private const float TimeLabelDelay = 1.5f;
    private const float SettleDelay = 5f;

    /// <summary>The background's height by the number of lines, without and with the time line.</summary>
    private static readonly int[] plainHeights = [29, 52, 75];
    private static readonly int[] timedHeights = [50, 70, 93];
    private static readonly Vector3 offScreen = new(-10f, -1000f, 0f);

    [Late] public static Velt_Mission instance;

    public required Controler controler;

    /// <summary>The root. It carries an anchor, an alpha tween, a scale tween and a <see cref="TweenAnthorRelative"/>.</summary>
    public required Node missionLabelParent;
    public required Sprite missionBackground;

    /// <summary>The three objective lines, each with a scale tween for its pulse.</summary>
    public required Label[] missionDesLabel;

    /// <summary>The time line as placed below one, two and three objectives; each has an anchor and its relative tween.</summary>
    public required Label[] missionTimeLabel;

    /// <summary>The count that each task showed last.</summary>
    private readonly int[] missionMessageList = new int[MaxTasks];

    /// <summary>The task whose line is to pulse, or -1. A mark made while the panel is rebuilt waits for the next evaluation.</summary>
    private int animationMissionIndex = -1;
    private int timeLabelIndex;
    private bool isHaveLimitTime;
    private float startTime;
    private int? shownTimeLeft;

    private CT_Mission mission => controler.ct_mission;
    private CT_Mission.AllMission tasks => mission.allMission;
    private Label timeLabel => missionTimeLabel[timeLabelIndex];

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (isHaveLimitTime && GameData.gameStart && !GameData.gameEnd && !GameData.isMissionSettled)
            leftTimeCheck();
    }

    /// <summary>Lays the panel out for the level's tasks and writes every line.</summary>
    public void init()
    {
        int lastLine = tasks.isMissionConcurrent ? Math.Clamp(tasks.count, 1, MaxTasks) - 1 : 0;
        isHaveLimitTime = tasks.limitTime > 1f;
        timeLabelIndex = lastLine;
        for (int i = 0; i < MaxTasks; i++)
        {
            show(missionTimeLabel[i].Node, isHaveLimitTime && i == timeLabelIndex);
            hide(missionDesLabel[i].Node);
        }

        missionBackground.Height = (isHaveLimitTime ? timedHeights : plainHeights)[lastLine];
        missionBackground.Width = backgroundWidth();
        Array.Clear(missionMessageList);
        animationMissionIndex = -1;
        notifyMissionTxt(true);
    }

    /// <summary>Rewrites the lines. Unless <paramref name="isStart"/>, a line whose count has changed pulses.</summary>
    public void notifyMissionTxt(bool isStart)
    {
        if (!tasks.isMissionConcurrent)
        {
            displayNotConcurrentMission(tasks.nowMissionIndex, isStart);
            return;
        }

        for (int i = 0; i < tasks.count; i++)
            setMissionStr(i, missionDesLabel[i], isStart);
    }

    public void displayNotConcurrentMission(int index, bool isStart)
    {
        if (index < tasks.count)
            setMissionStr(index, missionDesLabel[0], isStart);
    }

    /// <summary>A task's line as it stands now, green when its count is full; empty for a task that has no count.</summary>
    public string composeLine(int index)
    {
        if (mission.getTally(index) is not { } tally)
            return "";

        string text = tasks.isMissionConcurrent ? tasks.missionDes[index] : fixBaseMissionDes(tasks.missionDes[index]);
        string line = $"{text}:{(tally.isLoss ? tally.goal - tally.count : tally.count)}/{tally.goal}";
        return tally.count == tally.goal ? Markup.green(line) : line;
    }

    /// <summary>Cuts the number out of a task's text, from its first digit to its last.</summary>
    public static string fixBaseMissionDes(string text)
    {
        int first = text.AsSpan().IndexOfAnyInRange('0', '9');
        if (first < 0)
            return text;

        // A Chinese number is followed by a measure word, which cannot stand without it.
        int rest = text.AsSpan().LastIndexOfAnyInRange('0', '9') + 1;
        bool hasMeasureWord = rest < text.Length && !char.IsAscii(text[rest]);
        return text[..first] + text[(hasMeasureWord ? rest + 1 : rest)..];
    }

    public void startTiming() => startTime = Clock.Time;

    /// <summary>After a revive, gives back the time spent destroyed.</summary>
    public void bringBack() => startTime += Clock.Time - Velt_End.instance.dieTime;

    /// <summary>The panel fades in large at the centre of the screen, then shrinks away to its corner.</summary>
    public void animationTxt()
    {
        missionParentAlpha();
        CallLater(missionParentRelative, SlideDelay);
        CallLater(missionParentRelativeFalse, SettleDelay);
        if (isHaveLimitTime)
        {
            timeLabel.Node.LocalPosition = offScreen;
            timeLabel.Node.Require<ScreenAnchor>().RelativeOffset = Vector2.One;
            CallLater(missionTimeEnter, TimeLabelDelay);
        }
    }

    private static int widthInCharacters(string text) => text.Length + (text.Any(char.IsAsciiDigit) ? 0 : 2);

    private int backgroundWidth()
    {
        int longest = Math.Clamp(tasks.missionDes.Select(widthInCharacters).DefaultIfEmpty().Max(), ShortestText, LongestText);
        return (int)((NarrowestWidth + (longest - ShortestText) * WidthPerCharacter) * ScreenFit.widthFactor);
    }

    private void setMissionStr(int index, Label line, bool isStart)
    {
        show(line.Node);
        line.Text = composeLine(index);
        if (mission.getTally(index) is { } tally)
            getMissionChangeIndex(index, tally.count, isStart);

        checkMissionTeach();
    }

    /// <summary>Marks a task whose count differs from the one shown before, and pulses the marked line unless rebuilding.</summary>
    private void getMissionChangeIndex(int index, int count, bool isStart)
    {
        if (missionMessageList[index] != count)
            (missionMessageList[index], animationMissionIndex) = (count, index);

        if (animationMissionIndex < 0 || isStart || !MobileLayer.checkUIHaveAni())
            return;

        int line = tasks.isMissionConcurrent ? animationMissionIndex : 0;
        missionDesLabel[line].Node.Require<ScaleTween>().Restart();
        animationMissionIndex = -1;
    }

    /// <summary>The first battle teaches the joystick after the second kill.</summary>
    private void checkMissionTeach()
    {
        if (!GameData.isTeach)
            return;

        int kills = mission.getSingleMissionProgress(mission.dieAllMission);
        if (mission.dieTargetMissionList is [.., var lastTarget])
            kills += mission.getSingleMissionProgress(lastTarget);

        if (kills > 1)
            CT_Teach.instance.moveDirTeachStart();
    }

    private void leftTimeCheck()
    {
        int left = (int)(tasks.limitTime - (Clock.Time - startTime));
        if (left != shownTimeLeft)
        {
            shownTimeLeft = left;
            string caption = LocalizationText.GetLocalizeTextByKey("left time : ");
            timeLabel.Text = $"{caption}{left}{LocalizationText.GetLocalizeTextByKey("S")}";
        }

        if (left <= 0)
            mission.missionToTime();
    }

    private void missionParentAlpha()
    {
        missionLabelParent.Require<ScreenAnchor>().RelativeOffset = Vector2.Zero;
        missionLabelParent.LocalPosition = Vector3.Zero;
        missionLabelParent.LocalScale = new Vector3(EntranceScale);
        missionLabelParent.Require<FadeTween>().Restart();
    }

    private void missionParentRelative()
    {
        missionLabelParent.Require<ScreenAnchor>().Enabled = true;
        missionLabelParent.Require<TweenAnthorRelative>().Restart();
        missionLabelParent.Require<ScaleTween>().Restart();
    }

    private void missionParentRelativeFalse() => missionLabelParent.Require<ScreenAnchor>().Enabled = false;

    private void missionTimeEnter() => timeLabel.Node.Require<TweenAnthorRelative>().Restart();
}
