namespace Korvane.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Rgba Night = Rgba.Hex(0x060A0F);
    public static readonly Rgba Slate = Rgba.Hex(0x101820);
    public static readonly Rgba Steel = Rgba.Hex(0x24384A);
    public static readonly Rgba Edge = Rgba.Hex(0x9CC4DC);

    public static readonly Rgba Text = Rgba.Hex(0xEAF3F8);
    public static readonly Rgba Muted = Rgba.Hex(0x93A9B8);

    /// <summary>For text and icons on amber.</summary>
    public static readonly Rgba OnAmber = Rgba.Hex(0x231503);

    /// <summary>The one main action.</summary>
    public static readonly Rgba Amber = Rgba.Hex(0xFFB229);

    /// <summary>Information.</summary>
    public static readonly Rgba Cyan = Rgba.Hex(0x4FD6FF);

    /// <summary>Gain.</summary>
    public static readonly Rgba Green = Rgba.Hex(0x64BC71);

    /// <summary>Lack.</summary>
    public static readonly Rgba Red = Rgba.Hex(0xFF3131);
}
