/*
 * Builds the target zone as a trigger box and two nested columns of light. Both columns come from
 * the same mesh routine, which fades them toward the top through vertex colours. A component on
 * the outer column then adjusts that column's material each frame, scrolling its bands and
 * thinning it as the camera comes near, while the slim core keeps its look.
 */
namespace Korvane.Content;

/// <summary>A target zone: a column of light, tall enough to be entered at any flying height.</summary>
public sealed class ZoneModel : IContentPack
{
    /// <summary>
    /// Also scales the trigger box and the distances at which the wall clears.
    /// </summary>
    public const float Radius = 60;

    private const string Path = "Pickup/zone";
    private const float Foot = -120, Top = 420;
    private const int Sides = 32;

    private static readonly Rgba Light = Rgba.Hex(0x1FE8A4);

    /// <summary>
    /// Opacity climbs from 0.26 to about 0.48 at v = 0.9, jumps by 0.44 before 0.94 and ends at 1,
    /// then wraps to 0.26: a soft tail under a bright edge. It must repeat, since v runs far
    /// outside 0 to 1.
    /// </summary>
    private static readonly Texture Bands = Texture.Paint(
        4, 64, repeats: true,
        colorAt: (_, v) => Rgba.White.WithAlpha(0.26f + 0.3f * v * v * v + 0.44f * Maths.SmoothStep(0.9f, 0.94f, v)));

    public static Node Template => Resources.Require<Node>(Path);

    public void Register() => Resources.Register(Path, Build);

    private static Node Build()
    {
        var zone = new Node("zone");
        // The box is 96 wide inside a wall 120 across, so its sides lie 12 within the wall while
        // its corners poke out to about 68.
        new Node("target", zone).Add(new CollisionBox
        {
            Center = new(0, (Foot + Top) / 2, 0),
            Size = new(1.6f * Radius, Top - Foot, 1.6f * Radius),
            IsTrigger = true,
        });

        var beam = new Node("guangzhu", zone);
        var bands = new Material("zone", Shading.Blended) { Texture = Bands };
        beam.Add(new RisingBands { Wall = beam.Add(new MeshRenderer(Column(Radius, 1), bands)) });
        new Node("core", beam).Add(new MeshRenderer(Column(1.5f, 0.8f), new Material("zone core", Shading.Blended)));
        return zone.OnLayer(Layers.IgnoredByRays);
    }

    private static Mesh Column(float radius, float opacity)
    {
        const float bandPitch = 36;
        (float Height, float Alpha)[] rings = [(Foot, 1), (20, 1), (150, 0.5f), (Top, 0)];
        var corners = rings.SelectMany(ring => Enumerable.Range(0, Sides).Select(side => (ring, side))).ToList();
        // Every ring but the top one starts quads. The wrap stays within a ring: after corner 63
        // comes 63 - 31 + 0 = 32.
        var indices = Enumerable.Range(0, corners.Count - Sides).SelectMany(corner =>
        {
            int next = corner - corner % Sides + (corner + 1) % Sides;
            return (int[])[corner, corner + Sides, next, next, corner + Sides, next + Sides];
        });
        return new Mesh(
            [.. corners.Select(at => Rotations.Euler(0, 360f * at.side / Sides, 0) * new Vector3(0, at.ring.Height, radius))],
            [.. indices],
            colors: [.. corners.Select(at => Light.WithAlpha(at.ring.Alpha * opacity))],
            uvs: [.. corners.Select(at => new Vector2(0, at.ring.Height / bandPitch))]);
    }

    /// <summary>The wall is bold from afar and clears as the eye comes up to it, so that it never hides the fight.</summary>
    private sealed class RisingBands : Component
    {
        private const float BandsPerSecond = 0.6f;
        private const float ClearWithin = 1.5f * Radius, BoldBeyond = 10 * Radius;
        private const float Faintest = 0.18f;

        public required MeshRenderer Wall;

        protected override void OnFrame()
        {
            // Height is ignored, so flying high above the ground does not make the wall bolder.
            // Without a camera it is fully bold.
            float distance = Camera.Main is { } eye ? Vector2.Distance(eye.Node.Position.XZ, Node.Position.XZ) : BoldBeyond;
            // Runs from 0 at 90 units to 1 at 600; at 345 it is 0.5, which gives an opacity of
            // 0.59.
            float boldness = Maths.Clamp01((distance - ClearWithin) / (BoldBeyond - ClearWithin));
            Wall.OwnMaterial.Color = Rgba.White.WithAlpha(float.Lerp(Faintest, 1, boldness));
            // The remainder keeps the offset small, and its jump by a whole texture cannot be seen
            // because the bands repeat.
            Wall.OwnMaterial.TextureOffset = new(0, -Clock.Time * BandsPerSecond % 1);
        }
    }
}
