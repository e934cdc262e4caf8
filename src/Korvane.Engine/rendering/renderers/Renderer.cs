namespace Korvane.Engine;

/// <summary>Something that cameras draw while it is shown. Without a material it is drawn plain.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> shown = [];

    private int shownIndex;

    /// <summary>Every renderer that is enabled on an active node, in no particular order.</summary>
    public static ListView<Renderer> Shown => new(shown);

    /// <summary>The material in use, which others may share: changing its values changes them all.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>A material that is this renderer's alone. The first read puts a copy in place of the shared one.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (SharedMaterial?.Owner == this)
                return SharedMaterial;

            SharedMaterial = SharedMaterial?.Copy() ?? new Material("plain", PlainShading);
            SharedMaterial.Owner = this;
            return SharedMaterial;
        }
    }

    /// <summary>
    /// Among see-through things at about the same distance, a higher order is drawn on top. One below 0 lies on the ground
    /// or the water: it is drawn under all others, whatever their distance.
    /// </summary>
    public int Order { get; set; }

    /// <summary>A box in the world around all that is drawn. It is right at once after a move, and on templates too.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether any camera has it in view and in range, whether or not anything is being drawn.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsShown)
                return false;

            foreach (var camera in Camera.Shown)
            {
                if (camera.Sees(this))
                    return true;
            }

            return false;
        }
    }

    /// <summary>How it is drawn when it has no material.</summary>
    protected virtual Shading PlainShading => Shading.Blended;

    /// <summary>The box round all that is drawn on and below a node, which must draw something.</summary>
    public static Bounds BoundsBelow(Node node) =>
        node.GetAllBelow<Renderer>().Select(part => part.Bounds).Aggregate((all, part) => all.Including(part));

    protected override void OnShown()
    {
        shownIndex = shown.Count;
        shown.Add(this);
    }

    protected override void OnHidden()
    {
        var last = shown[^1];
        last.shownIndex = shownIndex;
        shown[shownIndex] = last;
        shown.RemoveAt(shown.Count - 1);
    }
}
