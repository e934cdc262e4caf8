/*
 * Builds a standing watchtower and, separately, its wreck. Legs and Cabin are shared: the live
 * tower joins them in one mesh, while the wreck uses short legs as stumps and the cabin as a part
 * of its own, so that a clip can throw it down. The sentry is a separate part, stood on the cabin
 * floor.
 */
using static Korvane.Content.Hardware;

namespace Korvane.Content;

/// <summary>A timber tower with a sentry under its roof. Its wreck also serves the towers that are only scenery.</summary>
internal sealed class WatchtowerModel : IWreckDesign
{
    private const float Floor = 18;
    /// <summary>
    /// Measured from the cabin floor, not the ground, so the roof starts at 18 + 10 = 28.
    /// </summary>
    private const float Eaves = 10;
    private const float StumpHeight = 6;

    private static readonly LiveryMesh Tower =
        new(livery => Legs(Floor, 7.6f, bays: 3).At(Vector3.Up * Floor, top => top.Add(Cabin(livery))));
    private static readonly LiveryMesh Sentry = new(Soldiers.Sentry);
    private static readonly LiveryMesh Stumps = new(_ => Legs(StumpHeight, 10, bays: 1)
        .Around(5, Vector3.Up, beam => beam.Strut(Timber, new(2, 0.4f, 3), new(9, 1.2f, -3), 0.9f)));
    private static readonly LiveryMesh FallenCabin = new(Cabin);

    public void Build(Node root)
    {
        var bulk = UnitNodes.Standing(11, Floor + Eaves + 3, 11);
        root.Part(BuildingAI.ARROW_HOUSE_HOUSE, Tower).Add(CollisionBox.Fitting(bulk));
        root.Part(BuildingAI.ARROW_HOUSE_PERSON, Sentry, Vector3.Up * Floor);
        root.Anchor(BuildingAI.SHOT_POSITION, Vector3.Up * (Floor + 6.5f));
        root.AimPoints(bulk);
    }

    public Node BuildWreck()
    {
        var root = new Node("wreck");
        root.BurntPart("stumps", Stumps);
        // Position and turn repeat the last keys of the clip below, so the cabin lies fallen even
        // where the clip has not played. Change both together.
        var cabin = root.BurntPart("cabin", FallenCabin, new(6, 4, 2));
        cabin.LocalEuler = new(10, 20, -78);
        // The tracks find the cabin by its part name. It starts at Floor, where the live one
        // stood, hits the ground at 0.85, bounces from 3.6 up to 4.8 and settles at 4.
        var fall = new PoseClip(
            "fall",
            PoseTrack.Move(
                "cabin", (0, 0, Floor, 0), (0.45f, 2, Floor * 0.75f, 0.6f), (0.85f, 5.4f, 3.6f, 2),
                (1, 5.8f, 4.8f, 2), (1.15f, 6, 4, 2)),
            PoseTrack.Turn("cabin", (0, 0, 0, 0), (0.45f, 3, 6, -22), (0.9f, 10, 20, -78)));
        root.Add(new ClipPlayer(fall) { PlaysWhenShown = true });
        return root;
    }

    /// <summary>
    /// The feet stand at 5.75, half the lattice's base width of 11.5. Rungs come every 2 units from
    /// height 1, so a height of 6 gives three, at 1, 3 and 5.
    /// </summary>
    private static ModelBuilder Legs(float height, float topWidth, int bays) => new ModelBuilder()
        .Lattice(_ => Timber, default, height, new(11.5f, topWidth), bays, bar: 0.75f)
        .Around(4, Vector3.Up, foot => foot
            .Block(0x77736C, new(5.75f, -Groundworks.Footing, 5.75f), new(2.4f, Groundworks.Footing + 1, 2.4f)))
        .Row((int)(height / 2), new(0, 2, 0.11f), rung => rung
            .Cylinder(Timber * 1.3f, new(-1.2f, 1, -5.8f), new(1.2f, 1, -5.8f), 0.25f, sides: 3));

    /// <summary>
    /// Modelled with its floor at zero, which lets the tower lift it by Floor and the wreck move it
    /// freely.
    /// </summary>
    private static ModelBuilder Cabin(Livery livery) => new ModelBuilder()
        .Box(Timber * 0.8f, new(0, -0.4f, 0), new(11, 0.8f, 11))
        .Around(4, Vector3.Up, side => side
            .Block(livery.Body, new(0, 0, 4.9f), new(10.2f, 3.4f, 0.5f))
            .Pane(livery.Mark, new(0, 2.1f, 5.15f), Vector3.Forward, new(10.2f, 1.5f))
            .Cylinder(Timber, new(4.8f, 0, 4.8f), new(4.8f, Eaves, 4.8f), 0.45f, sides: 4))
        .TaperedBlock(livery.Body, new(0, Eaves, 0), new(13, 2, 13), top: new(6, 6))
        .TaperedBlock(livery.Mark, new(0, Eaves + 2, 0), new(6, 1.7f, 6), top: default)
        .Cone(livery.Trim, new(4.2f, 4.4f, 4), new(5.4f, 4.2f, 6.2f), 0.6f, 1.1f, sides: 6)
        .Disc(Paint.Hex(0xFFF0B8).Glowing, new(5.45f, 4.2f, 6.3f), new(1.2f, -0.2f, 2.2f), 0.95f, sides: 6);
}
