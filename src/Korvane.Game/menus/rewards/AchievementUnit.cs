namespace Korvane.Game;

/// <summary>
/// A row of "Velt/Logic/achievement". Its icon is tappable, and its progress label has a <see cref="LabelAdjust"/>.
/// </summary>
public sealed class AchievementUnit : AwardRowUnit
{
    private const int LongTarget = 99999;
    private const int LongProgress = 9999;
    private const float NarrowShare = 0.8f;

    /// <summary>Narrows a progress text that would not fit.</summary>
    public void fitProgress(int value, int target)
    {
        if (target <= LongTarget || value <= LongProgress)
            return;

        var label = progress.Node;
        label.LocalScale = label.LocalScale with { X = NarrowShare * label.Require<LabelAdjust>().startScaleX };
    }
}
