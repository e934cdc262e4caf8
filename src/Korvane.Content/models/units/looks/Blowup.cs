namespace Korvane.Content;

/// <summary>
/// The wreck of something with a turret: the base jumps, the turret is thrown off, and in the end both sink away.
/// </summary>
internal static class Blowup
{
    private const string Base = "remains/base", Top = "remains/top", Shards = "remains/debris";
    private const float SinkTime = 1.2f;
    private const int ArcKeys = 6;

    /// <summary>The bearing in which each clip throws the turret, how far as a share of the reach, and how it tumbles.</summary>
    private static readonly (float Bearing, float Distance, Vector3 Tumble)[] Throws =
    [
        (75, 1, new(10, 130, -385)),
        (200, 1.2f, new(-375, -40, 14)),
        (285, 0.9f, new(-8, -220, 165)),
        (20, 0.12f, new(12, 410, -14)),
    ];

    /// <summary>The jagged, glowing hole that the turret leaves.</summary>
    private static readonly LiveryMesh TornRing = new(livery => new ModelBuilder()
        .Disc(Hardware.Rubber, new(0, 0.12f, 0), Vector3.Up, 1.1f, sides: 7)
        .Lump(livery.Lamp, new(0, 0.1f, 0), new(0.7f, 0.2f, 0.7f), seed: 2)
        .Around(7, Vector3.Up, rim => rim.Sheet(livery.Panel, new(-0.45f, 0, 1), new(0.15f, 0.7f, 1.35f), new(0.45f, 0, 1))));

    private static readonly LiveryMesh Debris = new(livery => new ModelBuilder().Each(9, (heap, i) => Shard(heap, livery, i)));

    /// <param name="seat">Where the turret sat.</param>
    /// <param name="clipStem">The clips are named by this and a number from 1.</param>
    /// <param name="linger">How long the rules leave the wreck standing.</param>
    public static Node Wreck(LiveryMesh hull, LiveryMesh turret, Vector3 seat, Bounds bulk, string clipStem, float linger)
    {
        var root = new Node("wreck");
        var remains = root.Anchor("remains");
        remains.BurntPart("base", hull).BurntPart("ring", TornRing, seat).LocalScale = new(bulk.Size.X * 0.22f);
        remains.BurntPart("debris", Debris);
        remains.BurntPart("top", turret, seat);
        root.Add(new ClipPlayer(Throws.Select((_, index) => Clip($"{clipStem}{index + 1}", index, seat, bulk, linger))));
        return root;
    }

    /// <summary>Lowers a part out of sight just before the rules remove it, so that it does not blink out.</summary>
    public static PoseTrack SinkAway(string path, float depth, float linger) =>
        PoseTrack.Move(path, (0, 0, 0, 0), (linger - SinkTime, 0, 0, 0), (linger, 0, -depth, 0));

    private static void Shard(ModelBuilder heap, Livery livery, int index)
    {
        var place = Rotations.Euler(0, index * Maths.GoldenAngle, 0) * new Vector3(0, 0.2f, 7 + index % 4 * 1.3f);
        heap.At(place, new(index * 23, index * 71, 15), shard => shard
            .TaperedBlock(index % 3 == 0 ? livery.Mark : livery.Body, default, new(1.6f, 0.5f, 1 + index % 3), new(0.8f, 1)));
    }

    private static PoseClip Clip(string name, int index, Vector3 seat, Bounds bulk, float linger)
    {
        var (bearing, distance, tumble) = Throws[index];
        float reach = bulk.Size.X * 0.95f + 6, flight = 0.9f + reach / 50, lean = index % 2 == 0 ? 1 : -1;
        float spread = bulk.Size.X * 0.1f;
        var landing = Vector3.Toward(bearing) * reach * distance;
        landing.Y = distance < 0.5f ? seat.Y : bulk.Size.Y * 0.2f;
        return new PoseClip(
            name,
            PoseTrack.Move(Top, [.. Enumerable.Range(0, ArcKeys + 1).Select(key => OnArc(key / (float)ArcKeys))]),
            PoseTrack.Turn(Top, (0, 0, 0, 0), (flight, tumble.X, tumble.Y, tumble.Z)),
            PoseTrack.Move(Base, (0, 0, 0, 0), (0.18f, 0, 1.6f, 0), (0.45f, 0, -0.5f, 0)),
            PoseTrack.Turn(Base, (0, 0, 0, 0), (0.18f, -5, 0, 7 * lean), (0.45f, 2, 5 * lean, -3 * lean)),
            PoseTrack.Move(Shards, (0, 0, seat.Y, 0), (flight * 0.35f, 0, seat.Y + 8, 0), (flight * 0.8f, 0, 0, 0)),
            PoseTrack.Scale(Shards, (0, spread * 0.3f), (flight * 0.8f, spread)),
            SinkAway("remains", bulk.Size.Y * 1.3f, linger));

        (float, float, float, float) OnArc(float share)
        {
            var at = Vector3.Lerp(seat, landing, share) + Vector3.Up * 4 * share * (1 - share) * (reach + 6);
            return (share * flight, at.X, at.Y, at.Z);
        }
    }
}
