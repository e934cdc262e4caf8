namespace Korvane.Content;

/// <summary>The wreck of something with a turret: the base jumps, the turret is thrown off, and in the end both sink away.</summary>
internal static class Blowup
{
    private const string Base = "remains/base", Top = "remains/top";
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

    /// <param name="seat">Where the turret sat.</param>
    /// <param name="clipStem">The clips are named by this and a number from 1.</param>
    /// <param name="linger">How long the rules leave the wreck standing.</param>
    public static Node Wreck(LiveryMesh hull, LiveryMesh turret, Vector3 seat, Bounds bulk, string clipStem, float linger)
    {
        var root = new Node("wreck");
        var remains = root.Anchor("remains");
        remains.BurntPart("base", hull);
        remains.BurntPart("top", turret, seat);
        root.Add(new ClipPlayer(Throws.Select((_, index) => Clip($"{clipStem}{index + 1}", index, seat, bulk, linger))));
        return root;
    }

    /// <summary>Lowers a part out of sight just before the rules remove it, so that it does not blink out.</summary>
    public static PoseTrack SinkAway(string path, float depth, float linger) =>
        PoseTrack.Move(path, (0, 0, 0, 0), (linger - SinkTime, 0, 0, 0), (linger, 0, -depth, 0));

    private static PoseClip Clip(string name, int index, Vector3 seat, Bounds bulk, float linger)
    {
        var (bearing, distance, tumble) = Throws[index];
        float reach = bulk.Size.X * 0.75f + 5, flight = 0.9f + reach / 50, lean = index % 2 == 0 ? 1 : -1;
        var landing = Rotations.Euler(0, bearing, 0) * Vector3.Forward * reach * distance;
        landing.Y = distance < 0.5f ? seat.Y : bulk.Size.Y * 0.2f;
        return new PoseClip(
            name,
            PoseTrack.Move(Top, [.. Enumerable.Range(0, ArcKeys + 1).Select(key => OnArc(key / (float)ArcKeys))]),
            PoseTrack.Turn(Top, (0, 0, 0, 0), (flight, tumble.X, tumble.Y, tumble.Z)),
            PoseTrack.Move(Base, (0, 0, 0, 0), (0.18f, 0, 1.6f, 0), (0.45f, 0, -0.5f, 0)),
            PoseTrack.Turn(Base, (0, 0, 0, 0), (0.18f, -5, 0, 7 * lean), (0.45f, 2, 5 * lean, -3 * lean)),
            SinkAway("remains", bulk.Size.Y * 1.3f, linger));

        (float, float, float, float) OnArc(float share)
        {
            var at = Vector3.Lerp(seat, landing, share) + Vector3.Up * 4 * share * (1 - share) * (reach + 6);
            return (share * flight, at.X, at.Y, at.Z);
        }
    }
}
