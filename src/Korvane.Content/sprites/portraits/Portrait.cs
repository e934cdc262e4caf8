namespace Korvane.Content;

/// <summary>How a model is photographed for a sprite. It needs no graphics card, and leaves the background clear.</summary>
public sealed record Portrait
{
    private const float FieldOfView = 18;
    private const float Margin = 0.96f;
    private const int PixelsPerUnit = 3;
    private const int MostPixelsAcross = 1600;

    /// <summary>
    /// The heading of the camera in degrees: 0 looks along the model's +z from behind, 270 shows its nose to the right.
    /// </summary>
    public float Yaw { get; init; } = 235;

    /// <summary>How far the camera looks down, in degrees.</summary>
    public float Pitch { get; init; } = 16;

    /// <summary>Turns the picture anticlockwise, in degrees.</summary>
    public float Roll { get; init; }

    /// <summary>At 1 the whole model just fits; more crops it.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>Adds a sprite that shows a model, which is built and photographed when the sprite is first drawn.</summary>
    public void AddSprite(string name, int width, int height, Func<Node> model)
    {
        var photo = Later(width, height, model);
        Sprites.Add(name, width, height, sketch => sketch.Image(photo.Value, 0, 0, width, height));
    }

    /// <summary>
    /// A photograph fine enough for a sprite of so many units, taken on first use, for a recipe that draws more around it.
    /// </summary>
    public Lazy<Texture> Later(int width, int height, Func<Node> model)
    {
        float scale = MathF.Min(PixelsPerUnit, (float)MostPixelsAcross / width);
        return new(() => Take(Authoring.Template(model), (int)(width * scale), (int)(height * scale)));
    }

    /// <summary>Photographs the enabled meshes below a node, in pixels.</summary>
    public Texture Take(Node model, int width, int height)
    {
        var parts = model.GetAllBelow<MeshRenderer>()
            .Where(part => part is { Enabled: true, Mesh: not null, SharedMaterial: null or { Shading: not Shading.Additive } })
            .OrderBy(part => part.SharedMaterial?.IsSeeThrough ?? false)
            .ToList();
        var toView = ViewOf(parts);
        var film = new Film(width, height, Frame(parts, toView, (float)width / height));
        foreach (var part in parts)
            new Exposure(part, toView).Onto(film);
        return film.Develop();
    }

    private static IEnumerable<Vector3> Points(List<MeshRenderer> parts, Matrix4x4 toView) => parts.SelectMany(
        part => (part.Mesh?.Positions.ToArray() ?? []).Select(point => Vector3.Transform(point, part.Node.WorldMatrix * toView)));

    private Matrix4x4 ViewOf(List<MeshRenderer> parts)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Euler(new Vector3(Pitch, Yaw, -Roll))));
        var points = Points(parts, turn).ToList();
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        float distance = Vector3.Distance(min, max) / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return turn * Matrix4x4.CreateTranslation(Vector3.UnitZ * distance - (min + max) / 2);
    }

    /// <summary>The part of the plane one unit ahead that the picture covers.</summary>
    private Area Frame(List<MeshRenderer> parts, Matrix4x4 toView, float aspect)
    {
        var shape = new Vector2(aspect, 1) / Zoom;
        var outline = Points(parts, toView).Aggregate(Area.Nowhere, (area, point) => area.Including(point.XY / point.Z));
        return Area.Around(outline.Center, shape * MathF.Max(outline.Size.X / aspect, outline.Size.Y) / Margin);
    }
}
