using static Korvane.Game.CT_Mission.MISSION_TYPE;

namespace Korvane.Tools;

// What the battle's rules take for granted about tasks and groups.
public sealed partial class LevelSurvey
{
    private const int RadarSlots = 7;
    private const float ZoneSpacing = 250;

    private static IEnumerable<string> Broken(params (bool IsBroken, string Fault)[] rules) =>
        rules.Where(rule => rule.IsBroken).Select(rule => rule.Fault);

    private IEnumerable<string> TaskFaults()
    {
        var tasks = level.Tasks;
        var onlyOnce = tasks.Where(task => task.Kind is not (TARGET_PLACE or DIE_TARGET)).CountBy(task => task.Kind);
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
            (!level.Groups.Any(group => group is { IsFriendly: false, Delay: 0, Step: 0 }), "no enemy is there from the start"))
            .Concat(tasks.SelectMany((task, step) => TaskFaults(task, step).Select(fault => $"task \"{task.Text}\" {fault}")));
    }

    private IEnumerable<string> TaskFaults(TaskPlan task, int step)
    {
        var ids = level.IdsOf(task);
        GroupPlan[] holders = [.. level.Groups.Where(group => group.Members.Any(member => ids.Contains(member.Type)))];
        var targets = holders
            .Where(group => task.Kind == CONVOY_PROTECT_GROUNP || group.IsFriendly == (task.Kind == PROTECT))
            .Where(group => group.Step <= step)
            .Sum(group => group.Members.Count(member => ids.Contains(member.Type)));
        return Broken(
            (task.Amount < 1, "needs an amount of at least 1"),
            (task.Kind is not (COLLECT or TARGET_PLACE) && targets < task.Amount,
                $"counts {task.Amount} units, but has only {targets}"),
            (task.Kind is PROTECT or CONVOY_PROTECT_GROUNP && task.Seconds < 1, "needs a time"),
            (task.Kind == CONVOY_PROTECT_GROUNP && holders is not [{ Route.Count: > 1 }],
                "needs its type in just one group, with a route"));
    }

    private IEnumerable<string> GroupFaults(GroupPlan group)
    {
        var (ships, aircraft, count) = (units.Count(group, "ship"), units.Count(group, "plane"), group.Members.Count);
        var moves = group.Route.Count + group.Posts.Count > 0;
        return Broken(
            (count == 0, "has no members"),
            (group.Members.Any(member => units.Of(member.Type) == ""), "has a type that the tables lack"),
            (group.AttackDistance > MathF.Min(group.PrepareDistance, GlobalDefine.WEAPON_MAX_DISTANCE), "attacks from too far"),
            (group.Route.Count == 1 || (moves && group.Speed <= 0), "needs somewhere to go and a speed"),
            (group.Route.Count > 0 && group.Posts.Count > 0, "has both a route and posts"),
            (ships > 1, "has more than one ship"),
            (ships == 0 && aircraft > 0 && count > 1, "mixes an aircraft with other units"),
            (ships == 0 && aircraft == 0 && group.Posts.Count > 0 && group.Posts.Count < count, "has fewer posts than members"),
            (ships == 0 && moves && units.Count(group, "building") > 0, "would walk a building about"),
            (ships > 0 && group.Height is null && units.Count(group, "person") > 0, "needs a deck height for its soldiers"),
            (group.Step > 0 && (!level.InSequence || group.Step >= level.Tasks.Count), "waits for a step that never comes"));
    }
}
