/*
 * Files recipes under names in Resources and paints them on demand. Adding a sprite runs none of
 * its drawing; Find reads just the shape, and Paint looks for a finished glyph before it runs the
 * recipe through Sketch. Each density asked for has its own key, so a recipe may be painted at
 * several sizes.
 */
namespace Korvane.Content;

/// <summary>The game's one atlas. Any <see cref="IContentPack"/> adds recipes to it; each is painted when first drawn.</summary>
public sealed class Sprites : Atlas
{
    private const float MostPixelsAcross = 4000;

    private Sprites() { }

    public static Atlas Atlas { get; } = new Sprites();

    public static IReadOnlyCollection<string> Names => Resources.PathsOf<SpriteRecipe>();

    public static void Add(string name, int width, int height, Action<Sketch> draw) => Add(name, new(new(width, height), draw));

    /// <summary>A sprite that stretches only between its borders.</summary>
    public static void AddSliced(string name, int width, int height, int borderX, int borderY, Action<Sketch> draw) =>
        Add(name, new(new(width, height, borderX, borderY), draw));

    /// <summary>A second name for a sprite.</summary>
    public static void Alias(string name, string original) =>
        Resources.Register(name, () => Resources.Require<SpriteRecipe>(original));

    public override SpriteShape? Find(string name) => Resources.Load<SpriteRecipe>(name)?.Shape;

    public override Patch Paint(string name, float density)
    {
        var recipe = Resources.Require<SpriteRecipe>(name);
        // The key is made from the recipe and not the name, so an alias leads to the glyph of its
        // original.
        var key = new AtlasPages.Key(recipe, 0, density);
        return (AtlasPages.TryFind(key, out var painted) ? painted : PaintAfresh(key, recipe)).Patch;
    }

    private static void Add(string name, SpriteRecipe recipe) => Resources.Register(name, () => recipe);

    private static Glyph PaintAfresh(AtlasPages.Key key, SpriteRecipe recipe)
    {
        var size = recipe.Shape.Size;
        // The 0.01 lifts exact halves, which would otherwise round to the even number: 12.5
        // becomes 13, not 12. Each side is then held between 1 and 4000 pixels.
        var pixels = Vector2.Clamp(Vector2.Round(size * key.Scale + new Vector2(0.01f)), Vector2.One, new(MostPixelsAcross));
        return Sketch.Paint(key, new(new(0, -pixels.Y), new(pixels.X, 0)), (sketch, canvas) =>
        {
            // The scale comes from the rounded pixels, not from the key, so the drawing reaches
            // the bitmap's edges exactly.
            canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
            recipe.Draw(sketch);
        });
    }
}
