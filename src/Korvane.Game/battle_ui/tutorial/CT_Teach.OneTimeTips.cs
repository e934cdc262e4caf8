namespace Korvane.Game;

// Tips of any battle, shown until the player has once done what they ask. All but the zone tip close only by that deed.
public sealed partial class CT_Teach
{
    private const int KitExtraDepth = 5;

    /// <summary>The repair-kit tip, the kit's button (a direct child of its kit group) and its count.</summary>
    public required Node teachResumeHealthObj;
    public required Widget resumeHealthBackground1Sprite;
    public required Widget resumeHealthSpriteLabel;

    /// <summary>The same for the ammunition kit.</summary>
    public required Node teachResumeWeaponObj;
    public required Widget resumeWeaponBackground1Sprite;
    public required Widget resumeWeaponSpriteLabel;

    /// <summary>The power tip and the gauge's widgets: its back, its fill, its glow and its button.</summary>
    public required Node teachPowerObj;
    public required Widget teachPowerBackground;
    public required Widget teachPowerProgress;
    public required Widget teachPowerAlpha;
    public required Widget teachPowerCollider;

    /// <summary>The zone tip, and the zone bar's fill and background.</summary>
    public required Node teachProgressMissionObj;
    public required Widget progressUp;
    public required Widget progressDown;

    /// <summary>The armour tip, and the sprite of the failure screen's upgrade button.</summary>
    public required Node teachUpgradeObj;
    public required Widget endUpgradeObj;

    private bool isTeachProgressMission => openTips.Contains(teachProgressMissionObj);

    private Tip repairTip =>
        new(teachResumeHealthObj, [resumeHealthBackground1Sprite, resumeHealthSpriteLabel], needsCamera: true, KitExtraDepth);

    private Tip ammunitionTip =>
        new(teachResumeWeaponObj, [resumeWeaponBackground1Sprite, resumeWeaponSpriteLabel], needsCamera: true, KitExtraDepth);

    private Tip powerTip =>
        new(teachPowerObj, [teachPowerBackground, teachPowerProgress, teachPowerAlpha, teachPowerCollider], needsCamera: true);

    private Tip zoneTip => new(teachProgressMissionObj, [progressUp, progressDown], needsCamera: true);
    private Tip armourTip => new(teachUpgradeObj, [endUpgradeObj], needsCamera: true);

    public void teachResumeHealthStart()
    {
        if (prompt(repairTip))
            show(resumeHealthBackground1Sprite.Node.Parent);
    }

    public void teachResumeHealthEnd() => close(repairTip);

    public void teachResumeWeaponStart()
    {
        if (prompt(ammunitionTip))
            show(resumeWeaponBackground1Sprite.Node.Parent);
    }

    public void teachResumeWeaponEnd() => close(ammunitionTip);

    public void teachPowerStart()
    {
        if (prompt(powerTip))
            teachPowerCollider.Depth++;
    }

    public void teachPowerEnd()
    {
        if (openTips.Contains(teachPowerObj))
        {
            close(powerTip);
            teachPowerCollider.Depth--;
        }
    }

    public void teachMissionProgressStart()
    {
        if (!isTeachProgressMission)
            open(zoneTip);
    }

    public void teachMissionProgressEnd()
    {
        if (isTeachProgressMission)
        {
            close(zoneTip);
            FileData.haveMissionProgress();
        }
    }

    /// <summary>Points at the failure screen's upgrade button; the hangar carries the lesson on.</summary>
    public void teachHealthStart()
    {
        open(armourTip);
        GameData.isUpgradeHealth = true;
    }

    public void teachHealthEnd() => close(armourTip);

    /// <summary>
    /// Takes back any tip that waits for a HUD button, when the same step has destroyed the aircraft or raised another tip.
    /// Left up, it could never be closed. It comes again at its next occasion.
    /// </summary>
    public void withdrawPrompts()
    {
        withdraw(teachResumeHealthObj, Velt_Play.STATE.resumeHealthTeach, teachResumeHealthEnd);
        withdraw(teachResumeWeaponObj, Velt_Play.STATE.resumeWeaponTeach, teachResumeWeaponEnd);
        withdraw(teachPowerObj, Velt_Play.STATE.powerTeach, teachPowerEnd);

        void withdraw(Node tip, Velt_Play.STATE state, Action closeTip)
        {
            if (!openTips.Contains(tip))
                return;

            closeTip();
            if (ItemUI.instance.playState == state)
                ItemUI.instance.playState = Velt_Play.STATE.play;
        }
    }

    /// <summary>Opens a tip that waits for a HUD button, unless it is open already or the HUD has gone.</summary>
    private bool prompt(Tip tip)
    {
        if (GameData.gameEnd || tip.root is null || openTips.Contains(tip.root))
            return false;

        open(tip);
        return true;
    }
}
