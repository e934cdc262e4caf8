namespace Korvane.Content;

/// <summary>A message from the app around the game. It shows for a while over any scene, and takes no clicks.</summary>
public sealed class NativeToast : Component
{
    private const float Seconds = 8, FadeSeconds = 0.4f;
    private const int Width = 560, Height = 44;

    private float age;

    public required Widget Plate { get; init; }

    public static void Show(string message) => Authoring.AddToScene(() =>
    {
        var plate = Ui.Picture(
            "window",
            Width,
            Height,
            Ui.Icon("icon-warning", 24).Tinted(Palette.Amber).At(28 - Width / 2, 0),
            Ui.Note(message, 14).Wrapped(Width - 72, Height - 6).Aligned(Side.Left).At(52 - Width / 2, 0));
        NativeOverlay.Build("Toast", plate.At(Side.Top, 0, -32)).Add(new NativeToast { Plate = plate });
    });

    protected override void OnFrame()
    {
        age += Clock.RealFrameTime;
        Plate.Alpha = Maths.Clamp01(MathF.Min(age, Seconds - age) / FadeSeconds);
        if (age >= Seconds)
            Node.Destroy();
    }
}
