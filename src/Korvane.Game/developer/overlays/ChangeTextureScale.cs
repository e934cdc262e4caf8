/*
 * Draws two buttons that change count by 5, and at each draw sets the layer's offset to its
 * starting value plus count on both axes.
 */
using static System.FormattableString;

namespace Korvane.Game;

/// <summary>Two buttons that step the tiling of a ground material's third layer.</summary>
public sealed class ChangeTextureScale : DevOverlay
{
    private const string Layer = "_Splat2";
    private const int Step = 5;

    public required Material mat;
    public int count;

    private Vector2 oldScale;

    /// <summary>
    /// Kept as a fixed base, so repeated draws do not add up: a count of 10 always gives the old
    /// value plus 10.
    /// </summary>
    protected override void OnStart() => oldScale = mat.GetOffset(Layer);

    protected override void Draw(DevCanvas canvas)
    {
        if (canvas.Button(new(100, 100, 100, 20), Invariant($"ADD {count}")))
            count += Step;
        if (canvas.Button(new(230, 100, 100, 20), Invariant($"GULS {count}")))
            count -= Step;
        mat.SetOffset(Layer, oldScale + new Vector2(count));
    }
}
