/*
 * Builds a new tree of nodes for each explosion. Most go through Blast, which makes the parts for
 * smoke, fire and light in that order; the callers then add layers with With, which appends, so
 * the first layer of each part stays the one that the rules restyle. Where the rules drive the
 * effect, a unit component is put on the root and given references to the parts. Crate and
 * Ditching assemble their trees themselves.
 */
using static Korvane.Content.Emitters;

namespace Korvane.Content;

/// <summary>
/// The deaths of units and scenery: flash, fireball, sparks and debris, then smoke. Weak devices drop an effect's first child,
/// so that is always its smoke. The rules cut scenery's and crashed aircraft's off after two seconds.
/// </summary>
public static class Explosions
{
    /// <summary>
    /// Colours of the flying pieces, kept as plain numbers because Debris converts them itself.
    /// </summary>
    private const int Timber = 0x9A7048, Masonry = 0xB8AFA0, Steel = 0x4C4844;

    public static Node Tank()
    {
        var blast = Blast("tankExplosion", size: 23, life: 2.8f, Steel);
        // Emits from 0.5 to 4.9 seconds, and its last puffs live about 2 more, so the smoke
        // outlasts the flames below, which stop emitting at 4.4.
        blast.Smoke.With(SmokeColumn(14, rate: 5, life: 2, Soot).For(4.4f).After(0.5f));
        blast.Fire.With(Flames(10, rate: 10, radius: 4).For(4).After(0.4f));
        blast.Flash.With(GroundWave(21));
        return blast.Root.With(new TankExplosionUnit { smoke = blast.Smoke, fire = blast.Fire, shineLight = blast.Flash });
    }

    /// <summary>The rules carry it down with the wreck, which so trails fire.</summary>
    public static Node Aircraft()
    {
        var blast = Blast("aircraftExplosion", size: 18, life: 1.7f, Steel);
        // The ring faces the camera and there is no GroundWave, as this blast goes off in the air.
        blast.Flash.With(Shock(80, Hue.Gold, ParticleFacing.Camera, life: 0.35f));
        blast.Fire.With(Flames(10, rate: 22, radius: 2).For(6));
        return blast.Root;
    }

    public static Node Crash()
    {
        var blast = Blast("crash", size: 21, life: 1.7f, Steel);
        blast.Flash.With(GroundWave(21));
        // The splash is earth-coloured debris, in a part of its own because the component needs a
        // reference to that node.
        var splash = blast.Root.Part("splash", Debris(3, count: 10, speed: 60, life: 1.2f, color: 0x6A5238));
        return blast.Root.With(
            new PlaneDropExplosionUnit { smoke = blast.Smoke, fire = blast.Fire, shineLight = blast.Flash, splash = splash });
    }

    public static Node Ditching()
    {
        var root = new Node("ditching");
        // Both parts are attached while the initialiser runs, before With adds the finished
        // component to the root.
        return root.With(new PlaneDropExplosionWaterUnit
        {
            middle = root.Part(
                "middle",
                Plume(38, life: 1.6f),
                Spray(22, count: 6, speed: 45, life: 1.7f),
                Drops(2.4f, count: 16, speed: 85, life: 1.6f)),
            circle = root.Part("circle", Ripple(100, life: 1.9f), Surge(15, count: 11, life: 1.4f)),
        });
    }

    /// <summary>One of the chain of blasts that sinks a ship, with later ones flaring beside it.</summary>
    public static Node Ship(string name, float size)
    {
        var blast = Blast(name, size, life: 3, Steel);
        blast.Smoke.With(SmokeColumn(size * 0.6f, rate: 2.5f, life: 2.2f, Soot).For(1.6f).After(0.6f));
        // Upward narrows the Fireball's spread from 110 degrees to 25, so this second burst shoots
        // up out of the first.
        blast.Fire.With(Fireball(size * 0.75f, count: 4, life: 1.1f).Upward(25).After(0.35f));
        blast.Flash.With(Shock(size * 4.5f, Hue.Gold));
        var splash = blast.Root.Part("splash", Drops(size * 0.09f, count: 12, speed: size * 3.4f, life: 1.6f).Upward(55));
        return blast.Root.With(
            new ShipExplosionUnit { smoke = blast.Smoke, fire = blast.Fire, shineLight = blast.Flash, splash = splash });
    }

    /// <summary>Crates, drums and the like. The rules set its fire and smoke from 25 and 20 units up to twice that.</summary>
    public static Node Crate()
    {
        // Half scale offsets the doubling by the rules: a fire they set to 50 units comes out at
        // 25.
        var root = new Node("crateExplosion") { LocalScale = new Vector3(0.5f) };
        // Held in variables because the component takes these two emitters themselves, not the
        // nodes that hold them.
        var (smoke, fire) = (Smoke(20, count: 4, life: 1.6f, Soot).After(0.15f), Fireball(25, count: 5, life: 0.8f));
        root.Part("smoke", smoke);
        root.Part("fire", fire, Flash(70, Hue.Amber), Sparks(2.4f, count: 8, speed: 120, life: 0.7f, Hue.Gold));
        root.Part("planks", Debris(6, count: 9, speed: 105, life: 1.2f, Timber));
        return root.With(new smallBoxExplosion { fire = fire, smoke = smoke });
    }

    public static Node House() => Collapse("houseExplosion", size: 25, life: 1.7f, Masonry);

    /// <summary>
    /// A bare Blast, without the ring, glow and dust that Collapse adds.
    /// </summary>
    public static Node Tower() => Blast("towerExplosion", size: 16, life: 1.7f, Timber).Root;

    public static Node Hangar() => Collapse("hangarExplosion", size: 32, life: 3, Masonry);

    public static Node Headquarters() => Collapse("headquartersExplosion", size: 36, life: 2.2f, Masonry);

    /// <summary>Burning fuel, which stands up as a pillar of the given height in fireballs.</summary>
    public static Node Fuel(string name, float size, int height)
    {
        var blast = Blast(name, size, life: 1.7f, Steel);
        blast.Flash.With(GroundWave(size));
        // Each storey is larger, higher and later than the one before. At size 30 the first is
        // 21.6 wide, 16.5 up and starts at 0.11 seconds; the third is 28.8 wide, 49.5 up and
        // starts at 0.33. A height of zero leaves just the blast and its ground wave.
        for (int storey = 1; storey <= height; storey++)
        {
            var surge = Fireball(size * (0.6f + 0.12f * storey), count: 3, life: 1.1f).After(0.11f * storey);
            // Each surge needs its own node, since its height is set by the node's position.
            blast.Fire.Part("surge", surge).LocalPosition = Vector3.Up * size * 0.55f * storey;
        }

        return blast.Root;
    }

    private static Node Collapse(string name, float size, float life, int rubble)
    {
        var blast = Blast(name, size, life, rubble);
        blast.Flash.With(GroundWave(size));
        // A narrower burst that starts together with the smoke of Blast, at 0.22 seconds.
        blast.Fire.With(Fireball(size * 0.7f, count: 3).Upward(30).After(0.22f));
        return blast.Root;
    }

    /// <summary>
    /// Size 25 gives a ring 115 wide, a glow of 100 and puffs of 17.5.
    /// </summary>
    private static Component[] GroundWave(float size) =>
        [Shock(size * 4.6f, Hue.Gold), Glow(size * 4, Hue.Amber), Skirt(size * 0.7f, count: 11, life: 1.1f, Earth)];

    /// <summary>
    /// The life given here sets the smoke alone; fire, sparks, debris and flash have fixed
    /// lifetimes.
    /// </summary>
    private static (Node Root, Node Smoke, Node Fire, Node Flash) Blast(string name, float size, float life, int rubble)
    {
        var root = new Node(name);
        // Must be made first, to be the root's first child. The delay holds it back until the
        // flash, which lasts 0.2 seconds, is over.
        var smoke = root.Part("smoke", Smoke(size, count: 6, life, Soot).After(0.22f));
        // The constant terms keep sparks and debris visible in small blasts. Size 25 gives sparks
        // 2.3 wide at speed 145 and debris 6 wide at 97.5.
        var fire = root.Part(
            "fire",
            Fireball(size, count: 7, life: 1.3f),
            Sparks(1.3f + size * 0.04f, count: 16, speed: 70 + size * 3, life: 1.1f, Hue.Gold),
            Debris(2.5f + size * 0.14f, count: 12, speed: 55 + size * 1.7f, life: 1.6f, rubble));
        return (root, smoke, fire, root.Part("light", Flash(size * 3.2f, Hue.Amber, life: 0.2f)));
    }
}
