/*
 * Shows effect templates one at a time in a plain studio, each cloned, run for a moment, snapped
 * and destroyed before the next. Shots are moved by hand frame by frame, while hits stay put and
 * are caught early in their life.
 */
namespace Korvane.Tools;

/// <summary>Every shot and every hit by itself, the units' too, before the rules dress them for a weapon.</summary>
public sealed class ShotViews : IViewSet
{
    private const float Speed = 250;
    private const int FlightFrames = 30;

    public IEnumerable<View> Views => [new("effect-shots", Shots), new("effect-hits", Hits)];

    private static void Shots(Shoot shoot)
    {
        new Studio(Rgba.Hex(0x6E9450)).Frame(new Bounds(new(0, 0, -70), new(1, 30, 10)), yaw: 300, pitch: 12);
        foreach (var template in EffectCatalogue.Models.Where(entry => entry.Count > 0).Select(entry => entry.Template()))
        {
            var model = template.Clone();
            // Flies the model in so that any trail has time to form, and ends with frame 0 exactly
            // at z = 0. At 60 frames a second it starts from z = -125.
            for (int frame = -FlightFrames; frame <= 0; frame++)
            {
                model.Position = new Vector3(0, 15, Speed * frame / Clock.FramesPerSecond);
                shoot.Host.Step();
            }

            shoot.Snap(model.Name);
            model.Destroy();
        }
    }

    private static void Hits(Shoot shoot)
    {
        new Studio(Rgba.Hex(0x4E8470)).Frame(new Bounds(Vector3.Zero, new(1, 60, 1)));
        foreach (var entry in EffectCatalogue.Hits)
        {
            var hit = entry.Template().Clone(Vector3.Up * 6, Quaternion.Identity);
            // Hits with "bullet" in their name are caught sooner than the rest.
            shoot.Host.Run(hit.Name.Contains("bullet", StringComparison.OrdinalIgnoreCase) ? 0.08f : 0.25f);
            shoot.Snap(hit.Name);
            hit.Destroy();
        }
    }
}
