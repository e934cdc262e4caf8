namespace Korvane.Engine;

/// <summary>
/// A rectangle of the interface. By itself it draws nothing: it gives its node a size and a depth, and its alpha fades
/// every widget below it.
/// </summary>
public class Widget : Component
{
    public int Width { get; set; } = 100;
    public int Height { get; set; } = 100;

    /// <summary>Higher is drawn later within the panel; equal depths go by the order of the tree.</summary>
    public int Depth { get; set; }

    /// <summary>The point of the rectangle that lies on the node.</summary>
    public Side Pivot { get; set; }

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Adds its light to what is behind it instead of covering it.</summary>
    public bool Glows { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = Math.Clamp(value, 0, 1) };
    }

    public Vector2 Size => new(Width, Height);

    /// <summary>The rectangle in the node's own space.</summary>
    public Area Area => Area.Around(-Pivot.Offset() * Size, Size);

    /// <summary>The colour without its alpha, which is applied together with the inherited one.</summary>
    private protected Rgba Tint => Color with { A = 1 };

    public void Resize(int width, int height) => (Width, Height) = (width, height);

    internal virtual void Draw(QuadWriter quads) { }
}
