namespace Korvane.Content;

/// <summary>
/// How far a bit of ground lies inside each kind of patch, or below 0 outside it. Facets are cut where one of these passes
/// through 0, so a patch has an outline of its own and not the teeth of the triangles under it.
/// </summary>
/// <param name="Rock">Too steep to hold soil or snow.</param>
/// <param name="Earth">Trodden bare.</param>
/// <param name="Drift">What breaks up a plain: long grass, blown sand, old snow.</param>
internal readonly record struct Patches(float Rock, float Earth, float Drift)
{
    public bool IsRock => Rock > 0;

    public bool IsEarth => Earth > 0;

    public bool IsDrift => Drift > 0;

    /// <summary>Draws any border that passes close by right through this point, which spares the ground its slivers.</summary>
    public Patches Snapped() => new(Snap(Rock, within: 0.08f), Snap(Earth, within: 0.025f), Snap(Drift, within: 0.04f));

    private static float Snap(float depth, float within) => MathF.Abs(depth) < within ? 0 : depth;
}
