using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Korvane.Content;

/// <summary>
/// The recipe of one map: its relief, colours, air and dressing. Its public static <see cref="Site"/> and <see cref="Way"/>
/// fields
/// are the places that levels are fought in.
/// </summary>
public abstract class MapDesign
{
    /// <summary>The player can fly this far from the origin along x and z.</summary>
    public const float PlayReach = 2100;

    public const float Ceiling = 340;

    /// <summary>The player is kept at least this far above ground, water and landmarks.</summary>
    public const float FlightClearance = 20;

    private readonly Lazy<Ground> ground;
    private readonly Lazy<Landmark[]> landmarks;
    private Lazy<Landscape> landscape;

    protected MapDesign(int number, float dropHeight, float flightFloor)
    {
        Number = number;
        DropHeight = dropHeight;
        FlightFloor = flightFloor;
        Noise = new Noise(number * 101);
        Sites = Declared<Site>();
        Ways = Declared<Way>();
        ground = new(() => new Ground(this));
        landmarks = new(() => [.. Build(new LandmarkKit(Ground))]);
        ForgetLandscape();
    }

    public static IReadOnlyList<MapDesign> All { get; } =
        [new RiverValley(), new CoralIsles(), new RedCanyon(), new ChalkCoast(), new OpenSea(), new Fjord()];

    public int Number { get; }

    /// <summary>The height at which this map's dropped pickups float.</summary>
    public float DropHeight { get; }

    /// <summary>
    /// The lowest that the player can fly anywhere. A step in the play area's floor stops a low aircraft like a wall, so this
    /// lies above all the gentle ground that is fought on, and only real hills call for a climb.
    /// </summary>
    public float FlightFloor { get; }

    public Site[] Sites { get; }

    public Way[] Ways { get; }

    public Ground Ground => ground.Value;

    public IReadOnlyList<Landmark> Landmarks => landmarks.Value;

    public Landscape Landscape => landscape.Value;

    public abstract Daylight Daylight { get; }

    /// <summary>Null on a dry map. Water lies at height 0.</summary>
    public abstract Sea? Sea { get; }

    /// <summary>
    /// Heights along which the ground's colours change in a clean line: the top of a beach, the strata of a cliff.
    /// </summary>
    internal abstract float[] Contours { get; }

    /// <summary>
    /// Bands of colour by height that the renderer paints, so that the ground is not cut along them; null if the map has
    /// none. Where <see cref="ShowsStrata"/> holds, <see cref="Cover"/> gives the paint of the band.
    /// </summary>
    internal virtual Strata? Strata => null;

    internal Noise Noise { get; }

    public static MapDesign OfLevel(int level) => All[Func.levelToMapIndex(level) - 1];

    /// <summary>The height of whatever a thing put down here would rest on: land, water or a landmark's deck.</summary>
    public float SurfaceAt(Spot spot) =>
        DeckAt(spot)?.DeckHeight ?? MathF.Max(Ground.HeightAt(spot), Sea is null ? float.MinValue : 0);

    public Landmark? DeckAt(Spot spot) => Landmarks.FirstOrDefault(landmark => landmark.HasDeckAt(spot));

    /// <summary>Lets go of the meshes; they are built again when next asked for.</summary>
    [MemberNotNull(nameof(landscape))]
    internal void ForgetLandscape() => landscape = new(() => new Landscape(this));

    /// <summary>Whether a point is off every land site, road and landmark by a margin, so that things may grow there.</summary>
    /// <remarks>Asked for every plant that might be sown, so it makes no garbage.</remarks>
    internal bool IsWild(Vector2 point, float margin)
    {
        foreach (var site in Sites)
        {
            if (site.Center.DistanceTo(point) < site.Radius + margin)
                return false;
        }

        foreach (var way in Ways)
        {
            if (way.Line.MayBeWithin(point, way.Clearance + margin) && way.Line.DistanceTo(point) < way.Clearance + margin)
                return false;
        }

        foreach (var landmark in landmarks.Value)
        {
            if (landmark.Covers(point, margin))
                return false;
        }

        return true;
    }

    /// <summary>The natural height of the land, before sites and ways are worked into it.</summary>
    internal abstract float Relief(Vector2 point);

    internal Patches PatchesOn(in Soil soil)
    {
        float outOfPlay = Landforms.Step(PlayReach - 200, PlayReach + 200, Ground.Remoteness(soil.Point));
        return new Patches(
            Rockiness(soil) + Noise.Smooth(soil.Point, 70, layer: 9) * 0.1f,
            soil.Wear * 0.8f + Noise.Fractal(soil.Point, 110) * 0.7f * (1 - soil.Wildness) - 0.36f,
            Noise.Fractal(soil.Point * new Vector2(1, 0.7f), 125, layers: 2) - 0.14f - soil.Hillside * 0.7f - outOfPlay);
    }

    internal abstract Paint Cover(in Soil soil, Patches patches);

    /// <summary>Whether the ground here is coloured by the <see cref="Strata"/>, from one end of a facet's piece to the other.</summary>
    internal virtual bool ShowsStrata(in Soil soil, Patches patches) => false;

    internal abstract void Dress(Dressing dressing);

    private protected abstract IEnumerable<Landmark> Build(LandmarkKit build);

    /// <summary>Above 0 where bare rock shows.</summary>
    private protected abstract float Rockiness(in Soil soil);

    private T[] Declared<T>() =>
    [
        .. GetType().GetFields(BindingFlags.Public | BindingFlags.Static)
            .OrderBy(field => field.MetadataToken).Select(field => field.GetValue(null)).OfType<T>(),
    ];
}
