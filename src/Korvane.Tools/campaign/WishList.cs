namespace Korvane.Tools;

/// <summary>Decides what to buy next: a step toward whatever adds the most fighting strength for its price.</summary>
internal static class WishList
{
    /// <summary>Starting afresh with another weapon or aircraft is not worth it for less than this many times the old.</summary>
    private const double LeastGainToSwitch = 1.2;

    /// <summary>The next outfit, which may have to be saved for; null when scraps or diamonds lack for every one.</summary>
    public static Outfit? Top()
    {
        var flown = Belongings.Flown;
        return WeaponPaths(flown).Concat(AircraftPaths(flown))
            .Select(path => path.Where(step => Might(step) > Might(flown) && new Bill(step).CanBeSavedFor).ToList())
            .Where(path => path.Count > 0)
            .MaxBy(path => path.Max(step => Math.Log(Might(step) / Might(flown)) / new Bill(step).Worth))
            ?.First();
    }

    private static double Might(Outfit outfit) => (double)outfit.Hull * outfit.Firepower * outfit.Handling;

    private static IEnumerable<int> LevelsFrom(int owned) =>
        Enumerable.Range(0, Armoury.TopLevel + 1).Where(level => level >= owned);

    /// <summary>For each weapon that fits, the outfits that carry it, by rising level.</summary>
    private static IEnumerable<IEnumerable<Outfit>> WeaponPaths(Outfit flown) =>
        from weapon in Armoury.All
        where Fleet.All[flown.Aircraft].Slots.Contains(weapon.Kind)
        let carried = flown.Weapons.Where(each => Armoury.Numbered(each.Number).Kind == weapon.Kind).ToArray()
        let toBeat = carried.Where(old => old.Number != weapon.Number)
            .Sum(old => Armoury.Numbered(old.Number).Firepower(old.Level))
        select
            from level in LevelsFrom(Belongings.LevelOf(weapon.Number))
            where weapon.Firepower(level) >= LeastGainToSwitch * toBeat
            select flown with { Weapons = [.. flown.Weapons.Except(carried).Append((weapon.Number, level)).Order()] };

    /// <summary>For the aircraft flown and each later one on sale, its outfits by rising armour.</summary>
    private static IEnumerable<IEnumerable<Outfit>> AircraftPaths(Outfit flown) =>
        from aircraft in Fleet.All.Index().Skip(flown.Aircraft)
        where aircraft.Item.FromLevel <= FileData.levelPass
        let isFlown = aircraft.Index == flown.Aircraft
        let weapons = isFlown ? flown.Weapons : [.. aircraft.Item.Slots.Select(BestFor)]
        select LevelsFrom(FileData.planeHealthLevel[aircraft.Index])
            .Select(armour => new Outfit(aircraft.Index, armour, weapons))
            .Where(outfit => isFlown || Might(outfit) >= LeastGainToSwitch * Might(flown));

    /// <summary>The strongest weapon of a kind that is owned, or else the first.</summary>
    private static (int Number, int Level) BestFor(WeaponKind slot)
    {
        var best = Armoury.All
            .Where(weapon => weapon.Kind == slot)
            .Select(weapon => (weapon, Level: Belongings.LevelOf(weapon.Number)))
            .MaxBy(each => each.Level == Belongings.NotOwned ? 0 : each.weapon.Firepower(each.Level));
        return (best.weapon.Number, Math.Max(best.Level, 0));
    }
}
