namespace Korvane.Engine;

/// <summary>
/// Immediate-mode controls for developers' overlays: one call both shows a control for this frame and tells what the mouse did
/// to it. Places are pixels from the top-left corner. The canvas hangs under an interface root and is made of ordinary widgets.
/// </summary>
public sealed partial class DevCanvas : Component
{
    private const float FontSize = 9.5f;

    private static readonly Rgba ButtonColor = Rgba.Hex(0x2B3A47, 0.92f), LitColor = Rgba.Hex(0x3F6F8F);
    private static readonly Rgba WellColor = Rgba.Hex(0x0A1016, 0.85f);

    private readonly List<DevOverlay> overlays = [];
    private readonly List<Piece> pieces = [];
    private int piecesInUse;
    private Touch? mouse;
    private Vector2 pressedAt;

    public required IFont Font { get; init; }

    public void Text(PixelRect place, string text, Side alignment = Side.Left) => Show(place)?.Write(text, alignment);

    public void Picture(PixelRect place, Texture? texture, Rgba tint) => Show(place)?.Paint(texture, tint);

    /// <summary>True in the frame in which it is clicked.</summary>
    public bool Button(PixelRect place, string caption)
    {
        bool isHeld = IsHeld(place);
        Plate(place, isHeld ? LitColor : ButtonColor)?.Write(caption, Side.Center);
        return isHeld && mouse is { Phase: TouchPhase.Ended } release && IsOver(place, release.Position);
    }

    protected override void OnLateFrame()
    {
        piecesInUse = 0;
        mouse = Input.TouchOf(Input.PointerFinger);
        if (mouse is { Phase: TouchPhase.Began } press)
            (pressedAt, editedField) = (press.Position, null);

        // From a copy, since a button may show or hide overlays.
        overlays.Clear();
        overlays.AddRange(DevOverlay.Shown);
        foreach (var overlay in overlays)
            overlay.DrawOn(this);

        for (int i = 0; i < pieces.Count; i++)
            pieces[i].Node.SetActive(i < piecesInUse);
    }

    private static Vector2 FromTop(Vector2 screenPoint) => new(screenPoint.X, Screen.Height - screenPoint.Y);

    private static Area InUnits(PixelRect place)
    {
        var center = FromTop(place.Corner + place.Size / 2) - Screen.Size / 2;
        return Area.Around(center * UiSpace.UnitsPerPoint, place.Size * UiSpace.UnitsPerPoint);
    }

    private bool IsOver(PixelRect place, Vector2 screenPoint) =>
        place.Moved(origin).Contains(FromTop(screenPoint)) && Window.Contains(FromTop(screenPoint));

    private bool IsHeld(PixelRect place) => mouse is not null && IsOver(place, pressedAt);

    /// <summary>A plain rectangle that keeps clicks from whatever lies under it.</summary>
    private Piece? Plate(PixelRect place, Rgba color)
    {
        var piece = Show(place, takesClicks: true);
        piece?.Paint(Texture.White, color);
        return piece;
    }

    /// <summary>A blank piece at the place; null when that is scrolled out of sight.</summary>
    private Piece? Show(PixelRect place, bool takesClicks = false)
    {
        var (area, clip) = (InUnits(place.Moved(origin)), InUnits(Window));
        if (!area.Overlaps(clip))
            return null;

        if (piecesInUse == pieces.Count)
            pieces.Add(new Piece(Node, Font));
        var piece = pieces[piecesInUse++];
        piece.Blank(area, clip, takesClicks);
        return piece;
    }

    /// <summary>The widgets behind one control, handed out again in every frame.</summary>
    private sealed class Piece
    {
        private readonly Panel sheet;
        private readonly HitBox hitBox;
        private readonly TextureView picture;
        private readonly Label label;

        public Piece(Node canvas, IFont font)
        {
            sheet = new Node("piece", canvas).Add(new Panel { Clips = true });
            hitBox = Node.Add<HitBox>();
            picture = new Node("picture", Node).Add<TextureView>();
            label = new Node("text", Node).Add(new Label { Font = font, FontSize = FontSize, Effect = TextEffect.Outline });
        }

        public Node Node => sheet.Node;

        public void Blank(Area area, Area clip, bool takesClicks)
        {
            Node.LocalPosition = new Vector3(area.Center, 0);
            (sheet.ClipCenter, sheet.ClipSize) = (clip.Center - area.Center, clip.Size);
            (hitBox.Size, hitBox.Enabled) = (area.Size, takesClicks);
            picture.Resize((int)MathF.Round(area.Size.X), (int)MathF.Round(area.Size.Y));
            (picture.Texture, label.Text) = (null, "");
        }

        public void Paint(Texture? texture, Rgba tint) => (picture.Texture, picture.Color) = (texture, tint);

        public void Write(string text, Side alignment)
        {
            (label.Text, label.Pivot, label.Width) = (text, alignment, picture.Width);
            label.Node.LocalPosition = new Vector3(alignment.Offset() * picture.Size, 0);
        }
    }
}
