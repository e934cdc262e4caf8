using static Korvane.Content.WeaponFinish;

namespace Korvane.Content;

/// <summary>
/// A weapon as the hangar shows it, pointing along +z. It has as many barrels or tubes as its salvo, and gains parts by tier.
/// </summary>
internal abstract class WeaponModel(Armoury.Entry weapon)
{
    private const int Sides = 14;

    protected ModelBuilder Model { get; } = new();
    protected int Tier => weapon.Tier;
    protected int Salvo => weapon.Salvo;
    protected WeaponFinish Paints { get; } = Of(weapon.Tier);

    private int Columns => Salvo <= 2 ? Salvo : Salvo / 2;

    public static Mesh MeshOf(Armoury.Entry weapon)
    {
        WeaponModel design = weapon.Kind switch
        {
            WeaponKind.Gun => new GunModel(weapon),
            WeaponKind.Pod => new PodModel(weapon),
            WeaponKind.Shell => new CannonModel(weapon),
            WeaponKind.Homing => new HomingModel(weapon),
            _ => new RocketModel(weapon),
        };
        design.Draw();
        return design.Model.ToMesh();
    }

    protected abstract void Draw();

    /// <summary>The width and height from the middle of the first barrel to the middle of the last.</summary>
    protected Vector2 Spread(float pitch) => new Vector2(Columns - 1, Salvo / Columns - 1) * pitch;

    /// <summary>Draws a part once for each shot of the salvo, side by side and then in two rows.</summary>
    protected void ForEachShot(float pitch, Action part) => Model.Each(Salvo, (_, i) =>
        Model.At(new(new Vector2(i % Columns, i / Columns) * pitch - Spread(pitch) / 2, 0), _ => part()));

    /// <summary>Draws a part several times in a ring about the z axis.</summary>
    protected void InRing(int count, float radius, Action part) =>
        Model.Around(count, Vector3.UnitZ, ring => ring.At(new(0, radius, 0), _ => part()));

    protected void Rod(Paint paint, float from, float to, float radius) => Turned(paint, new(radius, from), new(radius, to));

    /// <summary>A profile of (radius, z) points turned about the z axis.</summary>
    protected void Turned(Paint paint, params Vector2[] profile) =>
        Model.Lathe(paint, Vector3.Zero, Vector3.UnitZ, profile, Sides);

    protected void Nose(Paint paint, float from, float length, float radius) => Turned(
        paint,
        new(radius, from),
        new(0.86f * radius, from + 0.35f * length),
        new(0.5f * radius, from + 0.72f * length),
        new(0, from + length));

    protected void Muzzle(float z, float radius) => Model.Disc(Bore, new(0, 0, z + 0.02f), Vector3.UnitZ, radius);

    /// <summary>Four swept fins in an X, whose leading edges begin at <paramref name="z"/>.</summary>
    protected void Fins(Paint paint, float z, float chord, float radius, float span)
    {
        float tip = radius + span, back = z - chord;
        Vector2[] outline = [new(z, radius), new(z - 0.65f * chord, tip), new(back, tip), new(back, radius)];
        Model.At(Vector3.Zero, new(0, 0, 45), cross => cross
            .Around(4, Vector3.UnitZ, fin => fin.ExtrudeSide(paint, -0.06f, 0.06f, outline)));
    }

    /// <summary>The pylon that a store hangs from, standing on a height.</summary>
    protected void Pylon(float y, float z, float length)
    {
        float half = length / 2;
        Model.At(new(0, y, z), pylon => pylon
            .ExtrudeSide(Gunmetal, -0.3f, 0.3f, [new(half, 0), new(half - 1, 1), new(-half, 1), new(-half - 0.4f, 0)])
            .BevelledBox(Steel, new(0, 1.1f, -0.5f), new(1, 0.3f, length - 0.6f), 0.08f));
    }
}
