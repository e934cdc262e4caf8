namespace Korvane.Content;

/// <summary>
/// Everything about one level, as its <see cref="LevelDesign"/> sets it out. Places are spots; heights come from the map.
/// </summary>
public sealed partial class LevelPlan(int number, int difficulty)
{
    private const float PickupClearance = 45;

    private readonly List<GroupPlan> groups = [];
    private readonly List<Piece> scenery = [];
    private float startAltitude;

    public int Number => number;

    /// <summary>0 to 7 for a boss; 0 in the campaign.</summary>
    public int Difficulty => difficulty;

    public MapDesign Map => MapDesign.OfLevel(number);

    /// <summary>The title's text key without its number, such as "Test Flight".</summary>
    public string Title { get; set; } = "";

    /// <summary>The briefing's text key, with its commas and line breaks; for a boss, its name.</summary>
    public string Briefing { get; set; } = "";

    /// <summary>Seconds; 0 is no limit. A protect or convoy task brings its own instead.</summary>
    public int TimeLimit { get; set; }

    /// <summary>The tasks are done one after another, each a step that groups can wait for, and not all at once.</summary>
    public bool InSequence { get; set; }

    /// <summary>The role of an enemy that is given none; a level with something to collect sets NoCoins.</summary>
    public UnitRole UsualRole { get; set; } = UnitRole.Regular;

    public Spot StartSpot { get; private set; }

    public float StartHeading { get; private set; }

    public Vector3 StartPosition => Resting(StartSpot) + Vector3.UnitY * startAltitude;

    public IReadOnlyList<GroupPlan> Groups => groups;

    public IReadOnlyList<Piece> Scenery => scenery;

    /// <summary>The type of a model in the grade that suits this level, or in one some grades above or below it.</summary>
    public int Unit(UnitModel model, UnitRole? role = null, int gradeShift = 0)
    {
        int grade = number < Bosses.FirstLevel ? UnitTypes.GradeOf(number) : Bosses.EscortGradeOf(number);
        return UnitTypes.Of(model, Math.Clamp(grade + gradeShift, 1, Strength.TopGrade), role ?? UsualRole);
    }

    /// <summary>Where the player begins, and how high above the surface there.</summary>
    public void Start(Spot at, Spot facing, float altitude = 90) =>
        (StartSpot, StartHeading, startAltitude) = (at, at.HeadingTo(facing), altitude);

    /// <summary>Adds an enemy group; <see cref="Formation"/> lays out its members.</summary>
    public GroupPlan Enemy(Spot at, params Member[] members) => Add(new GroupPlan(at, members, isFriendly: false));

    public GroupPlan Friend(Spot at, params Member[] members) => Add(new GroupPlan(at, members, isFriendly: true));

    /// <summary>Puts down one piece of scenery, by its name in <see cref="Prop"/>.</summary>
    public void Place(string name, Spot at, float heading = 0, float scale = 1) =>
        scenery.Add(new Piece(name, at, heading, scale));

    /// <summary>Puts down a whole layout, turned about its origin.</summary>
    public void Build(IEnumerable<Piece> layout, Spot at, float heading = 0) => scenery.AddRange(layout.Moved(at, heading));

    /// <summary>Puts down scenery that is already in its place on the map.</summary>
    public void Furnish(params Piece[][] bases) => scenery.AddRange(bases.SelectMany(pieces => pieces));

    public Vector3 Resting(Spot spot) => spot.AtHeight(Map.SurfaceAt(spot));

    /// <summary>Where a pickup floats: at the map's drop height, or clear of the ground where that is higher.</summary>
    public Vector3 Floating(Spot spot) => spot.AtHeight(MathF.Max(Map.DropHeight, Map.SurfaceAt(spot) + PickupClearance));

    private GroupPlan Add(GroupPlan group)
    {
        groups.Add(WithUsualReach(group));
        return group;
    }
}
