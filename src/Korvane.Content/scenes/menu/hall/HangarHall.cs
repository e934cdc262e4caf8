namespace Korvane.Content;

/// <summary>
/// The hall: a row of bays along z, each with a workshop wall to the west and an open door to the east. Its lamps are baked into
/// the paint, and its roof casts no shadow, so that the sun can stand in for the spotlights on the aircraft.
/// </summary>
internal static class HangarHall
{
    public const float BayWidth = 40, HalfBay = BayWidth / 2;
    public const float BackWall = -34, DoorLine = 30;
    public const float Eaves = 21, DoorHeight = 15.5f;
    public const float PadHeight = 0.4f;

    private const float ShadowRange = 95 * HangarSet.Scale;

    /// <summary>The aircraft's bays, and an empty one at either end.</summary>
    private const int BayCount = 10;

    private static readonly Daylight Afternoon = new(305, 46, Rgba.Hex(0xFFE9C4), new Climate
    {
        Zenith = Rgba.Hex(0x1F66C8),
        Horizon = Rgba.Hex(0xB4DAF2),
        SkyLight = Rgba.Hex(0x93A9CE),
        GroundLight = Rgba.Hex(0x77757C),
        CloudLight = Rgba.Hex(0xFFF3DF),
        CloudCover = 0.42f,
        FogStart = 900,
        FogEnd = Lakeland.Visibility,
    });

    private static readonly Lazy<Mesh> Shell = new(HallShell.Bay), Floor = new(HallFloor.Bay), Apron = new(HallFloor.Apron);
    private static readonly Lazy<Mesh> EndWall = new(HallShell.EndWall), Haze = new(HallShell.Haze), Fittings = new(FitOut);

    public static Lazy<Mesh>[] Meshes => [Fittings, Shell, Floor, Apron, EndWall, Haze];

    public static Vector3 PadTop(int index) => BayCenter(index + 1) + Vector3.Up * PadHeight;

    public static void Build(Node hall)
    {
        var lampLight = new Material("lamp light", Shading.Additive);
        for (int index = 0; index < BayCount; index++)
        {
            var bay = new Node("bay", hall) { LocalPosition = BayCenter(index) };
            foreach (var part in (Mesh[])[Shell.Value, Floor.Value, Apron.Value])
                new Node("part", bay).Add(new MeshRenderer(part) { CastsShadow = false });
            new Node("haze", bay).Add(new MeshRenderer(Haze.Value, lampLight));
        }

        foreach (int side in (int[])[-1, 1])
        {
            new Node("end wall", hall) { LocalPosition = new(0, 0, side * BayCount * HalfBay), LocalScale = new(1, 1, side) }
                .Add(new MeshRenderer(EndWall.Value) { CastsShadow = false });
        }

        new Node("fittings", hall).Add(new MeshRenderer(Fittings.Value));
        new Node("Sun") { LocalRotation = Rotations.Look(-Afternoon.TowardSun) }.With(new HazyAir())
            .Add(new Light
            {
                Color = Afternoon.SunColor,
                Climate = Afternoon.Climate,
                Intensity = 1.2f,
                ShadowRange = ShadowRange,
            });
    }

    private static Vector3 BayCenter(int bay) => new(0, 0, ((BayCount - 1) / 2f - bay) * BayWidth);

    private static Mesh FitOut() =>
        new ModelBuilder().Each(BayCount, (hall, bay) => hall.At(BayCenter(bay), place => HallFittings.Furnish(place, bay)))
            .ToMesh();
}
