namespace Korvane.Content;

/// <summary>
/// Adjustments for the kit's pieces. Each works on a node or any component of it, and hands the same thing back.
/// </summary>
public static class Pieces
{
    extension<T>(T piece)
        where T : SceneObject
    {
        /// <summary>Keeps hold of a piece in the middle of a layout.</summary>
        public T As(out T kept) => kept = piece;

        public T Named(string name) => piece.Change(node => node.Name = name);

        public T At(float x, float y) => piece.Change(node => node.LocalPosition = new(x, y, 0));

        /// <summary>From a side of the screen, for a piece whose parents stand at the origin.</summary>
        public T At(Side side, float x, float y) => piece.Change(node => node.LocalPosition = ScreenPoint(side, x, y));

        /// <summary>Placed by an anchor, for the pieces whose anchors the rules read, move or switch.</summary>
        public T Anchored(Side side, float x, float y, bool everyFrame = false) =>
            piece.At(side, x, y).With(new ScreenAnchor { Side = side, PixelOffset = new(x, y), RunsOnce = !everyFrame });

        public T Scaled(float scale) => piece.Change(node => node.LocalScale = new(scale));

        /// <summary>Anticlockwise.</summary>
        public T Turned(float degrees) => piece.Change(node => node.LocalEuler = new(0, 0, degrees));

        /// <summary>Switches off the piece's own flag.</summary>
        public T Hidden() => piece.Change(node => node.SetActive(false));

        public T OnLayer(int layer) =>
            piece.Change(root => root.Subtree(includeInactive: true).ForEach(node => node.Layer = layer));

        public T With(Component component) => piece.Change(node => node.Add(component));

        public T Holding(params SceneObject[] children) =>
            piece.Change(node => Array.ForEach(children, child => NodeOf(child).SetParent(node, keepWorldPose: false)));

        public T Tinted(Rgba color) => piece.Restyle(widget => widget.Color = color);

        public T Faded(float alpha) => piece.Restyle(widget => widget.Alpha = alpha);

        public T Glowing() => piece.Restyle(widget => widget.Glows = true);

        public T AtDepth(int depth) => piece.Restyle(widget => widget.Depth = depth);

        /// <summary>Puts that side of the widget on its node; text lines up with it too.</summary>
        public T Aligned(Side pivot) => piece.Restyle(widget => widget.Pivot = pivot);

        /// <summary>Gives the widget a hit box of its present size and pivot, grown by a margin.</summary>
        public T Hittable(float margin = 0) => piece.Restyle(widget =>
        {
            var box = widget.Node.GetOrAdd<HitBox>();
            (box.Center, box.Size) = (widget.Area.Center, widget.Size + new Vector2(2 * margin));
        });

        /// <summary>Makes any widget a button: a hit box, and the looks of hover, press and disabled.</summary>
        public T Pressable(float margin = 0) => piece.Hittable(margin).With(new ButtonLook());

        /// <summary>Grows and fades in whenever it is shown. Not for a piece that the rules tween themselves.</summary>
        public T PopsIn() => piece.Change(node => node.Add(new Entrance
        {
            Tweens =
            [
                node.Add(new ScaleTween { From = new(0.88f), Duration = 0.22f, Ease = Ease.Overshoot }),
                node.Add(new FadeTween { Duration = 0.12f }),
            ],
        }));

        /// <summary>Swells and shrinks for ever.</summary>
        public T Pulsing(float scale = 1.08f, float seconds = 0.6f) =>
            piece.With(new ScaleTween { To = new(scale), Duration = seconds, Style = TweenStyle.PingPong, Ease = Ease.InOut });

        /// <summary>Turns clockwise for ever.</summary>
        public T Spinning(float secondsPerTurn) =>
            piece.With(new TurnTween { To = new(0, 0, -360), Duration = secondsPerTurn, Style = TweenStyle.Loop });

        private T Change(Action<Node> change)
        {
            change(NodeOf(piece));
            return piece;
        }

        private T Restyle(Action<Widget> change) => piece.Change(node => change(node.Require<Widget>()));
    }

    extension(Label label)
    {
        /// <summary>Shrinks the text rather than let it pass a width, or a height.</summary>
        public Label Fitted(int width, int height = 0) => label.Restyle(_ => label.Resize(width, height));

        /// <summary>Breaks lines at a width, and shrinks the text rather than let it pass a height.</summary>
        public Label Wrapped(int width, int height = 0) => label.Fitted(width, height).Restyle(_ => label.Wraps = true);

        /// <summary>For text that lies over the world or a picture.</summary>
        public Label Outlined() => label.Restyle(_ => label.Effect = TextEffect.Outline);

        public Label Spaced(float tracking) => label.Restyle(_ => label.Tracking = tracking);
    }

    public static Sprite Filled(this Sprite sprite, Fill fill, float amount = 1)
    {
        (sprite.Fill, sprite.FillAmount) = (fill, amount);
        return sprite;
    }

    /// <summary>The nodes of some pieces, for an array field.</summary>
    public static Node[] Nodes(this IEnumerable<Component> pieces) => [.. pieces.Select(piece => piece.Node)];

    private static Node NodeOf(SceneObject piece) => piece as Node ?? ((Component)piece).Node;

    private static Vector3 ScreenPoint(Side side, float x, float y) => new(side.Offset() * UiSpace.Size + new Vector2(x, y), 0);
}
