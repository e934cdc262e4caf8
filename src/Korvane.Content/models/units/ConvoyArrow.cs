/*
 * Assembles a still ring and an arrow that a looping clip moves above it. UnitTemplates registers
 * Build under Path.
 */
namespace Korvane.Content;

/// <summary>The arrow that bobs over the end of a convoy's route.</summary>
internal static class ConvoyArrow
{
    public const string Path = "Units/convoyArrow";

    private const float BobTime = 1.6f;

    private static readonly Paint Amber = Paint.Hex(0xFFB229).Glowing;

    public static Node Build()
    {
        var root = new Node("convoyArrow");
        root.Add(new MeshRenderer(new ModelBuilder().Ring(Amber, new(0, -6, 0), Vector3.Up, 26, 29, 1, sides: 24).ToMesh()));
        root.Anchor("arrow").Add(new MeshRenderer(Arrow()));
        // Both tracks find their node by the name "arrow". The loop shows no jump: the height
        // returns to 18, and a turn of 90 degrees is two of the eight sides, after which the
        // alternating paint looks the same.
        var bob = new PoseClip(
            "bob",
            PoseTrack.Move("arrow", (0, 0, 18, 0), (BobTime / 2, 0, 8, 0), (BobTime, 0, 18, 0)),
            PoseTrack.Turn("arrow", (0, 0, 0, 0), (BobTime, 0, 90, 0)))
        { Loops = true };
        root.Add(new ClipPlayer(bob) { PlaysWhenShown = true });
        return root;
    }

    private static Mesh Arrow() => new ModelBuilder()
        .Lathe(
            face => face.Side % 2 == 0 ? Amber : Amber * 0.75f, default, Vector3.Up,
            [new(0, 0), new(15, 18), new(6, 18), new(6, 38)], sides: 8)
        .ToMesh();
}
