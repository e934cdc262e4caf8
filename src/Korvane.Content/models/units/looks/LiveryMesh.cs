/*
 * Turns a recipe into meshes, one for each livery, made on the first request and then kept; for
 * wrecked liveries the model is repainted and buckled before its mesh is made.
 */
namespace Korvane.Content;

/// <summary>
/// One part of a unit, built in each livery when that is first needed. A wrecked livery also buckles and soots it.
/// </summary>
public sealed class LiveryMesh(Func<Livery, ModelBuilder> recipe)
{
    private const float BuckleShare = 0.022f;
    private const float MostBuckle = 1.3f;
    private const float SootShare = 0.3f;

    private static readonly Noise Damage = new(8);

    private readonly Dictionary<Livery, Mesh> made = [];

    public Mesh In(Livery livery)
    {
        if (!made.TryGetValue(livery, out var mesh))
            made[livery] = mesh = (livery.IsWrecked ? Wreck(recipe(livery), livery) : recipe(livery)).ToMesh();
        return mesh;
    }

    private static ModelBuilder Wreck(ModelBuilder model, Livery livery)
    {
        float size = model.ToMesh().Bounds.Size.Length();
        float buckle = MathF.Min(size * BuckleShare, MostBuckle);
        // Points at or below y = 0 stay put and the full shift comes at y = 3, so a part keeps its
        // foot. The size of the shift stops growing at a diagonal of about 59.
        return model
            .Repaint((paint, at, _) => Scorched(paint, livery, Damage.Smooth(at.XZ + new Vector2(at.Y), size * SootShare)))
            .Deform(at => at + Damage.Jitter(at / (size * BuckleShare * 100)) * buckle * Math.Clamp(at.Y / 3, 0, 1));
    }

    /// <summary>
    /// Lamps keep their paint except where the soot is darkest; other paint goes halfway to the
    /// body colour and is then scaled, by 0.9 at soot 0.
    /// </summary>
    private static Paint Scorched(Paint paint, Livery livery, float soot) =>
        paint == livery.Lamp && soot > -0.15f ? paint : new Paint(paint.Mix(livery.Body, 0.5f).Color) * (0.9f + soot * 0.9f);
}
