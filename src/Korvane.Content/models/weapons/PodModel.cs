/*
 * Draws a round pod for each shot, hung from one pylon. The number of tubes in the outer ring sets
 * the ring's radius, which sets the pod's radius and then the pitch between pods, so a change to
 * the tube count resizes the whole weapon.
 */
using static Korvane.Content.WeaponFinish;

namespace Korvane.Content;

/// <summary>Pods of small explosive missiles, with more tubes from tier to tier.</summary>
internal sealed class PodModel(Armoury.Entry weapon) : WeaponModel(weapon)
{
    private const float TubeRadius = 0.4f;

    private int TubesInRing => Tier switch { 1 => 3, 2 or 3 => 4, 4 or 6 => 10, 8 => 8, _ => 6 };
    /// <summary>
    /// Keeps neighbouring tubes, 0.8 across, from touching: 10 tubes give 1.58 and centres about
    /// 0.98 apart.
    /// </summary>
    private float RingRadius => 0.15f * TubesInRing + 0.08f;
    private float Radius => RingRadius + 0.62f;
    private float Length => 8 + 0.5f * Tier + Salvo / 2f;

    protected override void Draw()
    {
        // The widest bands stand 0.07 out from each pod, so 0.15 just clears two of them.
        float pitch = 2 * Radius + 0.15f;
        var spread = Spread(pitch);
        ForEachShot(pitch, Pod);
        float top = spread.Y / 2 + Radius;
        if (Salvo > 1)
            Model.BevelledBox(Gunmetal, new(0, top, 0.45f * Length), new(spread.X + 1, 0.4f, 0.4f * Length), 0.1f);
        Pylon(top - 0.05f, 0.5f * Length, 0.5f * Length);
    }

    private void Pod()
    {
        Turned(Paints.Body, new(0.55f * Radius, -1.6f), new(Radius, 0), new(Radius, Length));
        float collar = Radius + 0.05f;
        Turned(Paints.Trim, new(collar, Length - 1.2f), new(collar, Length - 0.2f), new(Radius - 0.1f, Length + 0.1f));
        Muzzle(Length + 0.1f, Radius - 0.2f);
        Model.Row(2, new(0, 0, 0.4f * Length), _ => Rod(Gunmetal, 0.2f * Length, 0.2f * Length + 0.35f, Radius + 0.07f));
        InRing(TubesInRing, RingRadius, Warhead);
        // Smaller rings have no room in the middle. Tiers 4 and 6 thus show 13 warheads, tier 8
        // shows 9, and tiers 5, 7 and 9 show 7.
        if (TubesInRing >= 6)
            InRing(TubesInRing >= 10 ? 3 : 1, TubesInRing >= 10 ? 0.55f : 0, Warhead);
        if (Tier >= 5)
            Fins(Paints.Trim, 1.6f, 2.6f, 0.7f * Radius, 0.3f * Radius + 0.1f * Tier);
        if (Tier >= 6)
            Model.Row(Tier - 5, new(0, 0, 0.5f), _ => Rod(Paints.Lamp, 0.32f * Length, 0.32f * Length + 0.2f, Radius + 0.03f));
    }

    private void Warhead()
    {
        Rod(Steel, Length, Length + 0.6f, TubeRadius);
        Nose(Tier >= 8 ? Paints.Lamp : Paint.Hex(0xE2482F).Satin, Length + 0.6f, 1.1f, TubeRadius);
    }
}
