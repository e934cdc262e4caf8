namespace Korvane.Game;

public sealed partial class CT_Audio
{
    private const float MovingPitchRise = 0.15f;
    private const float SwingRampTime = 0.5f;

    /// <summary>The rotor's resting pitch. Taken once: at a later start the pitch may be the raised one.</summary>
    private float planeOrgPitch;

    /// <summary>The volume that the rotor has been asked for.</summary>
    private float planeSwingAudio;

    private bool isPlaneSwingUpdate;
    private float planeSwingStart, planeSwingEnd, planeSwingStartTime;

    public void planeStartSwing() => play(AUDIO_TYPE.PLANE_SWING_BIG, index: 0);

    /// <summary>Raises the rotor's pitch while the aircraft moves, and lowers it again.</summary>
    public void setPlaneSwingPitch(bool isAdd)
    {
        if (!isSilent)
            PLANE_SWING.Pitch = planeOrgPitch + (isAdd ? MovingPitchRise : 0);
    }

    /// <summary>Ramps the rotor to a volume, and then starts it if it should be heard.</summary>
    public void setPlaneSwingAudio(float volume)
    {
        if (isSilent || volume == planeSwingAudio)
            return;

        planeSwingStart = planeSwingAudio;
        planeSwingEnd = planeSwingAudio = volume;
        planeSwingStartTime = Clock.Time;
        isPlaneSwingUpdate = true;
    }

    private void updatePlaneSwing()
    {
        float progress = (Clock.Time - planeSwingStartTime) / SwingRampTime;
        PLANE_SWING.Volume = Maths.Lerp(planeSwingStart, planeSwingEnd, progress);
        if (progress < 1)
            return;

        isPlaneSwingUpdate = false;
        if (planeSwingEnd >= SILENT_VOLUME && !PLANE_SWING.IsPlaying)
            start(PLANE_SWING, planeSwingBig, planeSwingEnd);
    }
}
