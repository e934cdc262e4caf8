/*
 * Hangs works and turret on a node under the names in BuildingAI, and builds the wreck from the
 * same two meshes, with Seat as the turret's height in both.
 */
namespace Korvane.Content;

/// <summary>A concrete emplacement with a turret, which is blown off when it dies.</summary>
internal sealed record BunkerDesign(LiveryMesh Works, LiveryMesh Turret, float Seat, Bounds Bulk) : IWreckDesign
{
    /// <summary>
    /// Must exceed the 1.2 that Blowup spends on sinking; here that starts at 2.8.
    /// </summary>
    private const float Linger = 4;

    public void Build(Node root)
    {
        var seat = Vector3.Up * Seat;
        root.Part(BuildingAI.DIAOBAO_SELF, Works).Add(CollisionBox.Fitting(Bulk));
        root.Part(BuildingAI.ROTATE, Turret, seat);
        root.Anchor(BuildingAI.SHOT_POSITION, Vector3.Up * Bulk.Max.Y);
        root.Anchor(BuildingAI.FIRE, seat);
        root.Anchor(BuildingAI.EXPLOSION, seat);
        root.AimPoints(Bulk);
    }

    public Node BuildWreck() => Blowup.Wreck(Works, Turret, Vector3.Up * Seat, Bulk, "diaobao", Linger);
}
