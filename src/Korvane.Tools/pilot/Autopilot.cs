namespace Korvane.Tools;

/// <summary>
/// Plays one battle from its start panel to its result. It reads whatever it likes of the game's state, but acts only through
/// the <see cref="Cockpit"/>'s touches and tilt, and it never pays for a revive.
/// </summary>
/// <param name="isIdle">Only gets past panels and tips, and touches nothing in flight.</param>
public sealed class Autopilot(bool isIdle = false)
{
    private const float RepairBelow = 0.3f;

    /// <summary>After a win it goes on for the third star, for this long and while it has this much health.</summary>
    private const float MoppingUpSeconds = 150, LeastHealthToMopUp = 0.15f;

    private const int FramesBetweenTaps = 12;

    private Tactics? tactics;
    private float? wonAt;

    /// <summary>A pilot who takes over in mid-flight is given the one in use.</summary>
    public Cockpit Cockpit { get; init; } = new();

    /// <summary>Null until the result screen has opened.</summary>
    public bool? HasWon => !IsInBattle ? null : Hub.veltEnd.myState switch
    {
        Velt_End.STATE.Mission_Success => true,
        Velt_End.STATE.Mission_Faild => false,
        _ => null,
    };

    private static bool IsInBattle => MyPlane.instance.Exists();
    private static Controler Hub => MyPlane.instance.controler;
    private static float Health => Hub.plane.nowHealth / Hub.plane.allHealth;
    private static bool IsFieldClear => Hub.enemyAI.grounpAIList.Count == 0;
    private static bool IsTimeToTap => Clock.FrameCount % FramesBetweenTaps == 0;

    /// <summary>Once before each frame.</summary>
    public void Step()
    {
        if (!Cockpit.IsFlying)
        {
            Cockpit.Step(IsInBattle && IsTimeToTap ? AnswerPanel() : Control.None);
            return;
        }

        var hands = isIdle ? default : (tactics ??= new Tactics(Hub)).Fly();
        var look = isIdle ? Vector2.Zero : new Vector2(hands.Turn, hands.Pitch) - Cockpit.Asked;
        Cockpit.Step(hands.Held | (IsTimeToTap ? TapsInFlight() : Control.None), look);
    }

    public void LetGo() => Cockpit.Step(Control.None);

    private static Control AnswerPanel()
    {
        if (Hub.itemUI.playState is Velt_Play.STATE.die or Velt_Play.STATE.buyItem)
            Input.Strike(Key.Back);

        return Hub.itemUI.playState switch
        {
            Velt_Play.STATE.resumeHealthTeach => Control.RepairKit,
            Velt_Play.STATE.resumeWeaponTeach => Control.AmmunitionKit,
            Velt_Play.STATE.powerTeach => Control.PowerView,
            _ => Hub.ct_teach.isTipShowing || !GameData.gameEnd ? Control.Confirm : Control.None,
        };
    }

    private Control TapsInFlight()
    {
        if (GameData.gameMissionComplete == 1)
            wonAt ??= Clock.Time;
        if (wonAt is not null && (isIdle || IsFieldClear || Health < LeastHealthToMopUp || Clock.Time - wonAt > MoppingUpSeconds))
            return Control.Confirm;
        if (isIdle)
            return Control.None;

        var repair = Health < RepairBelow && FileData.resumeHealthCount > 0 ? Control.RepairKit : Control.None;
        return repair | (Hub.ct_aim.isIn && CT_CameraShotFarAndNear.instance.havePercent >= 1 ? Control.PowerView : Control.None);
    }
}
