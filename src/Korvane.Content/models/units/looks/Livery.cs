namespace Korvane.Content;

/// <summary>The paints of one side. Both sides field the same models, and are told apart by these alone.</summary>
public sealed class Livery
{
    public static Livery Enemy { get; } = new(0x474C54, 0x666C72, 0x24272C, 0x74706A, 0x383B42, 0xE5281E, 0xFF6A3A);

    public static Livery Friend { get; } = new(0xC3CDD2, 0xF0F4F4, 0x525E6A, 0xDCD8CC, 0x76838F, 0x1F82F2, 0x7FE4FF);

    /// <summary>The models that serve as bosses also carry more armour and guns in this livery.</summary>
    public static Livery Boss { get; } = new(0x3C3944, 0xB01C1E, 0x18171C, 0x4A4650, 0x323038, 0xFFB229, 0xFF4A1E)
    {
        IsBoss = true,
    };

    public static Livery Burnt { get; } = new(0x3E3835, 0x5C4A3E, 0x161414, 0x57514C, 0x2A2625, 0x8A4220, 0xF0601C)
    {
        IsWrecked = true,
    };

    public static Livery BurntBoss { get; } = new(0x383234, 0x6A2A20, 0x161414, 0x57514C, 0x2A2625, 0x8A5A20, 0xF0601C)
    {
        IsWrecked = true,
        IsBoss = true,
    };

    /// <summary>For the wrecks that the rules blacken themselves.</summary>
    public static Livery Ashen { get; } = new(0xA89888, 0xC8B09A, 0x554C48, 0xCFC4B8, 0x867A72, 0xD8804C, 0xFF7A2A)
    {
        IsWrecked = true,
    };

    private Livery(Paint body, Paint panel, Paint trim, Paint wall, Paint deck, Paint mark, Paint lamp) =>
        (Body, Panel, Trim, Wall, Deck, Mark, Lamp) = (body.Satin, panel.Satin, trim, wall, deck, mark.Satin, lamp.Glowing);

    public Paint Body { get; }

    /// <summary>Lighter than the body: turrets, superstructures and whatever else should stand out from it.</summary>
    public Paint Panel { get; }

    public Paint Trim { get; }
    public Paint Wall { get; }
    public Paint Deck { get; }
    public Paint Mark { get; }
    public Paint Lamp { get; }

    public bool IsWrecked { get; private init; }
    public bool IsBoss { get; private init; }

    public static Livery Of(BaseAI unit) => unit switch
    {
        { AIData.isBoss: true } => unit.isDie ? BurntBoss : Boss,
        { isDie: true } => Burnt,
        _ => unit.grounpAI.isFriendly ? Friend : Enemy,
    };
}
