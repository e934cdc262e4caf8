/*
 * Builds sample panels from the interface kit, so that a change to a control, sprite or face can
 * be seen at once. Sheet puts a panel on wallpaper and lets it play half a second, after which
 * Shoot takes the one picture. The dialog is laid over the whole controls panel, and the small
 * builders below serve as its parts. Only the hover view takes its own snaps, as it has to move
 * the pointer between them.
 */
namespace Korvane.Tools;

/// <summary>The interface kit's pieces, its sprites and its faces.</summary>
public sealed class KitViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        Sheet("kit-controls", Controls),
        Sheet("kit-dialog", Dialog),
        Sheet("kit-icons", Icons),
        Sheet("kit-text", Text),
        new("kit-hover-and-press", HoverAndPress),
    ];

    /// <summary>
    /// The content is a function called inside AddToScene, so no node is made until the view is
    /// staged. Half a second lets the dialog finish popping in.
    /// </summary>
    private static View Sheet(string name, Func<SceneObject> content) => new(name, shoot =>
    {
        Authoring.AddToScene(() => Ui.Root(out _, Ui.Wallpaper(), content()));
        shoot.Host.Run(0.5f);
    });

    private static void HoverAndPress(Shoot shoot)
    {
        var root = Ui.Root(out _, Ui.Wallpaper(), Ui.Row("states", 200, Ui.Many(3, _ => Ui.PrimaryButton("OK"))));
        // Taken before any input and before the labels are added, so the buttons are seen
        // untouched.
        shoot.Snap("at rest");
        root.Holding(Ui.Row("names", 200, Ui.Note("idle"), Ui.Note("under the mouse"), Ui.Note("pressed")).At(0, -48));
        // The pointer rests at the screen's centre, on the middle button. The finger goes down a
        // quarter of the width to its right, at (960, 360) in a 1280x720 window, to meet the third
        // button; the spacing of 200 and the factor 0.75 have to change together.
        Input.PointerPosition = Screen.Size / 2;
        Input.PressFinger(1, Screen.Size * new Vector2(0.75f, 0.5f));
        shoot.SnapAt(0.5f);
    }

    /// <summary>
    /// Two columns with a gap of 24: the left plate spans -412 to -12 and the right ones 12 to 412.
    /// On the right, the gauges end at -32 and the list starts at -36.
    /// </summary>
    private static Node Controls() => Ui.Group("controls", Buttons().At(-212, 0), Gauges().At(212, 96), List().At(212, -128));

    private static Sprite Buttons() => Ui.Plate(
        400,
        448,
        Ui.TitleBar("SETTING", 400, out _).At(0, 204),
        Ui.Tab("MISSION", 120, isLit: true).At(-124, 150),
        Ui.Tab("REWARD", 120).At(0, 150).Holding(Ui.RedDot().At(52, 14)),
        Ui.Tab("BOSS", 120).At(124, 150),
        Ui.Grid(
            "buttons",
            2,
            184,
            56,
            Ui.PrimaryButton("BATTLE", 168, icon: "icon-play"),
            Ui.SecondaryButton("BACK", 168, 44, "icon-back"),
            Ui.VideoButton("FREE", 168, 44),
            Ui.DangerButton("QUIT GAME", 168, 44),
            Ui.PrimaryButton("BUY", 168, icon: "diamond"),
            Disabled(Ui.SecondaryButton("UPGRADE", 168, 44))).At(0, 36),
        Ui.Row("icons", 52, [.. new[] { "settings", "help", "pause", "plus", "gift", "trophy", "calendar" }
            .Select(name => Ui.IconButton($"icon-{name}"))]).At(0, -80),
        Ui.Divider(360).At(0, -118),
        Ui.Row("weapons", 70, Ui.Many(5, i => Ui.RoundButton($"weaponType{i}").Holding(Ui.KeyCap($"{i + 1}").At(0, -30))))
            .At(0, -162));

    /// <summary>
    /// Turns off the hit box alone, leaving the node in the scene, and hands back the same button
    /// so that it can be nested in a layout.
    /// </summary>
    private static Button Disabled(Button button)
    {
        button.Node.Require<HitBox>().Enabled = false;
        return button;
    }

    private static Sprite Gauges() => Ui.Plate(
        400,
        256,
        Ui.Stars(3, 2, 44, out _).At(-112, 88),
        Ui.Model(Missile().Scaled(8).With(new TurnTween { From = new(-30, 60, 0), To = new(-30, 60, 360) })).At(-8, 88),
        Ui.Tag("TRY", 64, Palette.Amber).At(56, 88),
        Ui.Price("coin", 20, out _, out _).At(144, 88),
        Stat("Top Speed", Palette.Cyan, 0.7f).At(0, 40),
        Stat("Turn Rate", Palette.Green, 0.45f).At(0, 16),
        Ui.Icon("icon-music", 24).At(-164, -20),
        Ui.Slider(240, 0.6f).At(56, -20),
        Ui.Row("rewards", 64, [.. new[] { "coin", "diamond", "stamina", "repair-kit", "ammo-kit" }.Select(Reward)]).At(-26, -82),
        Ui.Icon("ring", 44).Filled(Fill.Clockwise, 0.7f).Tinted(Palette.Amber).At(162, -82).Holding(Ui.KeyCap("F")));

    /// <summary>
    /// The label starts at -176 and the bar, 240 wide around 56, ends at 176, so the row is even on
    /// both sides. The share runs from 0 to 1: 0.7 fills 168 of the 240.
    /// </summary>
    private static Node Stat(string key, Rgba color, float share)
    {
        var bar = Ui.Bar(240, 8, color, out var filling);
        filling.FillAmount = share;
        return Ui.Group("stat", Ui.Text(key).Aligned(Side.Left).At(-176, 0), bar.At(56, 0));
    }

    private static Sprite Reward(string sprite)
    {
        var well = Ui.Reward(56, out var icon, out var count);
        (icon.Picture, count.Text) = (sprite, "×25");
        return well;
    }

    /// <summary>
    /// Rows sit 60 apart, from 50 down to -370, in a view that reaches from 78 to -78. The first
    /// two are seen whole and the third, from -43 to -97, is cut, which puts the clipping in the
    /// picture.
    /// </summary>
    private static Sprite List() => Ui.Plate(
        400,
        184,
        Ui.ScrollList(368, 156, isVertical: true, depth: 1, out var view, Ui.Many(8, i => Row(i).At(0, 50 - 60 * i))).At(-4, 0),
        Ui.ScrollBar(view, 140).At(188, 0));

    /// <summary>
    /// The first row stands for a reward ready to be taken, with a gold card and a GET button; the
    /// others are still to be started.
    /// </summary>
    private static Sprite Row(int index) => Ui.Picture(
        index == 0 ? "card-gold" : "card",
        360,
        54,
        Ui.Icon($"chengjiu{index}", 44).At(-150, 0),
        Ui.Text("Kill 1|000 enemies", 14).Aligned(Side.Left).At(-120, 10),
        Ui.Bar(190, 6, Palette.Cyan, out _).At(-24, -12),
        index == 0 ? Ui.PrimaryButton("GET", 80, 34).At(130, 0) : Ui.SecondaryButton("START", 80, 34).At(130, 0));

    private static Node Dialog()
    {
        // The portrait must be registered before the dialog is built, because Ui.Picture below
        // asks for it by this name.
        new Portrait().AddSprite("sample-missile", 160, 110, Missile);
        // Depth 10 puts the dialog above the controls behind it, whose scroll list has depth 1.
        return Ui.Group("dialog", Controls(), Ui.Dialog(
            "ITEM",
            440,
            264,
            depth: 10,
            Ui.Well(168, 128, Ui.Glow(160, 120, Palette.Cyan.WithAlpha(0.3f)), Ui.Picture("sample-missile")).At(-116, 32),
            Ui.Heading("Tracking missile").Tinted(Palette.Cyan).Aligned(Side.Left).At(-16, 84),
            Ui.Text("You don't have enough diamonds. Do you want to watch the video?")
                .Aligned(Side.TopLeft).Wrapped(216, 90).At(-16, 64),
            Ui.Row("answers", 168, Ui.SecondaryButton("NO", 152, 44), Ui.PrimaryButton("OK", 152)).At(0, -72)).PopsIn());
    }

    /// <summary>
    /// Lies along z from -3 to the tip at 3.4, so it is 6.4 long, and the scale of 8 in the gauges
    /// makes it about 51. The fins start from the axis, inside the body's radius of 0.45, so no gap
    /// shows where they join.
    /// </summary>
    private static Node Missile() => new Node("missile").With(new MeshRenderer(new ModelBuilder()
        .Cylinder(Paint.Hex(0xC9D2D6).Satin, new(0, 0, -3), new(0, 0, 2), 0.45f, 12)
        .Cone(Paint.Hex(0xD8452F).Satin, new(0, 0, 2), new(0, 0, 3.4f), 0.45f, 0.08f, 12)
        .Around(4, Vector3.UnitZ, fin => fin
            .ExtrudeSide(0x56683C, -0.04f, 0.04f, [new(-3, 0), new(-1.4f, 0), new(-2.6f, 1.3f), new(-3, 1.3f)]))
        .ToMesh()));

    private static Node Icons()
    {
        string[] families =
            ["icon-", "weaponType", "chengjiu", "qiandaojiangli-", "star", "yemayuanquan", "lock", "gift", "trophy"];
        // Keeps the order of the families, so related sprites stand together. A sprite whose name
        // begins with none of them is not shown, and a new family has to be added above.
        var names = families.SelectMany(family => Sprites.Names.Where(name => name.StartsWith(family, StringComparison.Ordinal)));
        // The first letter picks the size: icon- and weaponType sprites are drawn at 40, and the
        // other families, none of which begins with i or w, at 56. Both fit the cell of 60 by 74.
        return Ui.Grid("icons", 14, 60, 74, [.. names.Select(name => Ui.Icon(name, name[0] is 'i' or 'w' ? 40 : 56))]);
    }

    /// <summary>
    /// Mixes Latin and Chinese on one line at sizes from 36 down to 12, so differences in height or
    /// weight between the scripts stand out. The bracketed codes in a note colour the number up to
    /// [-]. The last row sets outlined text on a pale strip, where the outline has to carry it.
    /// </summary>
    private static Node Text() => Ui.Column(
        "text",
        44,
        Ui.Value("ABCDEFGHIJKLMNOPQRSTUVWXYZ", 36),
        Ui.Value("0123456789 +-×/:.!?' 75% (1,200)", 36),
        Ui.Value("Mission Complete 任务完成 Level 42", 28).Tinted(Palette.Amber),
        Ui.Value("Armor Piercing shell 穿甲弹 02:45", 18),
        Ui.Value("Daily task 每日任务 120/450", 12),
        Ui.Note("Destroy [FF3131]6[-] enemies. 消灭[64BC71]6[-]个敌人。", 20),
        Ui.Note("Complete the previous level to unlock. 通过上一关后解锁。"),
        Ui.Note("Connect network to receive awards! 连接网络领取奖励！", 12).Tinted(Palette.Muted),
        Ui.Picture("solid", 560, 40).Tinted(Rgba.Hex(0xA9D4EE)).Holding(
            Ui.Value("12 HIT 连击", 24).Outlined().At(-140, 0),
            Ui.Note("Protect the convoy 保护车队").Outlined().At(120, 0)));
}
