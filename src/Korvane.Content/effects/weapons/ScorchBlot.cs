namespace Korvane.Content;

/// <summary>
/// The look of a scorch mark. It is draped over the land wherever the rules put it, and their fade from faint to fainter is
/// stretched into one from black to nothing.
/// </summary>
internal sealed class ScorchBlot : Component
{
    private const int Side = 5;
    private const float Width = 25;
    private const float Clearance = 0.7f;
    private const float Darkest = 0.8f;

    private static readonly Vector2[] Uvs =
        [.. Enumerable.Range(0, Side * Side).Select(i => new Vector2(i % Side, i / Side) / (Side - 1))];

    private static readonly int[] Triangles = [.. Enumerable.Range(0, Side * (Side - 1))
        .Where(i => i % Side < Side - 1)
        .SelectMany(i => new[] { i, i + 1, i + Side + 1, i, i + Side + 1, i + Side })];

    [NotCloned] private readonly Mesh mesh = new();
    private Vector3 drapedAt;

    protected override void OnLateFrame()
    {
        var renderer = Node.Require<MeshRenderer>();
        if (Node.Position != drapedAt)
            Drape(renderer);

        float alpha = MathF.Max(renderer.OwnMaterial.GetColor(Material.Tint).A, PanelBlack.LastAlpha);
        float left = (alpha - PanelBlack.LastAlpha) / (PanelBlack.FirstAlpha - PanelBlack.LastAlpha);
        renderer.OwnMaterial.SetFloat(Material.Strength, Darkest * MathF.Sqrt(left) / alpha);
    }

    /// <summary>Its area follows the node's scale. A corner that finds no land, as over a cliff's edge, is left clear.</summary>
    private void Drape(MeshRenderer renderer)
    {
        Span<Vector3> corners = stackalloc Vector3[Uvs.Length];
        Span<Rgba> colors = stackalloc Rgba[Uvs.Length];
        float width = Width * MathF.Sqrt(Node.WorldScale.X), reach = width / 4;
        for (int i = 0; i < Uvs.Length; i++)
        {
            var flat = Node.Position + Node.Rotation * new Vector3((Uvs[i] - new Vector2(0.5f)) * width, 0);
            var above = flat + Node.Forward * reach;
            bool isOnLand = Collisions.CastRay(above, -Node.Forward, 2 * reach, LayerCollider.DEFAULT, out var hit)
                && hit.Node.Parent?.Name == "ground";
            corners[i] = Node.PointToLocal(isOnLand ? hit.Point + hit.Normal * Clearance : flat);
            colors[i] = Rgba.White.WithAlpha(isOnLand ? 1 : 0);
        }

        mesh.Refill(corners, Triangles, colors, Uvs);
        (renderer.Mesh, drapedAt) = (mesh, Node.Position);
    }
}
