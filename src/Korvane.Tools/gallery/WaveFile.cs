/*
 * Writes a clip as a 44-byte header followed by its samples, then measures its levels for the line
 * it returns. The data size is worked out first, because the header holds it and precedes the
 * samples.
 */
namespace Korvane.Tools;

/// <summary>Writes clips as 16-bit WAV files.</summary>
internal static class WaveFile
{
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short WholeNumberFormat = 1;

    /// <summary>Tells the path with the clip's length, peak and loudness.</summary>
    public static string Write(string path, SoundClip clip)
    {
        using var file = new BinaryWriter(File.Create(path));
        WriteHeader(file, clip.Channels, clip.Samples.Length * sizeof(short));
        foreach (short sample in clip.Samples)
            file.Write(sample);

        float[] levels = clip.Levels();
        return FormattableString.Invariant(
            $"{path} ({clip.Length:0.00} s, peak {levels.Max(MathF.Abs):0.00}, {Loudness.Of(levels):0.0} dB)");
    }

    private static void WriteHeader(BinaryWriter file, int channels, int dataBytes)
    {
        file.Write("RIFF"u8);
        // Counts what follows this field: 1,000 sample bytes give 1,036, in a file of 1,044.
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(WholeNumberFormat);
        file.Write((short)channels);
        file.Write(SoundClip.SampleRate);
        // Bytes per second, then bytes per sample frame: for stereo, 2 channels of 2 bytes make 4.
        file.Write(SoundClip.SampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataBytes);
    }
}
