/*
 * Registers five white symbols whose names end in their place in a list, drawn by one method per
 * kind. Apart from the gun's rounds, the weapons are drawn upright around (0, 0) and then moved,
 * scaled and turned 45 degrees by At.
 */
using static Korvane.Content.Figure;

namespace Korvane.Content;

/// <summary>The five kinds of weapon, in white: gun, explosive missile, piercing shell, homing missile and rockets.</summary>
public sealed class WeaponKindSprites : IContentPack
{
    private static readonly Ink White = Rgba.White;

    public void Register()
    {
        // The order is part of the names: weaponType0 is the gun and weaponType4 the rockets.
        Action<Sketch>[] kinds = [Gun, Explosive, Piercing, Homing, Rockets];
        foreach (var (index, draw) in kinds.Index())
            Sprites.Add($"weaponType{index}", 48, 48, draw);
    }

    private static void Gun(Sketch sketch)
    {
        // Three rounds start at 6, 19 and 32 and are 10 wide, so the row ends at 42 and is centred
        // on 24.
        for (int x = 6; x < 40; x += 13)
            sketch.At(x, 0, round => round.Fill("M2 16Q2 9 5 4Q8 9 8 16ZM2 17.5h6v2l2 3V39H0V22.5l2-3ZM0 40.5h10v3H0Z", White));
    }

    private static void Explosive(Sketch sketch) => sketch.At(24, 24, bomb => bomb
        .Fill("M0-27C7-24 10-16 10-8C10 1 6 8 4 12L11 18V26L3 22H-3L-11 26V18L-4 12C-6 8-10 1-10-8C-10-16-7-24 0-27Z", White)
        .Erase("M-11-14H11M-11-9.5H11M0 13V23", 1.8f), 0.92f, 45);

    /// <summary>
    /// Turned to the diagonal, about 68 long, the shell may be longer than the 48 of a side.
    /// Mirroring is about 0, the shell's own axis.
    /// </summary>
    private static void Piercing(Sketch sketch) => sketch
        .At(24, 24, shell => shell
            .Fill("M0-29L5-13V3L7 7V19H-7V7L-5 3V-13ZM-7.5 21H7.5V24H-7.5Z", White)
            .Erase("M-7 2H7", 1.8f)
            .Mirrored(0, half => half.Pen("M9-17L14-23M11-10L20-12M11-3L16 0", White, 2.6f)), 0.94f, 45);

    private static void Homing(Sketch sketch) => sketch
        .Stroke("M4 15V4H15M33 4H44V15M44 33V44H33M15 44H4V33", White, 3)
        .At(24, 24, Missile, 0.92f, 45);

    private static void Missile(Sketch sketch) => sketch
        .Fill("M0-22Q4.5-17 4.5-11L9-5V-2H4.5V9L11 16V20L3 18H-3L-11 20V16L-4.5 9V-2H-9V-5L-4.5-11Q-4.5-17 0-22Z", White)
        .Erase("M-5-13H5", 1.6f);

    /// <summary>
    /// Scales multiply: the side rockets end up at 0.86 * 0.88, about 0.76 of full size.
    /// </summary>
    private static void Rockets(Sketch sketch) => sketch.At(24, 24, salvo => salvo
        .At(0, -7, Rocket)
        .Mirrored(0, half => half.At(13, 3, Rocket, 0.86f)), 0.88f, 45);

    private static void Rocket(Sketch sketch) => sketch
        .Fill("M0-19Q3.4-15 3.4-10V7L6 11V14H-6V11L-3.4 7V-10Q-3.4-15 0-19ZM-2.4 16H2.4L0 25Z", White)
        .Erase("M-4-9H4", 1.5f);
}
