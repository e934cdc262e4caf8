namespace Korvane.Game;

/// <summary>A bar that follows a scene load by at most one percent a frame, and never runs ahead of it.</summary>
public abstract class LoadingBar : Component
{
    public required Sprite progressSprite;

    protected SceneLoad? op;

    private int displayProgress;

    /// <summary>The bar's width at 100 percent.</summary>
    protected abstract int fullWidth { get; }

    protected override void OnFrame() => readProgress();

    protected virtual void SetLoadingPercentage(int progress)
    {
        GameData.progress = progress;
        progressSprite.Width = progress * fullWidth / 100;
    }

    private void readProgress()
    {
        if (op is { IsDone: false } && displayProgress < (int)(op.Progress * 100))
            SetLoadingPercentage(++displayProgress);
    }
}
