namespace Korvane.Engine;

/// <summary>Where particles are born and which way they leave, about the emitter's axis.</summary>
public enum ParticleShape
{
    /// <summary>From a disc across the axis, along the axis within the spread: 90 degrees make a dome.</summary>
    Cone,

    /// <summary>From inside a ball, outwards.</summary>
    Sphere,

    /// <summary>From a circle around the axis, outwards, lifted towards the axis by up to the spread.</summary>
    Ring,

    /// <summary>From inside a box, along the axis within the spread.</summary>
    Box,
}
