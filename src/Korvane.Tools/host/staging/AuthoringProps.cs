namespace Korvane.Tools;

/// <summary>The templates and small scenes on which the authoring components and the older controls are tried out.</summary>
public static class AuthoringProps
{
    private static readonly Texture Disc = Texture.Paint(128, 128, (u, v) =>
        Rgba.White.WithAlpha(Maths.Fraction(0.5f, 0.49f, new Vector2(u - 0.5f, v - 0.5f).Length())));

    /// <summary>A bar one unit long, scaled so that left to itself it is a cube.</summary>
    public static Node Bar(float thickness) => Authoring.Template(() =>
    {
        var mesh = new ModelBuilder().Box(Rgba.White, Vector3.Zero, new(thickness, thickness, 1)).ToMesh();
        var bar = new Node("bar") { LocalScale = new(1, 1, thickness) };
        return bar.With(new MeshRenderer(mesh, new Material("bar", Shading.Unlit))).With(new PathMesh());
    });

    /// <summary>See-through, and one unit across.</summary>
    public static Node Ball() => Authoring.Template(() => new Node("ball") { Layer = GameLayers.Vista }.With(new MeshRenderer(
        new ModelBuilder().Sphere(Rgba.White, Vector3.Zero, 0.5f, sides: 24).ToMesh(), new Material("ball", Shading.Blended))));

    public static PathTool PathPreview(Node path, float thickness) => new Node("PathTool").Add(new PathTool
    {
        path = path,
        simglePathMesh = Bar(thickness),
        textMesh = Authoring.Template(() => new Node("number").With(new ScreenText { IsInWorld = true })),
    });

    public static Node?[] Units(params UnitModel[] models) => [.. models.Select(UnitTemplates.Of)];

    /// <summary>Moves a node's children, in order, to places on the ground around it.</summary>
    public static void Spread(Node parent, params (float X, float Z)[] places)
    {
        foreach (var (i, (x, z)) in places.Index())
            parent.Child(i).LocalPosition = new Vector3(x, 0, z);
    }

    /// <summary>A round screen picture, centred on a viewport point.</summary>
    public static ScreenPicture Pad(float x, float y, float size, float alpha = 0.4f) =>
        new Node("pad") { Position = new(x, y, 0) }.Add(new ScreenPicture
        {
            Texture = Disc,
            Color = Rgba.White.WithAlpha(alpha),
            Inset = new PixelRect(-size / 2, -size / 2, size, size),
        });
}
