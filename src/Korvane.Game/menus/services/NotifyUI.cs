namespace Korvane.Game;

/// <summary>The banner that announces a reached achievement stage or a completed daily task, one at a time.</summary>
public sealed class NotifyUI : Component
{
    [Late] public static NotifyUI instance;

    /// <summary>
    /// Sits on the banner, hidden at first. Its tween's end must call both its finish and <see cref="endAni"/>.
    /// </summary>
    public required TweenRelativeAdaptor tween;

    public required Label label;

    /// <summary>The task's icon.</summary>
    public required Sprite sprite;

    public required Sprite background;

    public bool isStart;
    public STATE myState;

    public enum STATE
    {
        ach,
        daily,
    }

    public void notify(AchievementCvsReader.ACHIEVEMENT_TYPE type)
    {
        if (isStart)
            return;

        int index = (int)type - 1;
        var stage = AchievementCvsReader.instance.getAchList(index)[FileData.achievementStage[index]];
        announce(STATE.ach, stage.destribe, Func.getAchSignName(index), Func.getAchBackgroundName(index));
    }

    /// <summary>Announces a daily task by its row in the table, counted from 1.</summary>
    public void notify(int task)
    {
        if (isStart)
            return;

        int row = task - 1;
        string text = DailyMissionCvsReader.instance.dailyMissionList[row].destribe;
        announce(STATE.daily, text, Func.getDailyTaskSignName(row), Func.getDailyTaskBackName(row));
    }

    public void endAni()
    {
        isStart = false;
        unDisplay();
    }

    public void display() => show(tween.Node);

    public void unDisplay() => hide(tween.Node);

    protected override void OnCreate() => instance = this;

    private void announce(STATE state, string textKey, string iconName, string backgroundName)
    {
        CT_Audio.instance.play(CT_Audio.AUDIO_TYPE.NOTIFY_ACH_DAILY);
        isStart = true;
        myState = state;
        label.Text = LocalizationText.GetLocalizeTextByKey(textKey);
        sprite.Picture = iconName;
        background.Picture = backgroundName;
        playAni();
    }

    private void playAni()
    {
        display();
        tween.play();
    }
}
