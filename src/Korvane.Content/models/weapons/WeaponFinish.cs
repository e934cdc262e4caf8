namespace Korvane.Content;

/// <summary>The paints of a tier of weapons, from army drab to black and gold. The high tiers have parts that glow.</summary>
internal sealed record WeaponFinish(Paint Body, Paint Trim, Paint Lamp)
{
    public static readonly Paint Steel = Paint.Hex(0x9AA7B2).Metal;
    public static readonly Paint Gunmetal = Paint.Hex(0x4A545E).Metal;
    public static readonly Paint Brass = Paint.Hex(0xE0AC45).Metal;
    public static readonly Paint Bore = 0x0C0F12;

    private static readonly (int Body, int Trim, int Lamp)[] Tiers =
    [
        (0x76854F, 0xC9B458, 0xFFD25A),
        (0xC2A66E, 0x6E4F2E, 0xFFD25A),
        (0x6F8496, 0xE5B93A, 0xFFD25A),
        (0x3F8A68, 0xE8EDE6, 0x8CFF9A),
        (0x3D6FB4, 0xE8EDF2, 0x7FE3FF),
        (0xDDE3E8, 0xF07A22, 0x5FD8FF),
        (0xB23A32, 0xF0E2C8, 0xFFB040),
        (0x5B4596, 0xC9D2DC, 0xF07CFF),
        (0x434956, 0xF5BD3A, 0xFF7A2E),
    ];

    public static WeaponFinish Of(int tier)
    {
        var (body, trim, lamp) = Tiers[tier - 1];
        return new(Paint.Hex(body).Satin, Paint.Hex(trim).Satin, Paint.Hex(lamp).Glowing);
    }
}
