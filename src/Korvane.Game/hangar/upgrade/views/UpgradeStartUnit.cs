namespace Korvane.Game;

/// <summary>The solid stars and double-damage mark that better devices draw over the weapon detail view.</summary>
public sealed class UpgradeStartUnit : Component
{
    /// <summary>Each has a <see cref="ModelUIPosSet"/>; each star also has the clip "upgradeStarGet".</summary>
    public required Node[] starModel;

    public required Node damageDoubleModel;
    public required ATKTwice damageDoubleTwice;
    public required StarMove starModelMove;
}
