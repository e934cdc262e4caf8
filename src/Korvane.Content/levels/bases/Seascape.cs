using static Korvane.Content.Arrangement;
using static Korvane.Content.Prop;

namespace Korvane.Content;

/// <summary>What floats on the open sea or breaks its surface. Layouts are built about their middle and face north.</summary>
public static class Seascape
{
    private const float ShoalSpacing = 300, ShoalJitter = 100, BoomLink = 45;
    private const float SeaRoom = 125, LeastDepth = 12, Sight = 850;

    private static readonly Piece[][] Shoals =
    [
        [new(SeaStack, (0, 0), 0, 1.5f), new(Skerry, (34, -16), 70), new(Reef, (-30, 24), 200, 1.2f)],
        [new(Skerry, (0, 0), 0, 1.4f), new(Buoy, (-52, -20))],
        [new(SeaStack, (-16, 0), 40, 1.1f), new(SeaStack, (22, 14), 190, 0.75f), new(Reef, (6, -34))],
        [new(Reef, (0, 0), 0, 1.6f), new(Skerry, (40, 26), 120, 0.8f)],
        [new(Pontoon, (0, 0)), new(Buoy, (44, 30))],
    ];

    /// <summary>Barges either side of a pontoon, 110 by 90.</summary>
    public static Piece[] Moorings =>
        [new(Pontoon, (0, 0)), new(Barge, (-36, 8), 3), new(Barge, (37, -6), 176), new(Buoy, (0, 56))];

    /// <summary>A floating quay with barges alongside, 100 by 230.</summary>
    public static Piece[] Wharf =>
    [
        .. Row(Jetty, 2, (0, -45), (0, 45)), new(Pontoon, (0, 108), 90), new(Barge, (-27, 40), 180), new(Barge, (27, -30)),
        new(Barge, (-28, -48), 184), new(Buoy, (48, 110)),
    ];

    /// <summary>Pairs of buoys that mark a channel between two spots.</summary>
    public static void MarkChannel(this LevelPlan level, Spot from, Spot to, int pairs, float width)
    {
        var side = new Spot(width / 2, 0).Turned(from.HeadingTo(to));
        level.Build(Row(Buoy, pairs, from, to), side);
        level.Build(Row(Buoy, pairs, to, from), side.Turned(180));
    }

    /// <summary>A floating barrier: buoys between two pontoons.</summary>
    public static void LayBoom(this LevelPlan level, Spot from, Spot to)
    {
        var end = new Spot(0, from.DistanceTo(to));
        var buoys = Row(Buoy, (int)(end.Z / BoomLink) + 1, default, end);
        level.Build([.. Row(Pontoon, 2, default, end), .. buoys[1..^1]], from, from.HeadingTo(to));
    }

    /// <summary>Strews rocks over the water round the fighting, clear of all that is in the level so far: call it last.</summary>
    public static void StrewShoals(this LevelPlan level)
    {
        Spot[] busy = [level.StartSpot, .. level.Scenery.Select(piece => piece.Spot), .. level.Groups.SelectMany(Track)];
        var noise = new Noise(level.Map.Number);
        int across = (int)(2 * MapDesign.PlayReach / ShoalSpacing);
        for (int i = 0; i < across * across; i++)
        {
            Spot cell = new Vector2(i % across + 0.5f, i / across + 0.5f) * ShoalSpacing - new Vector2(MapDesign.PlayReach);
            var spot = cell + (noise.Between(-ShoalJitter, ShoalJitter, i), noise.Between(-ShoalJitter, ShoalJitter, i, 1));
            if (busy.Min(spot.DistanceTo) is > SeaRoom and < Sight && IsOpenWater(level.Map, spot))
                level.Build(Shoals[i * i % 11 % Shoals.Length], spot, noise.Between(0, 360, i, 2));
        }
    }

    private static bool IsOpenWater(MapDesign map, Spot spot) =>
        map.Ground.HeightAt(spot) < -LeastDepth && !map.Landmarks.Any(landmark => landmark.Covers(spot, SeaRoom));

    private static IEnumerable<Spot> Track(GroupPlan party) =>
        from leg in party.Route.Zip(party.Route.Skip(1)).Append((First: party.Anchor, Second: party.Anchor))
        let steps = (int)(2 * leg.First.DistanceTo(leg.Second) / SeaRoom) + 1
        from step in Enumerable.Range(0, steps + 1)
        select (Spot)Vector2.Lerp(leg.First, leg.Second, step / (float)steps);
}
