using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using AudioStream = Raylib_cs.AudioStream;

namespace Korvane.Desktop;

/// <summary>The sound card, drawing on a mixer.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    // Static, because the sound card's callback carries no argument of ours.
    private static readonly Mixer mixer = new();

    private readonly AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
    private int preparedScene = -1;

    private Speakers()
    {
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null on a machine without a sound card, where the game plays silently.</summary>
    public static Speakers? TryOpen()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    /// <inheritdoc cref="Mixer.IsStill"/>
    public bool IsStill { set => mixer.IsStill = value; }

    /// <summary>After each frame of logic.</summary>
    public void FollowSources()
    {
        if (preparedScene != Scenes.Current)
            PrepareScene();
        mixer.FollowSources();
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => mixer.Mix(new Span<float>(samples, (int)frames * Channels));

    /// <summary>Without a sound card, Linux's sound library would fill the console with complaints as it is probed.</summary>
    private static void QuietenAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
            return;

        var setHandler = (delegate* unmanaged<void*, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler((delegate* unmanaged[Cdecl]<void>)&IgnoreComplaint);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    /// <summary>Has the clips made ahead of their first playing, which would otherwise come late.</summary>
    private void PrepareScene()
    {
        preparedScene = Scenes.Current;
        var loaded = Scenes.FindAll<SoundSource>(includeInactive: true).Select(source => source.Clip);
        foreach (var clip in loaded.Concat(Resources.PathsOf<SoundClip>().Select(Resources.Load<SoundClip>)).OfType<SoundClip>())
            mixer.Prepare(clip);
    }
}
