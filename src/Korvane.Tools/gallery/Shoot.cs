using SkiaSharp;

namespace Korvane.Tools;

/// <summary>
/// The making of one gallery picture. A view that takes no snaps is pictured as it stands when staged; one that does
/// becomes a contact sheet of them.
/// </summary>
public sealed class Shoot(GameHost host, FrameRenderer renderer, int width, int height)
{
    private readonly ContactSheet sheet = new();
    private SoundClip? sound;

    public GameHost Host => host;

    /// <summary>Adds the present moment to the contact sheet.</summary>
    /// <param name="annotate">Draws over the picture, in its pixels.</param>
    public void Snap(string caption = "", Action<SKCanvas>? annotate = null) =>
        sheet.Add(renderer.Capture(width, height), width, height, caption, annotate);

    /// <summary>Plays on, and takes a snap at each of the given seconds from now: the life of an effect on one sheet.</summary>
    public void SnapAt(params ReadOnlySpan<float> seconds)
    {
        int start = Clock.FrameCount;
        foreach (float moment in seconds)
        {
            host.Step((int)MathF.Round(moment * Clock.FramesPerSecond) - (Clock.FrameCount - start));
            Snap(FormattableString.Invariant($"{moment:0.##} s"));
        }
    }

    /// <summary>Makes this view a sound file in place of a picture.</summary>
    public void Record(SoundClip clip) => sound = clip;

    /// <summary>Writes the file, and tells what it has written.</summary>
    internal string Save(string path)
    {
        if (sound is not null)
            return WaveFile.Write(Path.ChangeExtension(path, ".wav"), sound);

        if (sheet.IsEmpty)
        {
            host.Step();
            Snap();
        }

        sheet.Save(path);
        return $"{path} ({renderer.DrawCalls} draw calls)";
    }
}
