namespace Korvane.Desktop;

/// <summary>A rectangle of a window or picture, from its bottom-left corner.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public Vector2 Corner => new(X, Y);
    public Vector2 Size => new(Width, Height);

    /// <summary>The largest centred rectangle that has the shape of the game's screen.</summary>
    public static PixelArea Letterbox(int width, int height)
    {
        float scale = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        int fittedWidth = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int fittedHeight = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new PixelArea((width - fittedWidth) / 2, (height - fittedHeight) / 2, fittedWidth, fittedHeight);
    }

    /// <summary>The part of this rectangle that an area, given from its corner, covers.</summary>
    public PixelArea Within(Area part)
    {
        var min = Vector2.Clamp(Vector2.Round(part.Min), Vector2.Zero, Size);
        var max = Vector2.Clamp(Vector2.Round(part.Max), min, Size);
        return new PixelArea(X + (int)min.X, Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>The point of the game's screen that is shown at a pixel.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - Corner) / Size * Screen.Size;
}
