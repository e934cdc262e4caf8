namespace Korvane.Engine;

/// <summary>How an emitter's particles scatter, move and look. It never changes, so emitters can share one.</summary>
public sealed record ParticleStyle
{
    public static ParticleStyle Plain { get; } = new();

    /// <summary>Particles thrown out at once, each time the emitter's cycle begins.</summary>
    public int Burst { get; init; }

    public int MaxCount { get; init; } = 128;

    public ParticleShape Shape { get; init; }

    /// <summary>The shape's axis, a unit vector in the emitter's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>Takes <see cref="Axis"/> in world space, so that smoke rises however its emitter is turned.</summary>
    public bool AxisInWorld { get; init; }

    /// <summary>In degrees; see <see cref="ParticleShape"/>.</summary>
    public float Spread { get; init; } = 20;

    public float Radius { get; init; }
    public Vector3 BoxSize { get; init; }

    /// <summary>Whether particles move with the emitter's node instead of staying where they were born.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Whether the node's scale multiplies sizes, speeds and the shape.</summary>
    public bool ScalesWithNode { get; init; } = true;

    /// <summary>The largest share that chance takes off a particle's start size.</summary>
    public float SizeJitter { get; init; }

    /// <summary>The largest share that chance takes off a particle's start speed.</summary>
    public float SpeedJitter { get; init; }

    /// <summary>The largest share that chance takes off a particle's lifetime.</summary>
    public float LifetimeJitter { get; init; }

    /// <summary>The largest share that chance takes off a particle's brightness.</summary>
    public float ShadeJitter { get; init; }

    /// <summary>A steady acceleration in world space: weight, buoyancy and wind.</summary>
    public Vector3 Gravity { get; init; }

    /// <summary>How fast the air slows a particle: it coasts for speed / drag units in all.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn in degrees a second, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Whether each particle starts at an angle of its own.</summary>
    public bool RandomAngle { get; init; } = true;

    public ParticleFacing Facing { get; init; }

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>The seconds of travel added to the length of a particle that faces its motion.</summary>
    public float Stretch { get; init; } = 0.04f;

    public ColorRamp ColorOverLife { get; init; } = ColorRamp.FadeOut;

    /// <summary>A factor on the start size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Cuts the texture into this many columns and rows, of which each particle shows one cell.</summary>
    public int Tiles { get; init; } = 1;
}
