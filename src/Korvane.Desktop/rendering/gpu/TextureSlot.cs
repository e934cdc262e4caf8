namespace Korvane.Desktop;

/// <summary>The texture unit that each of the shaders' samplers reads.</summary>
internal enum TextureSlot
{
    Picture,
    Noise,
    Shadow,
}
