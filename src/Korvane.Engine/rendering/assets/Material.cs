namespace Korvane.Engine;

/// <summary>A way of shading with its texture and named values. Renderers share one until they ask for their own.</summary>
public sealed class Material(string name, Shading shading = Shading.Diffuse)
{
    public const string MainColor = "_Color";
    public const string Tint = "_TintColor";
    public const string Strength = "_Scale";
    public const string ShallowColor = "_ShallowColor";
    public const string DeepAt = "_DeepAt";
    public const string GlintStrength = "_Alpha";
    public const string GlintEntrance = "_AlphaAnimation";
    public const string GlintBand = "_ControlTex";

    private Dictionary<string, Vector4> values = [];

    public string Name { get; set; } = name;
    public Shading Shading { get; set; } = shading;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }

    /// <summary>"_Color". Until it is set, it is whatever leaves the vertex colours as they are.</summary>
    public Rgba Color
    {
        get => GetColor(MainColor, Shading == Shading.Flashing ? default : Rgba.White);
        set => SetColor(MainColor, value);
    }

    public bool IsSeeThrough => Shading is Shading.Blended or Shading.Additive;

    /// <summary>The renderer that this copy was made for, if any.</summary>
    internal Renderer? Owner { get; set; }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.values = new Dictionary<string, Vector4>(values);
        copy.Owner = null;
        return copy;
    }

    public Rgba GetColor(string key) => GetColor(key, Rgba.White);

    public Rgba GetColor(string key, Rgba fallback) =>
        values.TryGetValue(key, out var value) ? new Rgba(value.X, value.Y, value.Z, value.W) : fallback;

    public float GetFloat(string key, float fallback = 0) => values.TryGetValue(key, out var value) ? value.X : fallback;

    public Vector2 GetOffset(string key) => values.GetValueOrDefault(key).AsVector2();

    public Material SetColor(string key, Rgba color) => Set(key, new Vector4(color.R, color.G, color.B, color.A));

    public Material SetFloat(string key, float value) => Set(key, new Vector4(value));

    public Material SetOffset(string key, Vector2 offset) => Set(key, new Vector4(offset, 0, 0));

    private Material Set(string key, Vector4 value)
    {
        values[key] = value;
        return this;
    }
}
