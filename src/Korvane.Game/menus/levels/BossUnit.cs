namespace Korvane.Game;

/// <summary>The widgets of "velt/logic/boss". Everything that is drawn lies under one of the three roots.</summary>
public sealed class BossUnit : Component
{
    /// <summary>The roots of the background, the type list and the difficulty list.</summary>
    public required Node bossBackgroundParent, bossTypeParent, bossDifficultyParent;

    public required Node[] bossTypeButton;

    /// <summary>Each type's closed mark.</summary>
    public required Node[] lockBossTypeObj;

    /// <summary>Each type's count-down plate, with its label under it.</summary>
    public required Node[] bossTypeTimeBackground;

    public required Label[] bossTypeTimeLeft;

    /// <summary>Each type's chances left.</summary>
    public required Label[] bossTypeLastTime;

    /// <summary>The pointer and the mark that are put on the type that drops a wanted scrap.</summary>
    public required Node bossTypeArrow, bossTypeHowToGet;

    public required Node[] bossDiffButton;

    /// <summary>Seven locks: lock k covers difficulty k + 1.</summary>
    public required Node[] bossDiffLock;

    /// <summary>The earned stars, three for each difficulty in turn.</summary>
    public required Node[] bossStar;

    /// <summary>The pointer and the mark for the wanted difficulty; siblings of the difficulty buttons.</summary>
    public required Node bossDiffArrow, bossDiffHowToGet;

    /// <summary>The chosen type's chances left.</summary>
    public required Label bossDifficultyLastTimes;

    public required Label bossAllStarCount;

    /// <summary>The reward-video button, a sprite under the type list.</summary>
    public required Node? m_objVideoAdBtn;
}
