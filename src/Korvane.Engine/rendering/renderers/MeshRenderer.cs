namespace Korvane.Engine;

/// <summary>Draws a mesh at its node. Renderers that share both mesh and material are drawn together.</summary>
public sealed class MeshRenderer : Renderer
{
    private Bounds bounds;
    [NotCloned] private (Mesh? Mesh, int MeshVersion, int PoseVersion) boundsSource;

    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh mesh, Material? material = null) => (Mesh, SharedMaterial) = (mesh, material);

    public Mesh? Mesh { get; set; }

    /// <summary>Only lit, solid meshes ever cast one. Switch it off for land, whose own shade is painted on.</summary>
    public bool CastsShadow { get; set; } = true;

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null)
                return new Bounds(Node.Position, Node.Position);

            var source = (Mesh, Mesh.Version, Node.PoseVersion);
            if (source != boundsSource)
                (bounds, boundsSource) = (Mesh.Bounds.Transformed(Node.WorldMatrix), source);
            return bounds;
        }
    }

    protected override Shading PlainShading => Shading.Diffuse;
}
