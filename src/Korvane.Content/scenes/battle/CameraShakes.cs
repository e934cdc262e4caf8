namespace Korvane.Content;

/// <summary>The chase camera's shakes. Each is a jolt that rings down to rest.</summary>
internal static class CameraShakes
{
    private const float SwingSeconds = 0.05f;

    public static readonly PoseClip[] All =
    [
        Shake(nameof(CT_CameraShake.bulletShotShake), 0.2f, new(0.08f, 0.06f, 0.25f)),
        Shake(nameof(CT_CameraShake.missileShotShakeLeft), 0.45f, new(0.5f, -0.4f, 1.8f)),
        Shake(nameof(CT_CameraShake.missileShotShakeRight), 0.45f, new(0.5f, 0.4f, -1.8f)),
        Shake(nameof(CT_CameraShake.veryBigMissileExplosionShake), 0.5f, new(0.45f, 0.15f, 0.6f)),
        Shake(nameof(CT_CameraShake.dieShake), 1.1f, new(2, 1.4f, 4)),
    ];

    /// <summary>Mostly roll, which rattles the picture without throwing the aim off.</summary>
    private static PoseClip Shake(string name, float seconds, Vector3 degrees)
    {
        int swings = (int)MathF.Round(seconds / SwingSeconds);
        return new PoseClip(name, PoseTrack.Turn("", [.. Enumerable.Range(0, swings + 1).Select(Key)]));

        (float, float, float, float) Key(int swing)
        {
            float left = swing == 0 ? 0 : MathF.Pow((float)(swings - swing) / (swings - 1), 1.5f);
            var turn =
                degrees * left * new Vector3(MathF.Cos(swing * 2.6f), MathF.Sin(swing * 2.1f), -MathF.Cos(swing * MathF.PI));
            return (swing * SwingSeconds, turn.X, turn.Y, turn.Z);
        }
    }
}
