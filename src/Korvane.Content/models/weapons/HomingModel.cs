/*
 * Draws one missile under a pylon for a salvo of 1, and otherwise a pair joined by a beam. Missile
 * builds along z from the nozzle to the seeker, adding bands, fins and boosters by tier, with
 * sizes that follow Radius and Length.
 */
using static Korvane.Content.WeaponFinish;

namespace Korvane.Content;

/// <summary>Slim guided missiles with a seeker's eye, which gain canards, wings and boosters.</summary>
internal sealed class HomingModel(Armoury.Entry weapon) : WeaponModel(weapon)
{
    private float Radius => 0.45f + 0.05f * Tier;
    private float Length => 9 + 0.6f * Tier;

    protected override void Draw()
    {
        if (Salvo == 1)
        {
            Missile();
            // Starts 0.05 inside the body, to leave no gap.
            Pylon(Radius - 0.05f, 0.48f * Length, 0.36f * Length);
            return;
        }

        // Stepped, or the near missile would hide the far one.
        Vector3 step = new(1.7f, -1, 0), waist = new(0, 0, 0.55f * Length);
        Model.At(-step, _ => Missile()).At(step, _ => Missile()).Beam(Gunmetal, waist - step, waist + step, 0.25f * Length, 0.4f);
    }

    private void Missile()
    {
        Turned(Gunmetal, new(0.8f * Radius, -0.7f), new(0.6f * Radius, 0));
        Turned(Paints.Body, new(0.85f * Radius, 0), new(Radius, 0.8f), new(Radius, Length));
        Turned(Steel, new(Radius, Length), new(0.88f * Radius, Length + 0.8f), new(0.62f * Radius, Length + 1.5f));
        Model.Sphere(Paints.Lamp, new(0, 0, Length + 1.45f), 0.6f * Radius, 12);
        // Tier 4 has 1 band and tier 9 has 6, each 0.45 behind the last.
        Model.Row(Tier - 3, new(0, 0, -0.45f), _ => Rod(Paints.Trim, Length - 0.5f, Length - 0.25f, Radius + 0.02f));
        Fins(Paints.Trim, 2.6f, 2.5f, 0.8f * Radius, 1.5f);
        if (Tier >= 5)
            Fins(Paints.Trim, 0.8f * Length, 1.3f, 0.9f * Radius, 0.9f);
        // The span grows from 0.9 at tier 7 to 1.5 at tier 9.
        if (Tier >= 7)
            Fins(Paints.Body, 0.55f * Length, 3.6f, 0.9f * Radius, 0.3f * Tier - 1.2f);
        // Boosters start from the x axis, and so fall between the fins, which stand at 45 degrees.
        if (Tier >= 8)
            Model.Around(Tier == 8 ? 2 : 4, Vector3.UnitZ, ring => ring.At(new(Radius + 0.3f, 0, 0), _ => Booster()));
    }

    private void Booster()
    {
        Rod(Steel, 0, 4.4f, 0.4f);
        Nose(Paints.Lamp, 4.4f, 1.1f, 0.4f);
    }
}
