/*
 * Stores the friendly rows of the group table and, on init, makes one group from each, so
 * grounpDataSet has to be called for the rows first. The unit pool, which serves both sides, is
 * built by EnemyAI.init and not here.
 */
namespace Korvane.Game;

/// <summary>The groups that fight on the player's side.</summary>
public sealed class FriendAI : SideAI
{
    [Late] public static FriendAI instance;

    protected override bool isFriendly => true;

    public void grounpDataSet(
        int grounpIndex, int mapIndex, float grounpDirection, float speed, float attackDis, float defenceDistance,
        float flushTime, float waitAvoidRate, float attackAvoidRate, int flushDueToMission, int memberCount,
        List<string> memberList)
    {
        var row = new GrounpAI.GROUNP
        {
            index = grounpIndex,
            mapIndex = mapIndex,
            directionAngle = grounpDirection,
            speed = speed,
            produceTime = flushTime,
            waitAvoidRate = waitAvoidRate,
            attackAvoidRate = attackAvoidRate,
            flushMission = flushDueToMission,
            grounpMemberDetail = memberList,
        };
        // Distances and avoid rates are stored as given, without the reduction that EnemyAI may
        // apply.
        storeRow(row, attackDis, defenceDistance);
    }

    public void init() => grounpInit();

    protected override void OnCreate() => instance = this;
}
