namespace Korvane.Content;

/// <summary>Calls for a climb while rising ground, and not the edge of the play area, holds the aircraft back.</summary>
public sealed class GroundWarning : Component
{
    /// <summary>A height at which only the edge is in the way.</summary>
    private const float OpenSky = MapDesign.Ceiling - 20;

    private const float FadeSeconds = 0.3f;

    public required Widget Call { get; init; }

    internal static bool IsDue => CT_Scene.instance is { boundsObj: { IsActive: true } sign } scene
        && scene.checkThisPositioinCanReach(sign.Position.WithY(OpenSky));

    protected override void OnShown() => Call.Alpha = 0;

    protected override void OnLateFrame() =>
        Call.Alpha = Maths.Clamp01(Call.Alpha + (IsDue ? 1 : -1) * Clock.FrameTime / FadeSeconds);
}
