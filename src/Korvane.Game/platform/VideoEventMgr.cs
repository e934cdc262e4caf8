namespace Korvane.Game;

/// <summary>Keeps track of watched videos under a key of the save: as a count, or as a wait until the next.</summary>
public sealed class VideoEventMgr : Component
{
    public enum Event_type
    {
        /// <summary>Count the views.</summary>
        TYPE_CISHU,

        /// <summary>Wait for some minutes after each view.</summary>
        TYPE_CD_TIME,
    }

    public Event_type cur_event_tpe;
    public float total_minutes_cd_time;
    public string cdtime_save_tag = "";

    /// <summary>The views needed, and the views so far.</summary>
    public int total_cishu, cur_cishu;

    public string cishu_save_tag = "";

    private DateTime nextResetTime;

    protected override void OnStart() => GetCurCishu();

    /// <summary>Records one view.</summary>
    public void PlayVideoEvent()
    {
        if (cur_event_tpe == Event_type.TYPE_CD_TIME)
        {
            nextResetTime = Clock.LocalNow.AddMinutes(total_minutes_cd_time);
            Preferences.Write(cdtime_save_tag, Func.timeToStr(nextResetTime));
        }
        else
        {
            Preferences.Write(cishu_save_tag, ++cur_cishu);
        }
    }

    /// <summary>The saved count is exactly the number needed.</summary>
    public bool IsCishuEnough() => GetCurCishu() == total_cishu;

    /// <summary>Reloads the count from the save.</summary>
    public int GetCurCishu() => cur_cishu = Preferences.ReadInt(cishu_save_tag);

    public bool IsCDTimeOver() => Clock.LocalNow > nextResetTime;

    /// <summary>The minutes and seconds of the wait that is left.</summary>
    public string GetCDTime()
    {
        var left = nextResetTime - Clock.LocalNow;
        return FormattableString.Invariant($"{left.Minutes:D2}:{left.Seconds:D2}");
    }
}
