using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The pieces that several battle screens have in common.</summary>
internal static class BattleKit
{
    /// <summary>A dialog's window without the close button. Children are placed from the middle of its body.</summary>
    public static Widget Frame(string key, int width, int height, params SceneObject[] children) => Box(
        "window",
        width,
        height,
        WindowShadow(width, height),
        Picture("window", width, height),
        TitleBar(key, width, out _).At(0, Content.Dialog.TitleY(height)),
        Group("body", children).At(0, Content.Dialog.BodyY)).PopsIn();

    /// <summary>Keys, and to their right what they do.</summary>
    public static Node KeyHint(string action, params string[] keys) => Group(
        "key hint",
        [
            .. keys.Select((key, i) => Picture(KeySprites.Named(key)).Aligned(Side.Right).At(21 * (i + 1 - keys.Length), 0)),
            Text(action, 13).Outlined().Aligned(Side.Left).Fitted(112).At(6, 0),
        ]);

    public static Node Wallet(out Label coins, out Label diamonds, out Label stamina) =>
        Row("wallet", 136, Holding("coin", out coins), Holding("diamond", out diamonds), Holding("stamina", out stamina));

    /// <summary>The two mouse sensitivities as cards, side by side.</summary>
    public static Node Sensitivity(out TiltChoice choice)
    {
        const int width = 136, height = 112;
        string[] names = ["Low", "High"];
        var plain = Many(names.Length, _ => Card(width, height));
        var lit = Many(names.Length, _ => Picture("card-lit", width, height, Icon("done", 22).At(52, 40)));
        var buttons = Many(names.Length, i => Box(
            names[i],
            width,
            height,
            plain[i],
            lit[i],
            Picture($"sensitivity-{i}").At(0, 12),
            Heading(names[i], 16).Fitted(width - 16).At(0, -39)).Pressable());
        choice = new TiltChoice { gravityButton = buttons.Nodes(), gravityChoose = lit.Nodes(), gravityUnChoose = plain.Nodes() };
        return Row("sensitivity", width + 12, buttons);
    }

    /// <summary>Puts every widget of a piece that much further forward.</summary>
    public static Node Raised(this Node piece, int depth)
    {
        foreach (var node in piece.Subtree(includeInactive: true))
            node.Get<Widget>()?.Depth += depth;
        return piece;
    }

    /// <summary>Fades in, after a wait, whenever it is shown.</summary>
    public static T FadesIn<T>(this T widget, float delay = 0, float seconds = 0.25f)
        where T : Widget
    {
        var fade = new FadeTween { To = widget.Alpha, Delay = delay, Duration = seconds };
        return widget.With(fade).With(new Entrance { Tweens = [fade] });
    }

    /// <summary>A scale tween that swells and comes back, at rest until the rules play it.</summary>
    public static ScaleTween Bump(float scale, float seconds) =>
        new() { To = new(scale), Duration = seconds, Curve = Curve.Smooth((0, 0), (0.3f, 1), (1, 0)), Enabled = false };

    /// <summary>A puff of sparks over the interface, sized in its units.</summary>
    public static ParticleEmitter Sparks(Rgba color, int count, float speed, bool playsWhenShown = false) =>
        new Node("sparks") { Layer = Layers.Interface }.Add(new ParticleEmitter
        {
            StartColor = color,
            StartSize = 11,
            StartSpeed = speed,
            StartLifetime = 0.9f,
            Rate = 0,
            Loop = false,
            PlaysWhenShown = playsWhenShown,
            SharedMaterial = new Material("sparks", Shading.Additive).SetFloat(Material.Strength, 2),
            Style = new ParticleStyle
            {
                Burst = count,
                Shape = ParticleShape.Sphere,
                Drag = 3,
                SizeJitter = 0.6f,
                SpeedJitter = 0.5f,
                LifetimeJitter = 0.4f,
            },
        });

    private static Sprite Holding(string currency, out Label amount) => Well(
        128, 28, Icon(currency, 22).At(-48, 0), amount = Value("0", 15).Aligned(Side.Right).Fitted(88).At(56, 0));
}
