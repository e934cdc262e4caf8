namespace Korvane.Engine;

/// <summary>The screen that the game sees, in pixels, whatever size the window really has. Set before the first scene.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1280;
    public static int Height { get; set; } = 720;

    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
}
