/*
 * Ties the names in Prop to models and registers a factory for each path with Resources. Most
 * pieces follow one road: a model method, then Cached, which shades and builds the mesh once on
 * first use, then Solid, which wraps that shared mesh in a new node. The chimney, the pump jack
 * and the crate pile have methods of their own, because they add steam or moving parts. The static
 * fields are filled from top to bottom, so Wreckable must stay above Meshes and Ruins, which read
 * it.
 */
using static Korvane.Content.SceneryPaints;

namespace Korvane.Content;

/// <summary>Makes a template of every <see cref="Prop"/>, and of the wrecks that some of them leave.</summary>
public sealed class SceneryTemplates : IContentPack
{
    /// <summary>
    /// Must match the size that StoreModels.Crate gives its crate, since CratePile stacks that mesh
    /// by this measure.
    /// </summary>
    private const float CrateSize = 6;

    /// <summary>
    /// An entry here serves twice: it gives the piece its whole model through Meshes and its wreck
    /// through Ruins.
    /// </summary>
    private static readonly Dictionary<string, Func<ModelBuilder>> Wreckable = new()
    {
        [Prop.Cabin] = HouseModels.Cabin,
        [Prop.Guardhouse] = HouseModels.Guardhouse,
        [Prop.Tent] = HouseModels.Tent,
        [Prop.Shed] = HouseModels.Shed,
        [Prop.Hut] = HouseModels.Hut,
        [Prop.SteelTower] = HouseModels.SteelTower,
    };

    /// <summary>
    /// Starts from a copy, so the pieces added here do not get into Wreckable and gain no wreck. A
    /// key given twice would silently replace the earlier model. No model is built at this point:
    /// the closing ToDictionary only wraps each method in a Lazy.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Mesh>> Meshes = new Dictionary<string, Func<ModelBuilder>>(Wreckable)
    {
        [Prop.Barracks] = HouseModels.Barracks,
        [Prop.Cottage] = HouseModels.Cottage,
        [Prop.Farmhouse] = HouseModels.Farmhouse,
        [Prop.Warehouse] = HouseModels.Warehouse,
        [Prop.Offices] = HouseModels.Offices,
        [Prop.ControlTower] = HouseModels.ControlTower,
        [Prop.TimberTower] = HouseModels.TimberTower,

        [Prop.OldGunTower] = WorksModels.OldGunTower,
        [Prop.WaterTower] = WorksModels.WaterTower,
        [Prop.Dish] = WorksModels.Dish,
        [Prop.RadioMast] = WorksModels.RadioMast,
        [Prop.Floodlight] = WorksModels.Floodlight,
        [Prop.FuelTank] = () => WorksModels.FuelTank(White.Satin, Red),
        [Prop.RedFuelTank] = () => WorksModels.FuelTank(Red, White),
        [Prop.TwinFuelTanks] = () => WorksModels.TwinFuelTanks(Tin, Amber),
        [Prop.RedTwinFuelTanks] = () => WorksModels.TwinFuelTanks(Red, White),
        [Prop.FuelBladder] = () => WorksModels.FuelBladder(Olive),
        [Prop.SandFuelBladder] = () => WorksModels.FuelBladder(Sand),
        [Prop.StorageTank] = WorksModels.StorageTank,
        [Prop.GasSphere] = WorksModels.GasSphere,
        [Prop.RaisedTank] = WorksModels.RaisedTank,
        [Prop.Derrick] = WorksModels.Derrick,
        [Prop.Stills] = WorksModels.Stills,

        [Prop.RedContainer] = () => StoreModels.Container(Red),
        [Prop.BlueContainer] = () => StoreModels.Container(Blue),
        [Prop.ContainerStack] = StoreModels.ContainerStack,
        [Prop.Jerrycans] = StoreModels.Jerrycans,
        [Prop.RedDrums] = () => StoreModels.Drums(Red),
        [Prop.GreenDrums] = () => StoreModels.Drums(Green),
        [Prop.Barrel] = StoreModels.Barrel,
        [Prop.Barrels] = StoreModels.Barrels,
        [Prop.Crate] = StoreModels.Crate,
        [Prop.Crates] = StoreModels.Crates,
        [Prop.AmmunitionBoxes] = StoreModels.AmmunitionBoxes,
        [Prop.CoveredCrates] = StoreModels.CoveredCrates,
        [Prop.Truck] = StoreModels.Truck,

        [Prop.Wall] = FieldworkModels.Wall,
        [Prop.Gate] = FieldworkModels.Gate,
        [Prop.Fence] = () => FieldworkModels.Fence(sag: 0),
        [Prop.BrokenFence] = () => FieldworkModels.Fence(sag: 70),
        [Prop.TankTraps] = FieldworkModels.TankTraps,
        [Prop.RoadBlocks] = FieldworkModels.RoadBlocks,
        [Prop.ShortSandbags] = () => FieldworkModels.Sandbags(4),
        [Prop.Sandbags] = () => FieldworkModels.Sandbags(8),
        [Prop.SandbagRing] = FieldworkModels.SandbagRing,
        [Prop.SandbagCorner] = FieldworkModels.SandbagCorner,
        [Prop.Helipad] = FieldworkModels.Helipad,

        [Prop.Jetty] = ShoreModels.Jetty,
        [Prop.Buoy] = ShoreModels.Buoy,
        [Prop.Pontoon] = ShoreModels.Pontoon,
        [Prop.Barge] = ShoreModels.Barge,
        [Prop.Boulder] = () => ShoreModels.Rocks(new(10, 8, 9), seed: 1, small: 2),
        [Prop.Crag] = () => ShoreModels.Rocks(new(14, 20, 12), seed: 2, small: 3),
        [Prop.Skerry] = () => ShoreModels.Rocks(new(22, 11, 17), seed: 3, small: 3),
        [Prop.SeaStack] = () => ShoreModels.Rocks(new(13, 36, 12), seed: 4, small: 2),
        [Prop.Reef] = () => ShoreModels.Rocks(new(12, 5, 16), seed: 5, small: 5),
    }.ToDictionary(entry => entry.Key, entry => Cached(entry.Value));

    /// <summary>
    /// The model method is called again for the wreck, so Ruin works on a new builder and the whole
    /// piece's mesh is left alone.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Mesh>> Ruins =
        Wreckable.ToDictionary(entry => entry.Key, entry => Cached(() => HouseModels.Ruin(entry.Value())));

    private static readonly Lazy<Mesh> PumpFrame = Cached(WorksModels.PumpFrame);
    /// <summary>
    /// Skips the shading in Cached, which goes by height in the model: PumpJack hangs this mesh 17
    /// up, so its own zero is not the ground.
    /// </summary>
    private static readonly Lazy<Mesh> PumpBeam = new(() => WorksModels.PumpBeam().ToMesh());
    private static readonly Lazy<Mesh> Stack = Cached(WorksModels.Chimney);

    /// <summary>
    /// The three pieces with methods of their own are not in Meshes, so they are named here by hand
    /// and must be kept in step with Register.
    /// </summary>
    public static IEnumerable<string> Paths =>
        Meshes.Keys.Concat([Prop.Chimney, Prop.PumpJack, Prop.CratePile]).Select(Prop.PathOf);

    /// <summary>The timber tower's wreck is not among them: it is the one that the units' watchtower leaves.</summary>
    public static IEnumerable<string> WreckPaths => Ruins.Keys.Select(Prop.WreckPathOf);

    public void Register()
    {
        // The mesh's Value is read inside the lambda, so registering builds nothing; the cost
        // falls on the first use of each piece.
        foreach (var (name, mesh) in Meshes)
            Resources.Register(Prop.PathOf(name), () => Solid(name, mesh.Value));
        foreach (var (name, mesh) in Ruins)
            Resources.Register(Prop.WreckPathOf(name), () => Solid("wreck", mesh.Value));
        Resources.Register(Prop.PathOf(Prop.Chimney), Chimney);
        Resources.Register(Prop.PathOf(Prop.PumpJack), PumpJack);
        Resources.Register(Prop.PathOf(Prop.CratePile), CratePile);
    }

    /// <summary>
    /// Every node made from one entry shares the same Mesh, so changing it for one would change it
    /// for all. Lazy also keeps a failure: if the model throws once, later reads throw the same
    /// again.
    /// </summary>
    private static Lazy<Mesh> Cached(Func<ModelBuilder> model) => new(() => model().ShadeBelow(5, 0, 0.8f).ToMesh());

    private static Node Solid(string name, Mesh mesh, Node? parent = null) =>
        new Node(name, parent).Add(new MeshRenderer(mesh)).Node;

    private static Node Chimney()
    {
        var root = Solid(Prop.Chimney, Stack.Value);
        var steam = Emitters.SmokeColumn(size: 8, rate: 3, life: 4, Emitters.Steam);
        // The height comes from the mesh's bounds, so the steam stays at the mouth if the chimney
        // is made taller.
        root.Part("steam", steam).LocalPosition = Vector3.Up * Stack.Value.Bounds.Max.Y;
        return root;
    }

    private static Node PumpJack()
    {
        var root = new Node(Prop.PumpJack);
        Solid("frame", PumpFrame.Value, root);
        Solid("beam", PumpBeam.Value, root).LocalPosition = new(0, 17, 0);
        // The first number of each key is its time. The beam swings to 13, then to -13, and is
        // back at 0 at 3.6, the pose it started from, so the loop has no jump.
        var nodding = PoseTrack.Turn("beam", (0, 0, 0, 0), (0.9f, 13, 0, 0), (2.7f, -13, 0, 0), (3.6f, 0, 0, 0));
        var keeling = PoseTrack.Turn("beam", (0, 0, 0, 0), (0.7f, 38, 14, 24));
        // The first key repeats the beam's resting place, 17 up. If that height changes above, it
        // has to change here too, or the beam will jump as it starts to fall.
        var falling = PoseTrack.Move("beam", (0, 0, 17, 0), (0.2f, 0.5f, 19, 0), (0.7f, 3.5f, 9, 2));
        root.Add(new ClipPlayer(
            new PoseClip("youjing", nodding) { Loops = true }, new PoseClip("youjingStop", keeling, falling)));
        return root;
    }

    /// <summary>A pyramid of crates that a blast throws apart.</summary>
    private static Node CratePile()
    {
        var root = new Node(Prop.CratePile);
        // Places are counted in crates: three at the bottom, two over the joints between them, and
        // one on top.
        Vector3[] places = [new(-1, 0, 0), new(0, 0, 0.1f), new(1, 0, 0), new(-0.5f, 1, 0), new(0.5f, 1, 0), new(0, 2, 0)];
        List<PoseTrack> tracks = [];
        foreach (var (index, place) in places.Index())
        {
            // The extra 0.5 leaves a gap between neighbours. Place (-0.5, 1, 0) becomes (-3.25, 6,
            // 0), midway between the crates at -6.5 and 0.
            var from = place * new Vector3(CrateSize + 0.5f, CrateSize, CrateSize);
            // Each crate heads off by a further golden angle, so no two share a direction, and
            // later ones go farther: 9 for the first and 19 for the top one.
            var to = from.WithY(0) + Vector3.Toward(index * Maths.GoldenAngle) * (9 + index * 2);
            // The peak is set above the midpoint of the path, by 8 for the first crate and 18 for
            // the last.
            var top = (from + to) / 2 + Vector3.Up * (8 + index * 2);
            // The tracks find their node by name, so the node and both tracks must be given the
            // same one.
            string name = $"crate{index}";
            Solid(name, Meshes[Prop.Crate].Value, root).LocalPosition = from;
            tracks.Add(PoseTrack.Move(name, (0, from.X, from.Y, from.Z), (0.45f, top.X, top.Y, top.Z), (1, to.X, to.Y, to.Z)));
            // A full 360 ends as it began, so the crate lands flat and only the turn of index * 50
            // remains.
            tracks.Add(PoseTrack.Turn(name, (0, 0, 0, 0), (1, 360, index * 50, 0)));
        }

        root.Add(new ClipPlayer(new PoseClip("scatter", [.. tracks])));
        return root;
    }
}
