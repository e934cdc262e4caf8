using static Korvane.Content.Emitters;

namespace Korvane.Content;

/// <summary>
/// A string of blasts across a dying unit, for those that the rules give no explosion, or one too small for their size.
/// </summary>
internal sealed record Throes(float Size, params Vector3[] Places)
{
    private const float Interval = 0.36f;

    private static readonly Rgba Soot = Rgba.Hex(0x4A4542);

    /// <summary>Returns the emitter that, played, sets them all off.</summary>
    public ParticleEmitter AddTo(Node unit)
    {
        var throes = unit.Anchor("throes");
        var trigger = throes.Add<ParticleEmitter>();
        foreach (var (index, at) in Places.Index())
        {
            float delay = index * Interval;
            throes.Anchor("blast", at).With(
                Flash(Size * 2.6f, Hue.Amber).After(delay),
                Fireball(Size, count: 4).After(delay),
                Debris(Size * 0.2f, count: 6, speed: Size * 3.4f, life: 1.1f).After(delay),
                Smoke(Size, count: 3, life: 1.5f, Soot).After(delay + 0.15f));
        }

        throes.GetAllBelow<ParticleEmitter>().ForEach(layer => layer.PlaysWhenShown = false);
        return trigger;
    }
}
