/*
 * Replays the health or the coin burst on request, through one shared routine that shows the
 * emitter and starts it afresh.
 */
namespace Korvane.Game;

/// <summary>The HUD's two particle bursts.</summary>
public sealed class CT_Particle : Component
{
    [Late] public static CT_Particle instance;

    public required ParticleEmitter addHealthPar;
    public required ParticleEmitter addCoinPar;

    protected override void OnCreate() => instance = this;

    public void addHealth() => burst(addHealthPar);

    public void addCoin() => burst(addCoinPar);

    private static void burst(ParticleEmitter particles)
    {
        show(particles.Node);
        // Particles left over from a previous burst would otherwise mix with the new one.
        particles.Clear();
        particles.Play();
    }
}
