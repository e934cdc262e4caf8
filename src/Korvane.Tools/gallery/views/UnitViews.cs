/*
 * Lays units out for inspection and stages two short battles. Sheet makes one model at a time with
 * the function it is given (Whole for an intact unit, Wreck for a destroyed one), runs the host
 * briefly, frames the model in a studio, snaps it and destroys it before the next. Downed does the
 * same with pairs of aircraft. Fight instead starts a StagedLevel from a plan, OnLand or AtSea,
 * and lets an autopilot play it between snaps.
 */
using static Korvane.Content.UnitModel;

namespace Korvane.Tools;

/// <summary>
/// The 26 units by family, in each livery and wrecked; aircraft beside their downed twins; the three bosses; and a fight on land
/// and at sea.
/// </summary>
public sealed class UnitViews : IViewSet
{
    private const int DesertLevel = 11, LagoonLevel = 9;
    private const float Pitch = 24;
    private const float Hover = 24, Spacing = 1.15f, Heading = 150, SecondsDown = 1.6f;

    /// <summary>
    /// Indexed by the model's value divided by ten, so values 0 to 9 are soldiers, 10 to 19 tanks
    /// and so on; a model of 50 or more would run off the end.
    /// </summary>
    private static readonly string[] Families = ["soldiers", "tanks", "aircraft", "ships", "buildings"];

    public IEnumerable<View> Views =>
    [
        .. Enum.GetValues<UnitModel>().GroupBy(model => Families[(int)model / 10]).SelectMany(family => new[]
        {
            Sheet($"units-{family.Key}", family, model => Whole(model, Livery.Enemy)),
            Sheet($"units-{family.Key}-friend", family, model => Whole(model, Livery.Friend), yaw: 50),
            Sheet($"units-{family.Key}-wrecked", family, Wreck),
        }),
        new("units-aircraft-downed", Downed),
        Sheet("units-bosses", Bosses.Levels.Select(Bosses.ModelOf).Distinct(), model => Whole(model, Livery.Boss)),
        new("units-fight-land", shoot => Fight(shoot, new StagedLevel(DesertLevel, OnLand))),
        new("units-fight-sea", shoot => Fight(shoot, new StagedLevel(LagoonLevel, AtSea))),
    ];

    private static View Sheet(string name, IEnumerable<UnitModel> models, Func<UnitModel, Node> make, float yaw = 215) =>
        new(name, shoot =>
        {
            // The sea-coloured backdrop is used only if all the models lie between PatrolBoat and
            // Supercarrier; a single other model brings back the default one.
            bool isAfloat = models.All(model => model is >= PatrolBoat and <= Supercarrier);
            var studio = new Studio(isAfloat ? Rgba.Hex(0x2F7F9E) : null) { FloorHeight = 0 };
            foreach (var model in models)
            {
                var node = make(model);

                // Long enough for a wreck to have fallen, but not for it to have sunk away.
                shoot.Host.Run(model <= Rocketeer ? 0.8f : 1.6f);
                studio.Frame(node, yaw, Pitch);
                shoot.Snap(model.ToString());
                // Removed before the next model is made, so that two never share a picture.
                node.Destroy();
            }
        });

    private static Node Whole(UnitModel model, Livery livery)
    {
        var unit = UnitTemplates.Of(model).Clone();
        // Not all units have this node; where it is missing, the whole assignment is skipped.
        unit.Find(ShipAI.HAILANG)?.Require<Renderer>().Enabled = false;
        Paintwork.Apply(unit, livery);
        return unit;
    }

    /// <summary>
    /// Uses the model's own wreck template where there is a path for one, and otherwise an intact
    /// enemy unit, which the Demise and clip below, if present, then bring down.
    /// </summary>
    private static Node Wreck(UnitModel model)
    {
        var wreck = UnitTemplates.WreckPathOf(model) is { } path ? Studio.Template(path)() : Whole(model, Livery.Enemy);
        wreck.Find(ShipAI.HAILANG)?.Destroy();
        if (model >= PatrolBoat)
            wreck.Find(ShipAI.PERSON)?.Destroy();

        // In a battle the rules blacken these.
        if (wreck.Get<Demise>()?.Look == Livery.Ashen)
            wreck.GetAllBelow<Paintwork>().ForEach(part => part.Renderer.OwnMaterial.Color = Rgba.White.Shaded(0.3f));

        // Started by hand, since no battle is running to do it. A wreck without a Demise or a
        // ClipPlayer just stays as it is.
        wreck.Get<Demise>()?.Begin();
        wreck.GetBelow<ClipPlayer>()?.Play();
        return wreck;
    }

    /// <summary>Each rotorcraft in the air beside one shot down, which hangs as it does in its fall.</summary>
    private static void Downed(Shoot shoot)
    {
        var studio = new Studio { FloorHeight = 0 };
        foreach (var model in (UnitModel[])[ScoutHelicopter, Gunship, Drone])
        {
            var pair = new Node(model.ToString());
            var (live, wreck) = (Whole(model, Livery.Enemy), Wreck(model));
            // Half the distance between the two centres. An aircraft 20 wide gives 20 * 1.15 / 2 =
            // 11.5, so the pair stands 23 apart, a little more than one width.
            float apart = Renderer.BoundsBelow(live).Size.X * Spacing / 2;
            foreach (var (aircraft, side) in (ReadOnlySpan<(Node, float)>)[(live, 1), (wreck, -1)])
            {
                // Parented first, because the position and heading below are local to the pair.
                aircraft.SetParent(pair);
                aircraft.LocalPosition = new(side * apart, Hover, 0);
                aircraft.LocalEuler = new(0, Heading, 0);
            }

            // Sets the fallen attitude directly, before the host runs, as the wreck is held in
            // place here and doesn't really fall.
            wreck.Require<Banking>().Airframe.LocalRotation = Banking.Downed;
            shoot.Host.Run(SecondsDown);
            studio.Frame(pair, yaw: 200, Pitch);
            shoot.Snap(model.ToString());
            pair.Destroy();
        }
    }

    private static void Fight(Shoot shoot, StagedLevel level)
    {
        level.Start(shoot.Host, Outfit.EveryKind);
        var pilot = new Autopilot();
        // Seconds between snaps, not times from the start: the pictures come after 3, 7, 11 and 15
        // seconds of fighting.
        foreach (int seconds in (int[])[3, 4, 4, 4])
        {
            for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
            {
                // The pilot acts before the host steps, so the frame about to run takes in its
                // decision.
                pilot.Step();
                shoot.Host.Step();
            }

            shoot.Snap();
        }
    }

    private static void OnLand(LevelPlan level)
    {
        // Positions below are offsets from this spot, so the whole fight can be moved by changing
        // it alone. The player starts 330 away and faces it.
        Spot field = RedCanyon.Arena;
        level.Start(field + (0, -330), facing: field, altitude: 70);
        level.Enemy(field + (-60, -40), Formation.Wedge(3, level.Unit(BattleTank))).Patrolling(12, field + (120, -90));
        level.Enemy(field + (130, 30), Formation.Line(2, level.Unit(RocketTank))).Facing(180);
        level.Enemy(field + (-150, 60), level.Unit(FlakTurret));
        level.Enemy(field + (-20, 130), level.Unit(Hangar)).Facing(170);
        level.Enemy(field + (70, 120), level.Unit(Watchtower));
        level.Enemy(field + (20, -110), Formation.Crowd(5, level.Unit(Rifleman))).Roaming(8, radius: 40);
        level.Enemy(field + (-200, 200), level.Unit(Gunship)).Flying(110, 60, field + (200, 100));
        level.Friend(field + (-90, -170), Formation.Line(2, level.Unit(LightTank, UnitRole.Ally)));
        level.Destroy("Destroy 5 tanks", 3, level.Unit(BattleTank));
    }

    private static void AtSea(LevelPlan level)
    {
        Spot sea = CoralIsles.EastSea;
        level.Start(sea + (-420, -60), facing: sea, altitude: 80);
        level.Enemy(sea + (-130, -110), level.Unit(PatrolBoat)).Patrolling(22, sea + (-170, 200));
        level.Enemy(sea + (-40, 120), level.Unit(Cruiser)).Patrolling(12, sea + (-20, -220));
        // The helicopter is a member of the carrier's own group, at an offset from it, so the
        // patrol order covers both.
        level.Enemy(sea + (170, -140), level.Unit(Supercarrier), new Member(level.Unit(ScoutHelicopter), (-10, -40)))
            .Patrolling(8, sea + (170, 200));
        level.Friend(sea + (-260, -130), level.Unit(PatrolBoat, UnitRole.Ally)).Patrolling(14, sea + (-220, 100));
        level.Destroy("Destroy 8 warships", 1, level.Unit(Supercarrier));
    }
}
