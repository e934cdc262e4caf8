namespace Korvane.Content;

/// <summary>What a unit fires in one attack: bursts of shots, a gap in seconds apart.</summary>
/// <remarks>Units do not lead their target, so a moving aircraft dodges everything but the homing missiles.</remarks>
public sealed record Volley(Volley.Projectile Kind, int Splash, int Speed, int Bursts, int Shots, float Gap)
{
    /// <summary>The projectile kinds, by their numbers in the tables.</summary>
    public enum Projectile
    {
        Bullet,
        Rocket,
        Shell,
        Homing,
    }

    public static Volley Bullets(int bursts, int shots = 1) => new(Projectile.Bullet, 4, 520, bursts, shots, 0.12f);

    public static Volley Rockets(int bursts, int shots = 1) => new(Projectile.Rocket, 10, 240, bursts, shots, 0.25f);

    public static Volley Shells(int bursts, int shots = 1) => new(Projectile.Shell, 10, 340, bursts, shots, 0.3f);

    public static Volley Homing(int bursts, int shots = 1) => new(Projectile.Homing, 12, 185, bursts, shots, 0.45f);
}
