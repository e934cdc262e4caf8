namespace Korvane.Engine;

/// <summary>The ways a material can be drawn, with the named values that each reads.</summary>
public enum Shading
{
    /// <summary>Solid and lit: the vertex colours times "_Color".</summary>
    Diffuse,

    /// <summary>Solid and lit, with "_Color" added on top: black is the normal look and white a flash.</summary>
    Flashing,

    /// <summary>Solid, untouched by light and fog: the vertex colours times the texture times "_Color".</summary>
    Unlit,

    /// <summary>
    /// Rippling water, from "_ShallowColor" to "_Color" by the depth that each vertex carries, fully deep at
    /// "_DeepAt" units. The texture offset is its flow.
    /// </summary>
    Water,

    /// <summary>
    /// See-through, unlit and two-sided: the vertex colours times the texture, "_Color" and "_TintColor", with
    /// "_Scale" as its strength.
    /// </summary>
    Blended,

    /// <summary>Like <see cref="Blended"/>, but adds its light to what lies behind.</summary>
    Additive,

    /// <summary>
    /// Like <see cref="Diffuse"/> times the texture, crossed by a band of light of strength "_Alpha" that the offset of
    /// "_ControlTex" moves from the left edge (x = 0.5) to the right (-0.5). It flashes while "_AlphaAnimation" is below 1.
    /// </summary>
    Glint,
}
