/*
 * Carries a mesh into the camera's space triangle by triangle, colours the three corners and hands
 * them to a Film. Onto drives the work: Shade finds each corner's colour from Paint and, unless
 * the material is unlit or blended, from Lit. Light is worked out at the corners alone, and the
 * film blends it across the triangle. The texture is passed on and applied there.
 */
namespace Korvane.Content;

/// <summary>
/// Lights one mesh as in a studio (a warm key, a cool sky and a rim light, all fixed to the camera) and puts it on film.
/// </summary>
internal sealed class Exposure(MeshRenderer part, Matrix4x4 toView)
{
    private const float Shininess = 24;

    /// <summary>
    /// Both vectors point from the surface towards the light, with x right, y up and z away from
    /// the camera. The key is thus on the camera's side and the rim light behind the model.
    /// </summary>
    private static readonly Vector3 ToKey = Vector3.Normalize(new(-0.45f, 0.7f, -0.55f));
    private static readonly Vector3 ToRim = Vector3.Normalize(new(0.7f, 0.45f, 0.55f));
    private static readonly Vector3 Key = new(0.68f, 0.62f, 0.5f);
    private static readonly Vector3 Rim = new(0.2f, 0.32f, 0.4f);
    private static readonly Vector3 Sky = new(0.5f, 0.56f, 0.66f);
    private static readonly Vector3 Ground = new(0.34f, 0.33f, 0.34f);

    private readonly Material material = part.SharedMaterial ?? new Material("plain");

    public void Onto(Film film)
    {
        if (part.Mesh is not { } mesh)
            return;

        var transform = part.Node.WorldMatrix * toView;
        // Allocated once outside the loop, so the stack does not grow with the mesh. Every field
        // is written anew for each triangle.
        Span<Film.Corner> corners = stackalloc Film.Corner[3];
        for (int first = 0; first < mesh.Indices.Length; first += 3)
        {
            var indices = mesh.Indices.Slice(first, 3);
            for (int i = 0; i < 3; i++)
                corners[i].Place = Vector3.Transform(mesh.Positions[indices[i]], transform);

            var facet = Vector3.Cross(corners[1].Place - corners[0].Place, corners[2].Place - corners[0].Place);
            // The camera is at the origin, so a positive product means that the normal points away
            // from it. A normal of (0, 0, 2) at the place (0, 0, 5) gives 10 and is turned round,
            // whatever the winding.
            facet *= Vector3.Dot(facet, corners[0].Place) > 0 ? -1 : 1;
            for (int i = 0; i < 3; i++)
            {
                var normal = mesh.Normals.IsEmpty ? facet : Vector3.TransformNormal(mesh.Normals[indices[i]], transform);
                corners[i].Color = Shade(mesh, indices[i], corners[i].Place, Vector3.Normalize(normal));
                corners[i].Uv = mesh.Uvs.IsEmpty ? Vector2.Zero : mesh.Uvs[indices[i]];
            }

            film.Draw(corners, material.Texture, material.IsSeeThrough);
        }
    }

    private static Vector3 Lit(Vector3 paint, Finish finish, Vector3 place, Vector3 normal)
    {
        // A normal's height of -1 to 1 becomes a share of 0 to 1: facing down gets Ground, facing
        // up gets Sky, and sideways gets the middle.
        var light = Vector3.Lerp(Ground, Sky, normal.Y / 2 + 0.5f) + Key * MathF.Max(0, Vector3.Dot(normal, ToKey));
        var mirrored = Vector3.Reflect(Vector3.Normalize(place), normal);
        float glint = MathF.Pow(MathF.Max(0, Vector3.Dot(mirrored, ToKey)), Shininess);
        var sheen = (Key * glint + Sky * 0.3f * MathF.Max(0, mirrored.Y)) * finish.Gloss;
        // A glow of 1 gives the bare paint, and 0 the full lighting.
        return Vector3.Lerp(paint * light + sheen + Rim * MathF.Max(0, Vector3.Dot(normal, ToRim)), paint, finish.Glow);
    }

    private Vector4 Shade(Mesh mesh, int vertex, Vector3 place, Vector3 normal)
    {
        var paint = Paint(mesh, vertex).ToVector();
        var color = material.Shading is Shading.Unlit or Shading.Blended
            ? paint.AsVector3()
            : Lit(paint.AsVector3(), mesh.Finishes.IsEmpty ? Finish.Matt : mesh.Finishes[vertex], place, normal);
        // The colour is capped before it is multiplied by its alpha, as the film blends
        // premultiplied colours: 0.8 at alpha 0.5 is stored as 0.4. Other materials come out
        // opaque whatever their paint's alpha.
        return new Vector4(Vector3.Min(color, Vector3.One), 1) * (material.IsSeeThrough ? paint.W : 1);
    }

    private Rgba Paint(Mesh mesh, int vertex)
    {
        var own = mesh.Colors.IsEmpty ? Rgba.White : mesh.Colors[vertex];
        return material.Shading == Shading.Flashing ? own : own * material.Color * material.GetColor(Material.Tint);
    }
}
