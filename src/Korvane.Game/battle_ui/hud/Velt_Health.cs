/*
 * Draws the player's health as five segments and moves it gradually during a heal. Each frame,
 * unless the game is paused or over, it rescans the units' bars once play has started and advances
 * a running heal. A heal only records its start, end and duration; the frame steps then write the
 * plane's health and redraw the bar. Redrawing also switches the low-health warning, by comparing
 * the new share with the last one drawn.
 */
namespace Korvane.Game;

/// <summary>The player's health bar, and gradual healing.</summary>
public sealed partial class Velt_Health : Component
{
    private const string SegmentSprite = "topupdatebutton";
    private const float WarningShare = 0.5f;
    private const float FullHealTime = 0.8f;

    private static readonly Rgba whiteHealthColor = Rgba.White;
    private static readonly Rgba cyanHealthColor = new(0.3921f, 0.898f, 0.5725f, 1f);

    [Late] public static Velt_Health instance;

    /// <summary>The player's bar, under the HUD's root.</summary>
    public required Node planeHealthParent;

    /// <summary>Its five filled segments, the top fifth first.</summary>
    public required Sprite[] planeHealthSprite;

    /// <summary>The warning blink, authored disabled.</summary>
    public required FadeTween planeAlpha;

    /// <summary>
    /// The share of health last drawn; the warning changes only when a redraw crosses the half mark
    /// from this value.
    /// </summary>
    private float oldPercent = 1f;
    private bool isSupply;
    private float startHealth;
    private float endHealth;
    private float supplyStartTime;
    private float supplyStayTime;

    private static MyPlane plane => MyPlane.instance;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (GameData.gamePause || GameData.gameEnd)
            return;

        if (GameData.gameStart)
            scanUnits();

        if (isSupply)
            heal();
    }

    public void init() => showWarning(oldPercent < WarningShare);

    /// <summary>Hides every unit's bar and sign, and shows the player's bar full.</summary>
    public void reset()
    {
        hide(parent);
        parent.SetActive(true);
        foreach (var segment in planeHealthSprite)
        {
            show(segment.Node);
            segment.FillAmount = 1f;
        }

        oldPercent = 1f;
        showWarning(false);
    }

    public void resume() => setPlaneHealth();

    /// <summary>
    /// Caps health at its maximum, then fills the segments from the bottom up. At 50 of 100, the
    /// lower two are full, the middle one, which starts at 0.4, is filled by (0.5 - 0.4) * 5 = 0.5,
    /// and the upper two are hidden. The lowest stays shown even at zero.
    /// </summary>
    public void setPlaneHealth()
    {
        plane.nowHealth = Math.Min(plane.nowHealth, plane.allHealth);
        float percent = plane.nowHealth / plane.allHealth;
        int segments = planeHealthSprite.Length;
        for (int i = 0; i < segments; i++)
        {
            int below = segments - 1 - i;
            float lowerEdge = (float)below / segments;
            show(planeHealthSprite[i].Node, percent > lowerEdge || below == 0);
            planeHealthSprite[i].FillAmount = Math.Clamp((percent - lowerEdge) * segments, 0f, 1f);
        }

        bool isLow = percent < WarningShare;
        if (isLow != oldPercent < WarningShare)
            showWarning(isLow);

        oldPercent = percent;
    }

    /// <summary>Starts a gradual heal: to full, or by <paramref name="suppleHealth"/> points.</summary>
    public void suppleHealth(bool isSuppleAll, float suppleHealth)
    {
        isSupply = true;
        supplyStartTime = Clock.Time;
        startHealth = plane.nowHealth;
        endHealth = isSuppleAll ? plane.allHealth : Math.Min(startHealth + suppleHealth, plane.allHealth);
        // The time grows with the share to be restored, so the bar moves at one speed: a quarter
        // of full health takes 0.2 seconds.
        supplyStayTime = (endHealth - startHealth) / plane.allHealth * FullHealTime;
    }

    private void heal()
    {
        float elapsed = Clock.Time - supplyStartTime;
        // Decided before the division below, so a heal of zero length goes straight to its end
        // value; the last step also lands exactly on it.
        isSupply = elapsed < supplyStayTime;
        plane.nowHealth = isSupply ? float.Lerp(startHealth, endHealth, elapsed / supplyStayTime) : endHealth;
        setPlaneHealth();
    }

    private void showWarning(bool isLow)
    {
        foreach (var segment in planeHealthSprite)
        {
            segment.Picture = SegmentSprite;
            segment.Color = isLow ? cyanHealthColor : whiteHealthColor;
        }

        // Stopping the blink midway would leave the bar half faded, so its opacity is restored on
        // whichever component carries it.
        if (!isLow)
        {
            planeAlpha.Enabled = false;
            planeAlpha.Node.Get<Widget>()?.Alpha = 1f;
            planeAlpha.Node.Get<Panel>()?.Alpha = 1f;
        }
        else if (!planeAlpha.Enabled)
        {
            planeAlpha.Restart();
        }
    }
}
