using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvane.Desktop;

/// <summary>The one window, with its OpenGL context.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Korvane";
    private const int SmallestShare = 4;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly List<KeyboardKey> pressedKeys = [];
    private readonly ClickSpacer? clicks;

    /// <param name="hidden">For tools that only draw off screen.</param>
    /// <param name="waitsForDisplay">Whether presenting a frame waits for the display to refresh.</param>
    /// <exception cref="StartRefusedException">No window can be opened here.</exception>
    public GameWindow(bool hidden = false, bool waitsForDisplay = true)
    {
        Display.Require();
        NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (hidden ? ConfigFlags.HiddenWindow : 0) | (waitsForDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(Screen.Width, Screen.Height, Title);
        if (!Raylib.IsWindowReady())
            throw new StartRefusedException("Korvane could not open its window.");

        Raylib.SetWindowMinSize(Screen.Width / SmallestShare, Screen.Height / SmallestShare);
        Raylib.SetExitKey(KeyboardKey.Null);
        clicks = OperatingSystem.IsLinux() ? new ClickSpacer() : null;
    }

    /// <summary>The quality that this machine can draw at full speed.</summary>
    public unsafe Quality Affordable =>
        Marshal.PtrToStringAnsi(Gl.GetString(Gl.RendererName)) is { } name && !Array.Exists(SoftwareRenderers, name.Contains)
            ? Quality.Fine
            : Quality.Fast;

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    /// <summary>The mouse as a point of the game's screen; over the bars it lies outside the screen.</summary>
    public Vector2 Pointer
    {
        get
        {
            var (width, height, mouse) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Raylib.GetMousePosition());
            return PixelArea.Letterbox(width, height).ToScreen(new Vector2(mouse.X, height - mouse.Y));
        }
    }

    /// <summary>Whether a key went down before the last poll, even if it was already up again.</summary>
    public bool WasPressed(KeyboardKey key) => pressedKeys.Contains(key);

    public void PollEvents()
    {
        clicks?.LetNextThrough();
        Raylib.PollInputEvents();
        pressedKeys.Clear();
        while (Raylib.GetKeyPressed() is not 0 and var key)
            pressedKeys.Add((KeyboardKey)key);
        if (WasPressed(KeyboardKey.F11))
            Raylib.ToggleBorderlessWindowed();
    }

    public void Present(FrameRenderer renderer)
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (Raylib.IsWindowMinimized() || width * height == 0)
            return;

        renderer.Draw(width, height);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Waits until the graphics card has really drawn all that was presented, for a tool that times it.</summary>
    public unsafe void AwaitPicture() => Gl.Finish();

    public void Dispose() => Raylib.CloseWindow();
}
