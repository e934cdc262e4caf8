/*
 * Fills the failure screen with the battle's objectives and whether each was met. displayFail
 * shows the panel, has listObjectives write the lines, takes the used ammunition off the stocks,
 * and starts the health lesson if the player has not had it.
 */
namespace Korvane.Game;

// The failure screen.
public sealed partial class Velt_End
{
    /// <summary>
    /// The two sprite names differ only in the final dot.
    /// </summary>
    private const string DoneMark = "yemayuanquan";
    private const string NotDoneMark = "yemayuanquan.";

    /// <summary>The failure panel's root.</summary>
    public required Node failParentObj;

    /// <summary>Its buttons: to the level select, once more, and to the upgrade screen.</summary>
    public required Node failNext;
    public required Node failRetry;
    public required Node failUpgrade;

    /// <summary>Three objective lines, and the mark beside each.</summary>
    public required Label[] failMissionLabel;
    public required Sprite[] failMissionLabelSprite;

    /// <summary>
    /// Set once the health lesson starts; OnFrame then lets the back key close the platform's
    /// screen view.
    /// </summary>
    private bool isTeachUpgrade;

    private void displayFail()
    {
        playAni(true, STATE.Mission_Faild);
        listObjectives(CT_Mission.instance.allMission);
        reduceClip();
        if (!FileData.checkHaveTeachHealth())
        {
            CT_Teach.instance.teachHealthStart();
            isTeachUpgrade = true;
        }
    }

    private void listObjectives(CT_Mission.AllMission tasks)
    {
        // Runs over the lines, not the tasks: with two tasks the third line and its mark are
        // hidden, and tasks beyond the last line are not listed.
        for (int i = 0; i < failMissionLabel.Length; i++)
        {
            show(failMissionLabel[i].Node, i < tasks.count);
            show(failMissionLabelSprite[i].Node, i < tasks.count);
            if (i < tasks.count)
            {
                bool isDone = tasks.missionIsComplete[i] == CT_Mission.MISSION_COMPLETE.SUCCESS;
                failMissionLabel[i].Text = Velt_Mission.instance.composeLine(i);
                failMissionLabelSprite[i].Picture = isDone ? DoneMark : NotDoneMark;
            }
        }
    }
}
