namespace Korvane.Game;

/// <summary>Counts hits that land in quick succession, and shows the combo.</summary>
public sealed class Velt_Hit : Component
{
    public const int CONTINUE_COUNT = 4;

    [Late] public static Velt_Hit instance;

    public required Node hitParent;
    public required Label hitCountLabel;

    /// <summary>Pops the label at each hit.</summary>
    public required TweenScaleAdaptor tween;

    public float intervalTime = 0.3f;

    /// <summary>Hits closer together than this are one burst, and count once.</summary>
    public float minIntervalTime = 0.01f;

    private float hitTime;
    private int hitCount;

    protected override void OnCreate() => instance = this;

    public void init() => finish();

    public void hit()
    {
        float gap = Clock.Time - hitTime;
        if (gap <= minIntervalTime)
            return;

        hitCount = gap <= intervalTime ? hitCount + 1 : 1;
        hitTime = Clock.Time;
        if (hitCount >= CONTINUE_COUNT)
            appear();
    }

    public void finish() => hide(hitParent);

    private void appear()
    {
        hitCountLabel.Text = $"{hitCount}{LocalizationText.GetLocalizeTextByKey(" HIT")}";
        show(hitParent);
        tween.play(true);
    }
}
