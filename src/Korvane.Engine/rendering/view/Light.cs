namespace Korvane.Engine;

/// <summary>A sun that shines along its node's +z, for the cameras that draw its node's layer.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> shown = [];

    public Rgba Color { get; set; } = new(1, 0.94f, 0.80f);
    public float Intensity { get; set; } = 1;

    /// <summary>The sky, fog and fill light that go with this sun.</summary>
    public Climate Climate { get; set; } = new();

    /// <summary>How far ahead of the camera shadows reach; the shorter, the sharper. 0 is no shadows.</summary>
    public float ShadowRange { get; set; } = 480;

    /// <summary>The share of the sun that a shadow takes away.</summary>
    public float ShadowStrength { get; set; } = 1;

    /// <summary>The light shown last among those that a camera draws.</summary>
    public static Light? For(Camera camera)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (camera.Draws(shown[i].Node.Layer))
                return shown[i];
        }

        return null;
    }

    protected override void OnShown() => shown.Add(this);

    protected override void OnHidden() => shown.Remove(this);
}
