namespace Korvane.Engine;

/// <summary>The look of a place's air. Sky colours appear on screen as they are given.</summary>
public sealed record Climate
{
    public Rgba Zenith { get; init; } = new(0.24f, 0.50f, 0.86f);

    /// <summary>The sky at the horizon, and so the colour that fog melts the land into.</summary>
    public Rgba Horizon { get; init; } = new(0.78f, 0.88f, 0.94f);

    /// <summary>The halo around the sun, which also warms the fog on that side; alpha is its strength.</summary>
    public Rgba SunGlow { get; init; } = new(1, 0.94f, 0.78f, 0.7f);

    /// <summary>The light from above that fills the shadows.</summary>
    public Rgba SkyLight { get; init; } = new(0.56f, 0.64f, 0.80f);

    /// <summary>The light thrown back up by the ground.</summary>
    public Rgba GroundLight { get; init; } = new(0.44f, 0.42f, 0.40f);

    public Rgba CloudLight { get; init; } = new(1, 0.99f, 0.96f);
    public Rgba CloudShade { get; init; } = new(0.72f, 0.79f, 0.90f);

    /// <summary>From 0 for a clear sky to 1 for an overcast one.</summary>
    public float CloudCover { get; init; } = 0.45f;

    public float FogStart { get; init; } = 200;

    /// <summary>Where fog hides everything. Keep it within the camera's reach, or the edge of the world shows.</summary>
    public float FogEnd { get; init; } = 1100;
}
