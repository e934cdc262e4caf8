namespace Korvane.Desktop;

public enum Quality
{
    /// <summary>For a renderer that runs on the processor: plain edges and cheaper filtering.</summary>
    Fast,

    /// <summary>Smoothed edges and soft, finer shadows.</summary>
    Fine,
}
