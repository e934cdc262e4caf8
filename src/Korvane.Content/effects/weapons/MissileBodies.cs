/*
 * Makes low-polygon missile meshes from a few measurements and two colours. Each property calls
 * Build the first time it is read and then returns the same mesh, so its users share one instance
 * and a change to it shows on them all.
 */
namespace Korvane.Content;

/// <summary>The solid parts of what flies, nose along +z with the nozzle at the origin.</summary>
internal static class MissileBodies
{
    private static readonly Paint Nozzle = 0x24272B;

    public static Mesh Dart => field ??= Build(length: 3.6f, radius: 0.3f, fins: 0.5f, body: 0x8C9478, nose: 0xFFB229);
    public static Mesh Lance => field ??= Build(length: 7, radius: 0.36f, fins: 0.55f, body: 0x59636E, nose: 0xE8ECEF);
    public static Mesh Seeker => field ??= Build(length: 6.4f, radius: 0.48f, fins: 1.2f, body: 0xE8ECEF, nose: 0x2E9BD6);
    public static Mesh Rocket => field ??= Build(length: 6, radius: 0.8f, fins: 1, body: 0x5E6B45, nose: 0xFFC83C);
    public static Mesh UnitDart => field ??= Build(length: 4.4f, radius: 0.42f, fins: 0.6f, body: 0x3A3D42, nose: 0xD8302A);
    public static Mesh UnitShell => field ??= Build(length: 3, radius: 0.5f, fins: 0.1f, body: 0x3A3D42, nose: 0xC89040);
    public static Mesh UnitSeeker => field ??= Build(length: 7, radius: 0.62f, fins: 1.4f, body: 0x3A3D42, nose: 0xD8302A);

    /// <summary>
    /// The profile pairs a radius with a distance along the body. Spans 0 and 1 take the body's
    /// paint and later ones the nose's, so the nose begins at 72% of the length, or 2.592 on the
    /// Dart.
    /// </summary>
    private static Mesh Build(float length, float radius, float fins, Paint body, Paint nose)
    {
        const int FirstNoseSpan = 2;
        Vector2[] profile =
        [
            new(radius * 0.7f, 0), new(radius, length * 0.08f), new(radius, length * 0.72f), new(radius * 0.7f, length * 0.88f),
            new(0, length),
        ];
        return new ModelBuilder()
            .Lathe(
                face => face.Span < 0 ? Nozzle : face.Span < FirstNoseSpan ? body.Satin : nose.Satin,
                Vector3.Zero, Vector3.Forward, profile, sides: 6)
            .Around(4, Vector3.Forward, tail => tail.Sheet(
                nose, Fin(radius, length * 0.3f), Fin(radius + fins, length * 0.1f), Fin(radius + fins, 0), Fin(radius, 0.1f)))
            .ToMesh();

        // Equal x and y of 0.7 put a point on the diagonal, at about 0.99 of the reach.
        static Vector3 Fin(float reach, float z) => new(reach * 0.7f, reach * 0.7f, z);
    }
}
