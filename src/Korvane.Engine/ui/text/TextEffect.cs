namespace Korvane.Engine;

/// <summary>What sets text off from its background.</summary>
public enum TextEffect
{
    None,
    Shadow,
    Outline,
}
