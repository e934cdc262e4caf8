/*
 * Builds meshes to match the flat stars and the double-damage picture, with places and star size
 * read from WeaponDetailView so that the two sets coincide. Build makes a material and a node for
 * each star, adds the mark, and hands them to an UpgradeStartUnit along with the two components
 * that share the Sweep curve.
 */
namespace Korvane.Content;

/// <summary>The glinting stars and double-damage mark that stand over the flat ones of the weapon detail view.</summary>
internal static class SolidStars
{
    private static readonly Curve Sweep = Curve.Smooth((0, 0), (0.5f, 0.9f), (1, 0));

    /// <summary>
    /// The star shrinks from four times its size while it turns back through 144 degrees. That is
    /// two fifths of a turn, so a five-pointed star starts and ends with the same outline.
    /// </summary>
    private static readonly PoseClip Earned = new(
        "upgradeStarGet",
        PoseTrack.Scale("", (0, 4f), (0.35f, 0.8f), (0.45f, 1.15f), (0.55f, 1f)),
        PoseTrack.Turn("", (0, 0, 0, 144), (0.35f, 0, 0, 0)));

    public static Node Build()
    {
        var mesh = StarMesh();
        // The stars share one mesh but not a material, so one can be changed alone. StarMove gets
        // this array in the same order as the nodes.
        var paints = Ui.Many(Armoury.TopLevel, _ => new Material("star", Shading.Glint));
        var stars = Ui.Many(paints.Length, i =>
            Placed("star", mesh, paints[i], WeaponDetailView.StarAt(i)).With(new ClipPlayer(Earned)));
        var mark = Placed("double damage", DoubleDamageMesh(), new("mark", Shading.Glint), WeaponDetailView.DoubleDamageAt);
        // OnLayer walks the subtree as it stands, so the stars and the mark must already be in the
        // group.
        var root = Ui.Group("modelUI", [.. stars, mark]).OnLayer(Layers.Interface);
        return root.With(new UpgradeStartUnit
        {
            starModel = stars,
            damageDoubleModel = mark,
            damageDoubleTwice = mark.Add(new ATKTwice { start = 0.4f, end = -0.4f, speed = -0.8f, curve = Sweep }),
            starModelMove = root.Add(new StarMove { starMaterial = paints, curve = Sweep }),
        });
    }

    /// <summary>
    /// The position is a share of the interface's size, counted from a corner: a place of (0, 0),
    /// the middle, becomes (0.5, 0.5).
    /// </summary>
    private static Node Placed(string name, Mesh mesh, Material paint, Vector2 place) => new Node(name)
        .With(new MeshRenderer(mesh, paint))
        .With(new ModelUIPosSet { pos = new(place / UiSpace.Size + new Vector2(0.5f), 0) });

    private static Mesh StarMesh()
    {
        const float radius = WeaponDetailView.StarSize / 2f;
        // The notch lies 36 degrees from the tip, so two mirrored triangles make one point of 72
        // degrees and five points close the star.
        Vector3 hub = new(0, 0, -4), tip = new(0, radius, 0), notch = new(0.27f * radius, 0.372f * radius, 0);
        return new ModelBuilder().At(new(0, -1, 0), star => star.Around(5, Vector3.UnitZ, point => point
            .Decal(Paint.Hex(0xF29A12).Glowing, -Vector3.UnitZ, hub, tip, notch)
            .Decal(Paint.Hex(0xFFD84F).Glowing, -Vector3.UnitZ, hub, tip, notch with { X = -notch.X }))).ToMesh();
    }

    /// <summary>"x2" on a slanted chip.</summary>
    private static Mesh DoubleDamageMesh()
    {
        Vector3[] two = [new(2, 6, -2), new(11, 6, -2), new(11, 1, -2), new(3, -1, -2), new(3, -6, -2), new(12, -6, -2)];
        Paint ink = Palette.OnAmber;
        return new ModelBuilder()
            .ExtrudeFront(((Paint)Palette.Amber).Glowing, 0, 1, [new(-16, 12), new(22, 12), new(16, -12), new(-22, -12)])
            .Strut(ink, new(-11, 3, -2), new(-3, -7, -2), 2.6f)
            .Strut(ink, new(-11, -7, -2), new(-3, 3, -2), 2.6f)
            .Tube(ink, two, 1.7f)
            .ToMesh();
    }
}
