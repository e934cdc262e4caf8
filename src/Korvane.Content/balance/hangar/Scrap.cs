namespace Korvane.Content;

/// <summary>A material or a weapon design, in one of four qualities. Upgrades and recipes are paid in these.</summary>
public readonly record struct Scrap(Scrap.Part Kind, Scrap.Grade Quality)
{
    public enum Part
    {
        Barrel = 1,
        Gear,
        Metal,
        GunDesign,
        PodDesign,
        ShellDesign,
        HomingDesign,
        RocketDesign,
    }

    /// <summary>The game shows these as white, green, blue and pink.</summary>
    public enum Grade
    {
        Plain,
        Fine,
        Rare,
        Elite,
    }

    /// <summary>In the order by which the save counts them, which must never change.</summary>
    public static IEnumerable<Scrap> All =>
        from quality in Enum.GetValues<Grade>() from kind in Enum.GetValues<Part>() select new Scrap(kind, quality);

    /// <summary>The item number, whose tens digit the game takes for the colour.</summary>
    public int Number => 100 + 10 * (int)Quality + (int)Kind;

    public static Scrap[] Materials(Grade quality) =>
        [new(Part.Barrel, quality), new(Part.Gear, quality), new(Part.Metal, quality)];

    public static Scrap DesignFor(WeaponKind weapon, Grade quality) => new(Part.GunDesign + (int)weapon, quality);
}
