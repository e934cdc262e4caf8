namespace Korvane.Content;

/// <summary>Plays its tweens afresh whenever its node is shown.</summary>
public sealed class Entrance : Component
{
    public required Tween[] Tweens { get; init; }

    protected override void OnShown()
    {
        foreach (var tween in Tweens)
            tween.Restart();
    }
}
