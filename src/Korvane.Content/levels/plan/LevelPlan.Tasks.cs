using static Korvane.Game.CT_Mission;

namespace Korvane.Content;

// A level has one to three tasks, each with the key of its text. What they pay is set in LevelRewards.
public sealed partial class LevelPlan
{
    private readonly List<TaskPlan> tasks = [];
    private readonly List<Spot> zones = [];
    private readonly List<(PickUp.TYPE Kind, Spot[] Spots)> pickups = [];

    public IReadOnlyList<TaskPlan> Tasks => tasks;

    /// <summary>A zone's id is its place here, counted from 1.</summary>
    public IReadOnlyList<Spot> Zones => zones;

    /// <summary>Each cluster has one mark on the radar.</summary>
    public IReadOnlyList<(PickUp.TYPE Kind, Spot[] Spots)> Pickups => pickups;

    /// <summary>Destroy a number of units of one type. A level may have several such tasks.</summary>
    public void Destroy(string text, int count, int type) =>
        tasks.Add(new TaskPlan(text, MISSION_TYPE.DIE_TARGET, [type], count));

    /// <summary>Destroy a number of units of any of the types; with none given, of any of the level's enemy types.</summary>
    public void DestroyAny(string text, int count, params int[] types) =>
        tasks.Add(new TaskPlan(text, MISSION_TYPE.DIE_ALL_NUMBER, types, count));

    /// <summary>Hover over each of the spots for some seconds.</summary>
    public void Detect(string text, int seconds, params Spot[] spots)
    {
        tasks.Add(new TaskPlan(text, MISSION_TYPE.TARGET_PLACE, [.. Enumerable.Range(zones.Count + 1, spots.Length)], seconds));
        zones.AddRange(spots);
    }

    /// <summary>Gather a number of pickups: those over the spots, in clusters, and any that couriers drop.</summary>
    public void Collect(string text, int count, PickUp.TYPE kind, params Spot[][] clusters)
    {
        tasks.Add(new TaskPlan(text, MISSION_TYPE.COLLECT, [(int)kind], count));
        pickups.AddRange(clusters.Select(spots => (kind, spots)));
    }

    /// <summary>Last for some seconds; the level is lost when that many friends of the types have died.</summary>
    public void Protect(string text, int losses, int seconds, params int[] types) =>
        tasks.Add(new TaskPlan(text, MISSION_TYPE.PROTECT, types, losses, seconds));

    /// <summary>
    /// The one group of this type runs its route once. A friendly convoy must arrive with fewer losses; an enemy one must suffer
    /// that many first.
    /// </summary>
    public void Convoy(string text, int losses, int seconds, int type) =>
        tasks.Add(new TaskPlan(text, MISSION_TYPE.CONVOY_PROTECT_GROUNP, [type], losses, seconds));

    /// <summary>The ids that a task's row holds.</summary>
    public int[] IdsOf(TaskPlan task) => task.Ids.Length > 0
        ? task.Ids
        : [.. groups.Where(group => !group.IsFriendly)
            .SelectMany(group => group.Members).Select(member => member.Type).Distinct().Order()];
}
