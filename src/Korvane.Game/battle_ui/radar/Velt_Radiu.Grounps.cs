/*
 * Shares out the radar icons among enemy and friendly groups in each frame of play.
 * setAITargetPosition calls placeBosses, hands placeTargetGrounps whatever pickups, zones and
 * bosses leave of eight places, if anything, and ends with placeCommonGrounps, which has five of
 * its own. The last two gather the nearest groups of both sides in one reused list, then place the
 * chosen and hide others.
 */
namespace Korvane.Game;

// The icons are few, so only the nearest groups get one; those that an objective names come first.
public sealed partial class Velt_Radiu
{
    /// <summary>With more enemy target groups than this, ordinary enemies are kept off the ring.</summary>
    private const int CrowdedTargetCount = 2;

    private readonly NearestGrounps commonGrounp = new(commonCount);
    private readonly NearestGrounps tmpTargetGrounp = new(targetCount);

    private List<GrounpAI> enemies => controler.enemyAI.grounpAIList;
    private List<GrounpAI> friends => controler.friendAI.grounpAIList;

    private static bool isOnMap(GrounpAI grounp) => grounp.isFlush && grounp.coreAI.Exists();

    private static bool isLedByBoss(GrounpAI grounp) => grounp.grounpAIList.Count > 0 && grounp.grounpAIList[0].AIData.isBoss;

    private int placeBosses()
    {
        int shown = 0;
        foreach (var grounp in enemies)
        {
            if (isOnMap(grounp) && grounp.isTarget && grounp.isBoss)
            {
                place(grounp);
                shown++;
            }
        }

        return shown;
    }

    /// <summary>Returns how many enemy target groups keep their icon.</summary>
    private int placeTargetGrounps(int slots)
    {
        // Two pickups, one zone and one boss leave 8 - 4 = 4 slots, for which both sides compete.
        tmpTargetGrounp.clear(slots);
        collect(tmpTargetGrounp, enemies, isTarget: true, float.PositiveInfinity);
        collect(tmpTargetGrounp, friends, isTarget: true, float.PositiveInfinity);
        placeOnly(tmpTargetGrounp, friends, isTarget: true);

        int kept = 0;
        foreach (var grounp in enemies)
        {
            if (!grounp.isTarget)
                continue;

            if (tmpTargetGrounp.contains(grounp))
            {
                place(grounp);
                kept++;
            }
            else if (tmpTargetGrounp.count > 0 && isLedByBoss(grounp))
            {
                // placeBosses may already have placed this group, and hiding it because nearer
                // ones took the slots would undo that. It still counts towards crowding.
                kept++;
            }
            else
            {
                grounp.AIOutOfRadar();
            }
        }

        return kept;
    }

    private void placeCommonGrounps(bool isCrowded)
    {
        commonGrounp.clear(commonCount);
        // Once three target groups are kept, ordinary enemies must be within scanDistance, hence
        // on the disc. Ordinary friends are held to that range either way.
        collect(commonGrounp, enemies, isTarget: false, isCrowded ? scanDistance : float.PositiveInfinity);
        collect(commonGrounp, friends, isTarget: false, scanDistance);
        placeOnly(commonGrounp, enemies, isTarget: false);
        placeOnly(commonGrounp, friends, isTarget: false);
    }

    private void collect(NearestGrounps nearest, List<GrounpAI> side, bool isTarget, float range)
    {
        foreach (var grounp in side)
        {
            if (grounp.isTarget != isTarget || !isOnMap(grounp))
                continue;

            // The flat distance from the camera, by which toRadar also chooses between disc and
            // ring.
            float distance = offsetOf(grounp.coreAI.Node.Position).Length();
            if (distance <= range)
                nearest.setMinGrounp(grounp, distance);
        }
    }

    /// <summary>Of one side's target or ordinary groups, places the chosen and hides the others.</summary>
    private void placeOnly(NearestGrounps chosen, List<GrounpAI> side, bool isTarget)
    {
        foreach (var grounp in side)
        {
            // Groups of the other kind keep their icons, which a different pass decides.
            if (chosen.contains(grounp))
                place(grounp);
            else if (grounp.isTarget == isTarget)
                grounp.AIOutOfRadar();
        }
    }

    /// <summary>
    /// Call it only for a group that passed isOnMap, since coreAI is read unchecked.
    /// </summary>
    private void place(GrounpAI grounp) => grounp.AISetInRadar(toRadar(grounp.coreAI.Node.Position));
}
