/*
 * Registers a factory for each unit, its wreck if it has one, and two shared resources, then hands
 * out templates by model. Register has to run before Of or Painted can find anything. A load goes
 * from the path to the model's design, which hangs its parts under a new root.
 */
namespace Korvane.Content;

/// <summary>The templates of the 26 units, and the wrecks and materials that the rules load for them by name.</summary>
public sealed class UnitTemplates : IContentPack
{
    private const string WreckFolder = "Scene/Damage/";

    public static Node Of(UnitModel model) => Resources.Require<Node>(PathOf(model));

    /// <summary>A copy to look at: in a livery, and without a ship's wake.</summary>
    public static Node Painted(UnitModel model, Livery livery)
    {
        // The name, the wake and the livery are changed on a clone, so the node that Of returned
        // keeps its own. Models with no wake node skip that step.
        var unit = Of(model).Clone();
        unit.Name = model.ToString();
        unit.Find(ShipAI.HAILANG)?.SetActive(false);
        Paintwork.Apply(unit, livery);
        return unit;
    }

    /// <summary>The wreck that the rules put in a model's place. The other models are wrecked where they stand.</summary>
    public static string? WreckPathOf(UnitModel model) => model switch
    {
        >= UnitModel.LightTank and <= UnitModel.SiegeTank => $"{WreckFolder}tank_posun_{NumberOf(model)}",
        UnitModel.Pillbox or UnitModel.FlakTurret or UnitModel.MissileTurret => $"{WreckFolder}dibao_posun_{NumberOf(model)}",
        UnitModel.Watchtower => Prop.WreckPathOf(Prop.TimberTower),
        _ => null,
    };

    public void Register()
    {
        Resources.Register(Soldiers.Uniform, () => new Material(Soldiers.Uniform));
        Resources.Register(ConvoyArrow.Path, ConvoyArrow.Build);
        foreach (var model in Enum.GetValues<UnitModel>())
        {
            // Registering builds no design. The unit and its wreck share this Lazy, so whichever
            // loads first creates the design and the other reuses it.
            var design = new Lazy<IUnitDesign>(() => DesignOf(model));
            Resources.Register(PathOf(model), () => Build(model, design.Value));
            // A model that gets a path here must have a design that implements IWreckDesign.
            // Otherwise the cast throws, and only when the wreck is loaded.
            if (WreckPathOf(model) is { } path)
                Resources.Register(path, () => ((IWreckDesign)design.Value).BuildWreck());
        }
    }

    /// <summary>
    /// Registration and lookup both go through this method, so their paths cannot drift apart.
    /// </summary>
    public static string PathOf(UnitModel model) => $"Units/{UnitTypes.NameOf(model)}";

    /// <summary>
    /// Keeps the last decimal digit of the enum value, so 23 would give 3. The wreck names depend
    /// on these values, and the tank range in WreckPathOf on their order, so renumbering UnitModel
    /// changes which wreck is loaded.
    /// </summary>
    private static int NumberOf(UnitModel model) => (int)model % 10;

    private static Node Build(UnitModel model, IUnitDesign design)
    {
        var root = new Node(UnitTypes.NameOf(model)) { Layer = GameLayers.Enemy };
        design.Build(root);
        return root;
    }

    /// <summary>
    /// A new UnitModel needs an arm here. Without one, Register still succeeds and the exception
    /// comes when the template is first loaded.
    /// </summary>
    private static IUnitDesign DesignOf(UnitModel model) => model switch
    {
        UnitModel.Rifleman => Soldiers.Rifleman,
        UnitModel.MachineGunner => Soldiers.MachineGunner,
        UnitModel.Rocketeer => Soldiers.Rocketeer,
        UnitModel.LightTank => GunTanks.Light,
        UnitModel.BattleTank => GunTanks.Battle,
        UnitModel.FlakTank => GunTanks.Flak,
        UnitModel.RocketTank => LauncherTanks.Rocket,
        UnitModel.MissileTank => LauncherTanks.Missile,
        UnitModel.SiegeTank => SiegeTankModel.Design,
        UnitModel.ScoutHelicopter => UnitHelicopters.Scout,
        UnitModel.Gunship => UnitHelicopters.Gunship,
        UnitModel.Drone => FlyingWing.Design,
        UnitModel.PatrolBoat => Warships.PatrolBoat,
        UnitModel.Cruiser => Warships.Cruiser,
        UnitModel.LandingShip => LandingShipModel.Design,
        UnitModel.Supercarrier => SupercarrierModel.Design,
        UnitModel.GunNest => Outposts.GunNest,
        UnitModel.Pillbox => Bunkers.Pillbox,
        UnitModel.Watchtower => new WatchtowerModel(),
        UnitModel.FlakTurret => Bunkers.FlakTurret,
        UnitModel.MissileTurret => Bunkers.MissileTurret,
        UnitModel.RadarMast => Outposts.RadarMast,
        UnitModel.Hangar => AirBase.Hangar,
        UnitModel.OilDepot => OilDepotModel.Design,
        UnitModel.ParkedJet => AirBase.ParkedJet,
        UnitModel.Headquarters => HeadquartersModel.Design,
        _ => throw new ArgumentOutOfRangeException(nameof(model), model, null),
    };
}
