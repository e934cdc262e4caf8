using System.Text.RegularExpressions;
using static Korvane.Content.UnitModel;
using static Korvane.Game.CT_Mission;
using static Korvane.Game.MissionCvsReader;

namespace Korvane.Tools;

/// <summary>
/// Each task counts what its text names. "Enemies" are every enemy that is there while the task runs; any other name is that
/// kind alone, on the side that the text speaks of, and a kind to destroy is every enemy of it there while the task runs.
/// </summary>
public sealed class TaskWordingRules : IRuleSet
{
    private const int TaskTextCell = 1;
    private const string Enemies = "enemies";

    private enum Aim { Destroy, Protect, Collect, Reach }

    private readonly record struct Target(int Id, string Model, int Level);

    /// <summary>A level's groups, and the enemy types that are there while a task runs.</summary>
    private sealed record Scene(int Level, Dictionary<int, string> Models, List<GroupRules.Group> Groups, List<string> Present)
    {
        public Target Target(int id) => new(id, Models.GetValueOrDefault(id, ""), Level);
    }

    /// <summary>
    /// A name that a task's text may hold, the aim that it gives the task, and what it may count. A kind is to be counted
    /// whole; any other name picks out its own targets.
    /// </summary>
    private sealed record Word(string Name, Aim Aim, Func<Target, bool> Names, bool IsKind = false);

    /// <summary>A text is read by the first of these that it holds, so a name comes before any shorter one inside it.</summary>
    private static readonly Word[] Words =
    [
        Units("allied tanks", Aim.Protect, Family(LightTank)),
        Units("allied ships", Aim.Protect, Family(PatrolBoat)),
        Units("base defense", Aim.Protect, Family(GunNest)),
        new(Enemies, Aim.Destroy, _ => true),
        new("boss", Aim.Destroy, target => Bosses.Levels.Contains(target.Level) && target.Id == Bosses.TypeOf(target.Level)),
        Kind("oil tanks", OilDepot),
        Units("tank column", Aim.Destroy, Family(LightTank)),
        Kind("battle tanks", BattleTank),
        Kind("tanks", Family(LightTank)),
        Units("lead transport", Aim.Destroy, LandingShip),
        Kind("transport ships", LandingShip),
        Kind("warships", PatrolBoat, Cruiser, Supercarrier),
        Kind("ships", Family(PatrolBoat)),
        Kind("cruisers", Cruiser),
        Kind("carriers", Supercarrier),
        Kind("vortans", Family(ScoutHelicopter)),
        Kind("soldiers", Family(Rifleman)),
        Kind("towers", Watchtower),
        Kind("turrets", GunNest, Pillbox, FlakTurret, MissileTurret),
        Kind("radar masts", RadarMast),
        Units("air base", Aim.Destroy, Hangar),
        Units("arsenal", Aim.Destroy, Hangar),
        Units("center", Aim.Destroy, Headquarters),
        Kind("jets", ParkedJet),
        Kind("facilities", [.. Family(GunNest).Except([ParkedJet])]),
        Pickups("supplies", PickUp.TYPE.oilBox),
        Pickups("intelligences", PickUp.TYPE.message),
        Pickups("uav chip", PickUp.TYPE.smallChip),
        new("area", Aim.Reach, _ => true),
    ];

    private static readonly Dictionary<Aim, string> Doings = new()
    {
        [Aim.Destroy] = "destroy enemies",
        [Aim.Protect] = "protect friends",
        [Aim.Collect] = "collect pickups",
        [Aim.Reach] = "reach zones",
    };

    public void Check(Findings findings)
    {
        var texts = TableRow.readAll(TASK_CVS_READER_PATH).DistinctBy(row => row.integer(0))
            .ToDictionary(row => row.integer(0), row => row.text(TaskTextCell));
        var models = Tables.Units.DistinctBy(type => type.index).ToDictionary(type => type.index, type => type.modelStr);
        var groups = TableRow.readAll(GroupRules.Table).ConvertAll(row => new GroupRules.Group(row));
        foreach (var (row, level) in findings.Rows(LEVEL_CVS_READER_PATH, Tables.Missions.levelList))
        {
            var own = groups.FindAll(group => group.Level == level.levelIndex);
            foreach (var (step, task) in level.task.Index())
            {
                string text = texts.GetValueOrDefault(task.taskIndex, "");
                var present = own.Where(group => !group.IsFriendly && (level.levelConcurrent || group.Step <= step))
                    .SelectMany(group => group.Types).Distinct()
                    .Where(type => level.levelConcurrent || !IsWipedOut(type, step, level.task, own)).ToList();
                foreach (string fault in Faults(text, task, new Scene(level.levelIndex, models, own, present)))
                    row.Expect(false, $"task {task.taskIndex} \"{text}\" {fault}");
            }
        }
    }

    private static IEnumerable<string> Faults(string text, MissionCvsReader.Task task, Scene scene)
    {
        var word = Array.Find(Words, word => Regex.IsMatch(text, $@"\b{Regex.Escape(word.Name)}", RegexOptions.IgnoreCase));
        if (word is null)
        {
            yield return "must name what it counts";
            yield break;
        }

        var aim = AimOf(task, scene.Groups);
        if (aim != word.Aim)
        {
            yield return $"must be a task to {Doings[word.Aim]}, as its text says";
            yield break;
        }

        var targets = task.parOne.Split('|').Where(id => int.TryParse(id, out _))
            .Select(id => scene.Target(int.Parse(id))).ToList();
        if (targets.Where(target => !word.Names(target)).Select(Named).ToList() is { Count: > 0 } strangers)
            yield return $"must count only {word.Name}, and not {string.Join(", ", strangers)}";
        if (aim is not (Aim.Destroy or Aim.Protect))
            yield break;

        bool isFriendly = aim == Aim.Protect;
        var others = targets.Where(target =>
            !scene.Groups.Exists(group => group.IsFriendly == isFriendly && Holds(group, target.Id)));
        if (others.Select(Named).ToList() is { Count: > 0 } strays)
            yield return $"must count only {(isFriendly ? "friends" : "enemies")}, and not {string.Join(", ", strays)}";

        var left = scene.Present.Where(type => !targets.Exists(target => $"{target.Id}" == type)).Select(int.Parse);
        if (word.Name == Enemies && left.Select(scene.Target).Select(Named).ToList() is { Count: > 0 } missed)
            yield return $"must count every enemy that is there while it runs, and leaves out {string.Join(", ", missed)}";
        if (word.IsKind && left.Select(scene.Target).Where(word.Names).Select(Named).ToList() is { Count: > 0 } kin)
            yield return $"must count all {word.Name} that are there while it runs, and leaves out {string.Join(", ", kin)}";
    }

    /// <summary>A convoy's side decides whether it is to be stopped or brought through.</summary>
    private static Aim AimOf(MissionCvsReader.Task task, List<GroupRules.Group> groups) => task.taskType switch
    {
        MISSION_TYPE.COLLECT => Aim.Collect,
        MISSION_TYPE.TARGET_PLACE => Aim.Reach,
        MISSION_TYPE.PROTECT => Aim.Protect,
        MISSION_TYPE.CONVOY_PROTECT_GROUNP when groups.Exists(group => group.IsFriendly && group.Types.Contains(task.parOne))
            => Aim.Protect,
        _ => Aim.Destroy,
    };

    /// <summary>
    /// Whether an earlier task of a level in sequence had to destroy every unit of the type that had come, and none came after.
    /// </summary>
    private static bool IsWipedOut(string type, int step, List<MissionCvsReader.Task> tasks, List<GroupRules.Group> groups) =>
        Enumerable.Range(0, step).Any(earlier =>
            tasks[earlier] is { taskType: MISSION_TYPE.DIE_TARGET or MISSION_TYPE.DIE_ALL_NUMBER } task
            && task.parOne.Split('|') is var ids && ids.Contains(type)
            && task.parTwo >= groups.Where(group => !group.IsFriendly && group.Step <= earlier)
                .SelectMany(group => group.Types).Count(ids.Contains)
            && !groups.Exists(group => group.Step > earlier && group.Step <= step && group.Types.Contains(type)));

    private static bool Holds(GroupRules.Group group, int type) => group.Types.Contains($"{type}");

    private static string Named(Target target) => target.Model == "" ? $"{target.Id}" : $"{target.Id} ({target.Model})";

    private static Word Units(string name, Aim aim, params UnitModel[] models)
    {
        var names = models.Select(UnitTypes.NameOf).ToHashSet();
        return new(name, aim, target => names.Contains(target.Model));
    }

    private static Word Kind(string name, params UnitModel[] models) => Units(name, Aim.Destroy, models) with { IsKind = true };

    private static Word Pickups(string name, PickUp.TYPE kind) => new(name, Aim.Collect, target => target.Id == (int)kind);

    /// <summary>The models whose numbers share the tens digit of the first one's.</summary>
    private static UnitModel[] Family(UnitModel first) =>
        [.. Enum.GetValues<UnitModel>().Where(model => (int)model / 10 == (int)first / 10)];
}
