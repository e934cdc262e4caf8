namespace Korvane.Game;

public static partial class Func
{
    /// <summary>The height that <see cref="setGroundPosition"/> gives where there is no terrain.</summary>
    public const float NO_GROUND = -256;

    private const float NormalReach = 100;
    private const float SurfaceRise = 500, SurfaceReach = 1000;
    private const float TerrainRise = 1000, TerrainReach = 1500;

    /// <summary>Casts a ray for solid ground. Water stops it and counts as a miss, which leaves both results untouched.</summary>
    public static bool checkRay(Vector3 start, Vector3 vel, ref Vector3 end, ref Vector3 normal, float length, int layerCollider)
    {
        if (!Collisions.CastRay(start, vel, length, layerCollider, out var hit) || isWater(hit.Node.Name))
            return false;

        (end, normal) = (hit.Point, hit.Normal);
        return true;
    }

    /// <summary>Casts a ray for anything. On a miss, the end lies <paramref name="length"/> times the raw vector away.</summary>
    public static bool checkRay(Vector3 start, Vector3 vel, ref Vector3 end, float length, int layerCollider)
    {
        bool isHit = Collisions.CastRay(start, vel, length, layerCollider, out var hit);
        end = isHit ? hit.Point : start + vel * length;
        return isHit;
    }

    /// <summary>The normal of the ground just below a point; zero when there is none.</summary>
    public static Vector3 getRayNormal(Vector3 start) =>
        castDown(start, NormalReach, LayerCollider.DEFAULT)?.Normal ?? Vector3.Zero;

    /// <summary>The normal and the name of the ground just below a point; both untouched when there is none.</summary>
    public static void getRayNormal(Vector3 start, ref Vector3 normal, ref string name)
    {
        if (castDown(start, NormalReach, LayerCollider.DEFAULT) is { } hit)
            (normal, name) = (hit.Normal, hit.Node.Name);
    }

    /// <summary>The height of the surface above or below a point; the point's own when there is none.</summary>
    public static float setYPosition(Vector3 position) =>
        castDown(position + Vector3.Up * SurfaceRise, SurfaceReach, LayerCollider.DEFAULT)?.Point.Y ?? position.Y;

    /// <summary>The height of the terrain at a point; <see cref="NO_GROUND"/> where it is absent or covered.</summary>
    public static float setGroundPosition(Vector3 position) =>
        castDown(position + Vector3.Up * TerrainRise, TerrainReach, Layers.DefaultRayMask) is { } hit && isTerrain(hit.Node)
            ? hit.Point.Y
            : NO_GROUND;

    /// <summary>Whether a surface of this name is the sea or a river.</summary>
    public static bool isWater(string surface) => surface.Contains("water") || surface.Contains("river");

    private static RayHit? castDown(Vector3 start, float length, int mask) =>
        Collisions.CastRay(start, Vector3.Down, length, mask, out var hit) ? hit : null;

    private static bool isTerrain(Node node) => node.mentionsInAnyCase("dixing");
}
