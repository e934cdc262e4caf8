namespace Korvane.Tools;

/// <summary>An aircraft with its armour level, and its weapons by number with their upgrade levels.</summary>
public sealed record Outfit(int Aircraft, int Armour, params (int Number, int Level)[] Weapons)
{
    /// <summary>What a new player has.</summary>
    public static Outfit Starter { get; } = new(0, 0, (101, 0), (201, 0));

    /// <summary>An aircraft with all five slots, and the first weapon of each kind.</summary>
    public static Outfit EveryKind { get; } = new(5, 0, (101, 0), (201, 0), (303, 0), (404, 0), (505, 0));

    public int Hull => Fleet.All[Aircraft].HullAt(Armour);

    /// <summary>The damage a second of all its weapons together.</summary>
    public int Firepower => (int)Weapons.Sum(weapon => Armoury.Numbered(weapon.Number).Firepower(weapon.Level));

    /// <summary>The aircraft's speed, agility and aim together.</summary>
    public int Handling => Fleet.All[Aircraft].Speed + Fleet.All[Aircraft].Agility + Fleet.All[Aircraft].Aim;

    /// <summary>The aircraft and each weapon in words, such as "Hunter +2" and "103 +1".</summary>
    public IEnumerable<string> Parts =>
        [$"{Fleet.All[Aircraft].Name} +{Armour}", .. Weapons.Select(weapon => $"{weapon.Number} +{weapon.Level}")];

    /// <summary>Handling is left out: to trade it for hull is a matter of taste.</summary>
    public bool IsNoWorseThan(Outfit other) => Hull >= other.Hull && Firepower >= other.Firepower;

    public override string ToString() => $"{string.Join(", ", Parts)} (hull {Hull}, firepower {Firepower})";

    /// <summary>Writes it into the loaded save as owned and chosen, with the ammunition that new weapons come with.</summary>
    public void Grant()
    {
        FileData.buyPlane(Aircraft);
        while (FileData.planeHealthLevel[Aircraft] < Armour)
            FileData.addPlaneHealthLevel(Aircraft);

        string[] slots = [.. Enumerable.Repeat("", UpgradeUI.SLOT_COUNT + 1)];
        foreach (var (number, level) in Weapons)
            slots[(int)GrantWeapon(number, level).Kind] = $"{number}";

        // The choice that aircraft share would override the weapons asked for.
        FileData.planeLoadAllStr = "";
        FileData.setPlaneLoadWeaponBuy(Aircraft, string.Join(GlobalDefine.VERTICAL_SPERTATE_CHAR, slots));
    }

    private static Armoury.Entry GrantWeapon(int number, int level)
    {
        var (index, weapon) = Armoury.All.Index().First(entry => entry.Item.Number == number);
        int row = Fleet.All.Count + index;
        while (FileData.weaponTypeLevel[row] < level)
            FileData.weaponLevelUp(row);

        int rounds = weapon.Kind == WeaponKind.Gun ? WeaponPropertyCvsReader.UNLIMITED : weapon.Magazine * Armoury.ClipsWhenNew;
        FileData.setWeaponClip(row, rounds - FileData.weaponTypeNowClip[row]);
        return weapon;
    }
}
