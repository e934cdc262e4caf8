namespace Korvane.Game;

/// <summary>The widgets of the login bonus, "velt/logic/EveryDayLoading". Each array holds the five days in order.</summary>
public sealed class EveryDailyLoadingUnit : Component
{
    /// <summary>The panel's root, backed by a full-screen hit box.</summary>
    public required Node upVelt;

    /// <summary>The stamp that fades in when the day is paid.</summary>
    public required FadeTween[] awardObj;

    /// <summary>The marker of a day that was reached, with a scale tween.</summary>
    public required Node[] chooseObj;

    /// <summary>The highlight of today.</summary>
    public required Node[] nowCanReciveObj;

    public required Node closeButton;
}
