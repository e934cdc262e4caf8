/*
 * Works out how much sun and open sky reach a point, and turns that into a tint on its paint. The
 * constructor samples the finished land into three lattices, whose corner heights hold shadow tops
 * or mean surrounding heights instead of ground. Shade then looks these up for each position, adds
 * cloud shadow and darkens hollows, without marching over the land again.
 */
using static Korvane.Content.Landforms;

namespace Korvane.Content;

/// <summary>The shadows of land and clouds and the gloom of hollows, as tints for vertex colours.</summary>
internal sealed class BakedLight
{
    private const float ShadowReach = 1100;
    private const float HollowReach = 70;
    private const float SunGain = 1.3f;
    private const float CloudSize = 430, CloudShade = 0.34f;

    /// <summary>
    /// Shared by all maps, so the cloud pattern stays the same and only the cloudiness differs.
    /// </summary>
    private static readonly Noise Clouds = new(17);

    private readonly float cloudiness;
    private readonly Vector3 towardSun, sunLight, skyLight;
    private readonly Lattice fineShadow, coarseShadow, surroundings;

    public BakedLight(Ground ground, Daylight daylight)
    {
        // Must be set before the shadow lattices are made, since their constructors call
        // ShadowTop, which reads it.
        towardSun = daylight.TowardSun;
        cloudiness = 2 * daylight.Climate.CloudCover;
        sunLight = Linear(daylight.SunColor);
        skyLight = Linear(daylight.Climate.SkyLight);
        // Every corner counts as a seam and so stays on the grid, which makes RoughHeight's lookup
        // match the corners exactly.
        fineShadow =
            new Lattice(Ground.FineReach, Ground.FineCell, point => ShadowTop(ground, point, Ground.FineCell), _ => true);
        coarseShadow = new Lattice(Ground.CoarseReach, ground.Coarse.Cell, point => ShadowTop(ground, point, 60), _ => true);
        surroundings = new Lattice(Ground.FineReach, 2 * Ground.FineCell, point => MeanHeightAround(ground, point), _ => true);
    }

    public Paint Shade(Paint paint, Vector3 position, Vector3 normal)
    {
        var point = new Vector2(position.X, position.Z);
        // The surroundings are sampled only within the fine reach; beyond it nothing counts as
        // sunken.
        float sunken = Ground.Remoteness(point) < Ground.FineReach ? surroundings.RoughHeight(point) - position.Y : 0;
        // Cloud shadow is strongest on level faces and fades to none on upright ones.
        float overcast = Step(0.16f, 0.36f, Clouds.Smooth(point, CloudSize) * cloudiness) * MathF.Abs(normal.Y);
        float sunshine = Sunshine(position) * (1 - CloudShade * overcast);
        // Faces turned away from the sun have a shadow tint of 1, so shadow does not darken them
        // twice. A hollow 26 or more below its surroundings loses a fifth of its brightness.
        return paint * Vector3.Lerp(ShadowTint(normal), Vector3.One, sunshine) * (1 - 0.2f * Step(1, 26, sunken));
    }

    /// <summary>From 0 in full shadow to 1 in full sun.</summary>
    public float Sunshine(Vector3 position)
    {
        var point = new Vector2(position.X, position.Z);
        var shadow = Ground.Remoteness(point) < Ground.FineReach ? fineShadow : coarseShadow;
        // The shadow's edge is soft: full sun down to 2 below the shadow top, full shadow from 13
        // below.
        return Step(-13, -2, position.Y - shadow.RoughHeight(point));
    }

    /// <summary>The renderer lights every face by the sun; this tint takes that light out again and leaves the sky's.</summary>
    public Vector3 ShadowTint(Vector3 normal) =>
        Vector3.SquareRoot(skyLight / (skyLight + sunLight * SunGain * MathF.Max(0, Vector3.Dot(normal, towardSun))));

    /// <summary>
    /// Squaring approximates linear light, in which sun and sky can be added; ShadowTint's square
    /// root turns the ratio back.
    /// </summary>
    private static Vector3 Linear(Rgba color) => (color * color).ToVector().AsVector3();

    private static float MeanHeightAround(Ground ground, Spot spot)
    {
        const int Samples = 8;
        float sum = 0f;
        for (int i = 0; i < Samples; i++)
            sum += ground.RoughHeight(spot.Toward(i * 360f / Samples, HollowReach));

        return sum / Samples;
    }

    /// <summary>The height below which the land toward the sun hides it.</summary>
    private float ShadowTop(Ground ground, Vector2 point, float firstStep)
    {
        var level = new Vector2(towardSun.X, towardSun.Z);
        var (direction, climb) = (Vector2.Normalize(level), towardSun.Y / level.Length());
        float top = float.MinValue;
        // Steps lengthen with distance, from 20 to 31.6 to about 44 on the fine lattice. Land 100
        // high at distance 200, under a climb of 0.3, hides the sun below height 40.
        for (float distance = firstStep; distance < ShadowReach; distance += firstStep / 2 + distance * 0.08f)
            top = MathF.Max(top, ground.RoughHeight(point + direction * distance) - distance * climb);

        return top;
    }
}
