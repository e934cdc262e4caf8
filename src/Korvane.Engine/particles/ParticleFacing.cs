namespace Korvane.Engine;

/// <summary>How a particle's square is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its motion, the top of the texture leading: sparks and spray.</summary>
    Motion,

    /// <summary>Lying level: rings on water, dust on the ground.</summary>
    Ground,

    /// <summary>Standing on its lower edge and turned to the camera: columns of water and flame.</summary>
    Upright,

    /// <summary>Across the emitter's axis: a shock wave on a wall.</summary>
    Axis,
}
