/*
 * Checks a level's tasks and groups against what a battle needs to start, go on and end.
 * TaskFaults judges the tasks together and then one by one, with further tests for collecting and
 * convoy tasks, while GroupFaults judges a single group's make-up and movement. Rules are pairs of
 * a condition and a message, and Broken keeps the messages whose condition holds. Steps count from
 * 0, so a group of step 1 belongs to the second task.
 */
using static Korvane.Game.CT_Mission.MISSION_TYPE;

namespace Korvane.Tools;

// What the battle's rules take for granted about tasks and groups.
public sealed partial class LevelSurvey
{
    private const int RadarSlots = 7;
    private const float ZoneSpacing = 250;
    private const float PauseAtStop = 2;
    private const float LeastAirSpeed = 20;

    /// <summary>The tutorial's last tip waits for the second kill, and must come well before the end.</summary>
    private const int TutorialKills = 5;

    private static readonly PickUp.TYPE[] Collectable =
        [PickUp.TYPE.coin, PickUp.TYPE.oilBox, PickUp.TYPE.message, PickUp.TYPE.smallChip];

    /// <summary>
    /// Every condition is worked out before this filters them, so one rule cannot shield another
    /// from bad data. Where a later test relies on an earlier one, return early as ConvoyFaults
    /// does.
    /// </summary>
    private static IEnumerable<string> Broken(params (bool IsBroken, string Fault)[] rules) =>
        rules.Where(rule => rule.IsBroken).Select(rule => rule.Fault);

    private IEnumerable<string> TaskFaults()
    {
        var tasks = level.Tasks;
        var onlyOnce = tasks.Where(task => task.Kind is not (TARGET_PLACE or DIE_TARGET)).CountBy(task => task.Kind);
        // Each zone finds itself at distance 0, so only a count above 1 means a neighbour. The
        // radar rule counts pickup clusters, not single pickups: 3 zones and 5 clusters make 8,
        // one too many.
        return Broken(
            (tasks.Count is < 1 or > 3, "it needs one to three tasks"),
            (onlyOnce.Any(kind => kind.Value > 1), "only zone and single-type tasks may come twice"),
            (level.InSequence && tasks.SkipLast(1).Any(task => task.Kind == PROTECT),
                "a protect task never ends, so it must come last"),
            (tasks.Any(task => task.Kind == COLLECT) && level.Groups.Any(units.DropsCoins),
                "dropped coins would count as collected"),
            (level.Zones.Count + level.Pickups.Count > RadarSlots,
                "it has more zones and pickup clusters than the radar has marks"),
            (level.Zones.Any(zone => level.Zones.Count(other => other.DistanceTo(zone) < ZoneSpacing) > 1), "its zones overlap"),
            (level.Number == 1 && tasks is not [{ Kind: DIE_TARGET or DIE_ALL_NUMBER, Amount: >= TutorialKills }, ..],
                $"the tutorial must begin with a task of at least {TutorialKills} kills"),
            (!level.Groups.Any(group => group is { IsFriendly: false, Delay: 0, Step: 0 }), "no enemy is there from the start"))
            .Concat(tasks.SelectMany((task, step) => TaskFaults(task, step).Select(fault => $"task \"{task.Text}\" {fault}")));
    }

    private IEnumerable<string> TaskFaults(TaskPlan task, int step)
    {
        int[] ids = level.IdsOf(task);
        GroupPlan[] holders = [.. level.Groups.Where(group => group.Members.Any(member => ids.Contains(member.Type)))];
        // Groups of later steps are not there yet and do not count. Protect tasks count friendly
        // units, convoy tasks both sides and the rest enemies: 3 matching enemies at step 0 and 2
        // at step 2 leave a kill task of step 1 with 3 targets.
        int targets = holders
            .Where(group => task.Kind == CONVOY_PROTECT_GROUNP || group.IsFriendly == (task.Kind == PROTECT))
            .Where(group => group.Step <= step)
            .Sum(group => group.Members.Count(member => ids.Contains(member.Type)));
        return Broken(
            (task.Amount < 1, "needs an amount of at least 1"),
            (task.Kind is not (COLLECT or TARGET_PLACE) && targets < task.Amount,
                $"counts {task.Amount} units, but has only {targets}"),
            (task.Kind is PROTECT or CONVOY_PROTECT_GROUNP && task.Seconds < 1, "needs a time"),
            (task.Kind is DIE_TARGET or DIE_ALL_NUMBER && MayHang(step, holders, ids, task.Amount),
                "can be met before its turn, and needs a group of its own step so that it is tested again"))
            .Concat(task.Kind == COLLECT ? CollectFaults(task, step) : [])
            .Concat(task.Kind == CONVOY_PROTECT_GROUNP ? ConvoyFaults(task, step, holders) : []);
    }

    /// <summary>A task is tested only at a death after it becomes current; a wipe-out ends only a level of kills.</summary>
    private bool MayHang(int step, GroupPlan[] holders, int[] ids, int amount)
    {
        var enemies = level.Groups.Where(group => !group.IsFriendly).ToList();
        int early = enemies.Intersect(holders).Where(group => group.Step < step)
            .Sum(group => group.Members.Count(member => ids.Contains(member.Type)));
        // With no enemies still to come and no task that needs more than kills, a wipe-out ends
        // the level even if the task is not tested again.
        bool wipeOutWins = !enemies.Exists(group => group.Step > step)
            && !level.Tasks.Any(task => task.Kind is COLLECT or TARGET_PLACE or CONVOY_PROTECT_GROUNP);
        // Say a task of step 1 wants 4 kills, 5 of its targets come at step 0 and the next enemies
        // at step 2. All 5 may die early, and no enemy of step 1 is there to bring on another
        // test, so this is true.
        return level.InSequence && early >= amount && !enemies.Exists(group => group.Step == step) && !wipeOutWins;
    }

    private IEnumerable<string> CollectFaults(TaskPlan task, int step)
    {
        // Enemy couriers add to the pickups laid out in the level, but only those whose step has
        // come.
        int supply = level.Pickups.Sum(cluster => cluster.Spots.Length)
            + level.Groups.Where(group => !group.IsFriendly && group.Step <= step).Sum(units.Couriers);
        return Broken(
            (!Collectable.Contains((PickUp.TYPE)task.Ids[0]), "asks for a kind that is never counted"),
            (supply < task.Amount, $"counts {task.Amount} pickups, but has only {supply}"));
    }

    private IEnumerable<string> ConvoyFaults(TaskPlan task, int step, GroupPlan[] holders)
    {
        if (holders is not [{ Route.Count: > 1 } convoy])
            return ["needs its type in just one group, with a route"];

        // Each leg costs its travel time and one pause. A delay of 5 and three points 100 apart at
        // speed 10 give 5 + 2 * (10 + 2) = 29 s, so a task of 28 s is refused.
        float trip = convoy.Delay + convoy.Route.Zip(convoy.Route.Skip(1))
            .Sum(leg => leg.First.DistanceTo(leg.Second) / convoy.Speed + PauseAtStop);
        return Broken(
            (Flies(convoy), "needs a convoy on land or at sea"),
            (level.InSequence && convoy.Step != step, "needs its convoy to set out at its own step"),
            (task.Seconds < trip, $"allows less time than the convoy's trip of {trip:0} s"));
    }

    /// <summary>
    /// Aircraft in a group with a ship do not make it a flying group, so the rules for flight pass
    /// it by.
    /// </summary>
    private bool Flies(GroupPlan group) => units.Count(group, "ship") == 0 && units.Count(group, "plane") > 0;

    private IEnumerable<string> GroupFaults(GroupPlan group)
    {
        var (ships, aircraft, count) = (units.Count(group, "ship"), units.Count(group, "plane"), group.Members.Count);
        bool moves = group.Route.Count + group.Posts.Count > 0;
        // The level is compared first, so that the model is asked for only from the first boss
        // level on.
        bool hasTankBoss = level.Number >= Bosses.FirstLevel && Bosses.ModelOf(level.Number) == UnitModel.SiegeTank
            && group.Members.Any(member => member.Type == Bosses.TypeOf(level.Number));
        // A later step must be the index of a task in a level played in sequence: with 3 tasks, 1
        // and 2 pass and 3 does not.
        return Broken(
            (count == 0, "has no members"),
            (group.Members.Any(member => units.Of(member.Type) == ""), "has a type that the tables lack"),
            (group.AttackDistance > MathF.Min(group.PrepareDistance, GlobalDefine.WEAPON_MAX_DISTANCE), "attacks from too far"),
            (group.Route.Count == 1 || (moves && group.Speed <= 0), "needs somewhere to go and a speed"),
            (group.Route.Count > 0 && group.Posts.Count > 0, "has both a route and posts"),
            (ships > 1, "has more than one ship"),
            (Flies(group) && count > 1, "mixes an aircraft with other units"),
            (Flies(group) && group.Speed < LeastAirSpeed, $"flies slower than {LeastAirSpeed}"),
            (ships > 0 && aircraft > 0 && units.Count(group, "ship2") + units.Count(group, "ship3") == 0,
                "has aircraft on a ship without a flight deck"),
            (hasTankBoss && (!moves || ships + aircraft + units.Count(group, "tank") > 1),
                "must move, and hold no other vehicle, for the tank boss to lead it"),
            (ships == 0 && aircraft == 0 && group.Posts.Count > 0 && group.Posts.Count < count, "has fewer posts than members"),
            (ships == 0 && moves && units.Count(group, "building") > 0, "would walk a building about"),
            (ships > 0 && group.Height is null && units.Count(group, "person") > 0, "needs a deck height for its soldiers"),
            (group.Step > 0 && (!level.InSequence || group.Step >= level.Tasks.Count), "waits for a step that never comes"));
    }
}
