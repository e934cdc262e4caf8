using static Korvane.Content.Emitters;

namespace Korvane.Content;

/// <summary>What smokes and burns until the rules end it. They thicken the part named "smoke" as the damage grows.</summary>
public static class Fires
{
    public static Node TankSmoke() =>
        Burning("tankSmoke", SmokeColumn(10, rate: 5, life: 2.6f, Soot), Flames(6, rate: 7, radius: 1.2f));

    public static Node AircraftSmoke() =>
        Burning("aircraftSmoke", SmokeColumn(10, rate: 11, life: 1.4f, Soot), Flames(5, rate: 12, radius: 1));

    public static Node ShipSmoke(string name, float size) =>
        Burning(name, SmokeColumn(size, rate: 2, life: 2.8f, Soot), Flames(size * 0.55f, rate: 8, radius: size * 0.2f));

    /// <summary>A building alight, with flames of the given width.</summary>
    public static Node Blaze(string name, float size) => Burning(
        name,
        SmokeColumn(size * 1.25f, rate: 3.5f, life: 3.2f, Soot),
        Flames(size, rate: 14, radius: size * 0.55f),
        Embers(size * 0.5f, rate: 7));

    /// <summary>The rules give an oil depot no explosion of its own, so its fire opens with one.</summary>
    public static Node OilFire()
    {
        var blaze = Blaze("oilFire", size: 21);
        Explosions.Fuel("ignition", size: 30, height: 3).SetParent(blaze);
        return blaze;
    }

    private static Node Burning(string name, ParticleEmitter smoke, params ReadOnlySpan<Component> fire)
    {
        var root = new Node(name);
        root.Part("smoke", smoke);
        root.Part("fire", fire);
        return root;
    }
}
