namespace Korvane.Game;

/// <summary>Widens the clip window of the panel on its node with the screen, once.</summary>
public sealed class PanelAdjust : Component
{
    private bool isReset;

    /// <summary>Fits now instead of before the first frame.</summary>
    public void reset()
    {
        if (isReset || Node.Get<Panel>() is not { } panel)
            return;

        isReset = true;
        var stretch = new Vector2(ScreenFit.widthFactor, 1);
        panel.ClipCenter *= stretch;
        panel.ClipSize *= stretch;
    }

    protected override void OnStart() => reset();
}
