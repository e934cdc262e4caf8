/*
 * Composes a small generic battle from the level's number and its map alone. FillGaps adds one of
 * these for each campaign level or boss that the given designs lack, and the base class then calls
 * Compose once for every plan asked for. An ordinary level asks for a number of kills, while a
 * boss level adds the boss and asks for its defeat. The title and briefing come from a table that
 * is read by position.
 */
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// A plain fight that stands in for each level that has no description of its own, so that the tables are whole.
/// </summary>
internal sealed class Skirmish(int number) : LevelDesign(number)
{
    /// <summary>
    /// Position is the key here: the first 42 entries are the campaign levels in order, followed by
    /// three groups of eight for the bosses, one entry for each difficulty. Inserting or removing
    /// an entry shifts the texts of all the levels after it.
    /// </summary>
    private static readonly (string Title, string Briefing)[] Texts =
    [
        ("Test Flight", "The First flight, please \n follow instruction."),
        ("Battle Train", "Defeat the enemies in \n valley."),
        ("Sea Patrols", "Clear enemies attacked our \n territorial sea."),
        ("Air Detection", "Detect before battle."),
        ("Sneak Attack", "Destroy enemy's arsenal \n at any cost."),
        ("Sea Lane", "Cut communication of \n enemy."),
        ("Coast Front", "Eliminate enemies at coast \n front."),
        ("Hold On", "Hold on and wait for \n reinforcements."),
        ("Clear Sea", "Eliminate naval forces."),
        ("Cut Supply", "Strike the transport \n ships."),
        ("Rob Sources", "Rob sources of enemy base \n to supply ourselves."),
        ("Hit Base", "Strike enemy under \n construction base."),
        ("Air Force", "Hit enemy's air force \n base."),
        ("The Remnants", "Pursue and attack the \n remnants of enemy air \n force."),
        ("Encounter", "Encounter frigates of enemy, \n eliminate and collect \n information's."),
        ("Oil Depot", "Located the oil depot of \n enemy, please bomb it."),
        ("Oil Field", "Destroy enemy's oil field, \n watch out the aircraft \n carrier."),
        ("Crude Oil", "Bomb enemy's crude oil base."),
        ("First Hit", "The first hit to enemy's \n main base."),
        ("Sea Attack", "Attack at sea and destroy \n the main base of enemy."),
        ("Clear All", "Eliminate the sea \n reinforcements of enemy."),
        ("Cover task", "Bombed by enemy's air \n force, please cover your \n army to retreat."),
        ("Destroy Base", "Enemy attempt rebuild sea \n base, please destroy it."),
        ("Air Base", "Destroy enemy's air base \n at sea."),
        ("Defense 1", "Our rear is under attack, \n call for support."),
        ("Defense 2", "The enemy is closing, \n combine forces to \n counterattack."),
        ("The Center", "Please confirm the location \n of enemy's command \n center."),
        ("Air Defense", "Air force of enemy threat \n our army, prior to attack."),
        ("Sea Defense", "Reinforcements of enemy's \n sea force appeared, fight \n for honor."),
        ("Head Off", "The main force of enemy's \n sea force is retreating, \n pursue them."),
        ("Sea Spy", "Detect the small-scale navy \n base of enemy."),
        ("Defense Base", "Enemy attacks from sea, \n support land troops to \n defend."),
        ("Strike Back 1", "Found the base of enemy, \n destroy it."),
        ("Cover Duty", "Enemy barricade the strait, \n cover our battleships to \n pass the strait."),
        ("Strike Back 2", "Found the main base \n of enemy, destroy it."),
        ("Sea Base", "Located the command \n center of enemy, \n assault now!"),
        ("Air Strike", "Enemy is retreating, take \n the air superiority to \n eliminate them all."),
        ("The Barrier", "Enemy barricade the strait,\n pierce through the enemy's \n lines."),
        ("The Barrier", "Enemy rebuilt the barrier, \n support our battleships to \n pierce through."),
        ("The Turret", "The turrets stopped our \n steps, destroy all!"),
        ("The Command", "Thundering strike the \n command center of enemy \n brain at sea."),
        ("Land Strike", "Successfully landed enemy \n base, support our army \n to occupy here."),
        ("BOSS", "New high performance \n tank K2"),
        ("BOSS", "New high performance \n tank AMX"),
        ("BOSS", "New high performance \n tank Merkava"),
        ("BOSS", "New high performance \n tank Challenger - 2E"),
        ("BOSS", "New high performance \n tank Leopard - 2A7"),
        ("BOSS", "New high performance \n tank M1A3"),
        ("BOSS", "New high performance \n tank T95"),
        ("BOSS", "New high performance \n tank Oracle - 293"),
        ("BOSS", "Revenant Supercarrier \n R - 1"),
        ("BOSS", "Revenant Supercarrier \n R - 2"),
        ("BOSS", "Revenant Supercarrier \n R - 3"),
        ("BOSS", "Revenant Supercarrier \n R - 4"),
        ("BOSS", "Revenant Supercarrier \n R - 5"),
        ("BOSS", "Revenant Supercarrier \n R - 6"),
        ("BOSS", "Revenant Supercarrier \n R - 7"),
        ("BOSS", "Revenant Supercarrier \n R - 8"),
        ("BOSS", "Unmanned combating air \n vehicle X - 47B"),
        ("BOSS", "Unmanned combating air \n vehicle Mantis"),
        ("BOSS", "Unmanned combating air \n vehicle IAI Harpy"),
        ("BOSS", "Unmanned combating air \n vehicle RQ - 8"),
        ("BOSS", "Unmanned combating air \n vehicle HTV - 2"),
        ("BOSS", "Unmanned combating air \n vehicle MQ - 9A"),
        ("BOSS", "Unmanned combating air \n vehicle Heron uavs"),
        ("BOSS", "Unmanned combating air \n vehicle RQ - 8A"),
    ];

    public static IEnumerable<LevelDesign> FillGaps(IEnumerable<LevelDesign> designs) => designs.UnionBy(
        LevelRewards.CampaignLevels.Concat([101, 109, 117]).Select(number => new Skirmish(number)), design => design.Number);

    protected override void Compose(LevelPlan level)
    {
        // The plan's number includes the difficulty, while the design's own does not. Level 1
        // reads entry 0 and level 42 entry 41. Boss level 101 reads entry 42 and level 104, its
        // fourth difficulty, entry 45; 109 reads entry 50, and 124 the last, 65.
        var isBoss = level.Number >= Bosses.FirstLevel;
        (level.Title, level.Briefing) = Texts[isBoss ? level.Number - 59 : level.Number - 1];
        // Takes the widest site on land, as tanks and riflemen are placed there. A map with sites
        // only at sea falls back to its first one, and a map with no sites at all would fail here.
        var site = Map.Sites.Where(site => !site.IsAtSea).MaxBy(site => site.Radius) ?? Map.Sites[0];
        // The start is 650 from the site, on the side towards the map's origin, and looks back at
        // the site. For a site 400 from the origin, that is 250 past the origin on the far side.
        level.Start(site.Toward(site.Centre.HeadingTo(default), 650), facing: site, altitude: 110);
        level.Place(Windsock.Name, site + (0, 130));
        level.Enemy(site + (60, 0), Formation.Line(3, level.Unit(LightTank))).Roaming(14, 50);
        level.Enemy(site + (-70, 0), Formation.Crowd(5, level.Unit(Rifleman)));
        // The groups above hold three tanks and five riflemen, eight in all, so two may be left
        // alive. Shrink them below six in total and the level can't be won by them alone.
        if (!isBoss)
        {
            level.DestroyAny("Destroy 6 enemies", 6);
            return;
        }

        // Looked up by the plan's number, so each difficulty can have a boss of its own. The tanks
        // and riflemen remain, but the objective counts the boss.
        var boss = Bosses.TypeOf(level.Number);
        level.Destroy("Defeat BOSS", 1, boss);
        // The switch is there for its calls, and the discard takes the result because a switch
        // expression can't stand alone. Kind 1 is placed in deep water, away from the site, and
        // the other two start beside it. Any kind besides 0 and 1 takes the last arm and flies, so
        // a new kind on the ground needs its own arm.
        _ = Bosses.KindOf(level.Number) switch
        {
            0 => level.Enemy(site + (0, -150), boss).Patrolling(16, site + (200, -150)),
            1 => level.Enemy(OpenSea.Deep, boss).Patrolling(14, OpenSea.Deep + (-300, 200)),
            _ => level.Enemy(site + (0, -150), boss).Flying(140, 50, site + (0, 200)),
        };
    }
}
