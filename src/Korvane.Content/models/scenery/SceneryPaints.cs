/*
 * Holds the shared palette that the models take in through using static and tint on the spot by
 * multiplying, so a change here recolours every model that uses the paint.
 */
namespace Korvane.Content;

/// <summary>Lighter and duller than any unit, so that what shoots back stands out from what does not.</summary>
internal static class SceneryPaints
{
    public static readonly Paint Concrete = 0xB9B6AC, Plaster = 0xEDE4D0, Brick = 0xB5654A, Stone = 0x8F8B86, Asphalt = 0x55585E;
    public static readonly Paint Timber = 0x9A6F43, PaleTimber = 0xCBA36A, Canvas = 0x8C9362, Sand = 0xCDB583, Olive = 0x6B7549;
    public static readonly Paint Tiles = 0xC4573A, Slate = 0x5C6C7C, Shadow = 0x24282D, White = 0xF0F0EA, Amber = 0xF2B134;
    /// <summary>
    /// A bare number turns into a plain Paint by itself, but a finish such as Metal has to be asked
    /// of a Paint, hence the call to Hex first.
    /// </summary>
    public static readonly Paint Steel = Paint.Hex(0x8D99A3).Metal, Glass = Paint.Hex(0x2F5468).Glass;
    public static readonly Paint Iron = Paint.Hex(0x4B545C).Satin, Tin = Paint.Hex(0xAEBAC0).Satin;
    public static readonly Paint Red = Paint.Hex(0xC8452F).Satin, Blue = Paint.Hex(0x3877A8).Satin;
    public static readonly Paint Green = Paint.Hex(0x4F8560).Satin;
    public static readonly Paint Lamp = Paint.Hex(0xFFE9B0).Glowing, Beacon = Paint.Hex(0xFF4030).Glowing;
}
