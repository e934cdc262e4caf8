namespace Korvane.Game;

/// <summary>The widgets of "velt/logic/mission". The level select and the briefing are direct children of its root.</summary>
public sealed class MissionUnit : Component
{
    /// <summary>The level select's root.</summary>
    public required Node missionChooseParentObj;

    public required Node beforeLevelPageButton, nextLevelPageButton;

    /// <summary>The hit box behind the level buttons that takes drags and the wheel.</summary>
    public required Node dragLevelPageButton;

    /// <summary>The strip of pages, page p at x = p screen widths, holding level units named "1" to "42".</summary>
    public required Node chooseLevelParentObj;

    /// <summary>The lit and the unlit star that level units copy; each is one sprite.</summary>
    public required Node starLightUnit, starUnLightUnit;

    /// <summary>Points at the level where a wanted scrap drops.</summary>
    public required Node arrowFlag;

    /// <summary>Marks the level to play next.</summary>
    public required Node redFlag;

    /// <summary>The six page dots.</summary>
    public required PageUnit[] pageArray;

    /// <summary>The briefing's root.</summary>
    public required Node missionDestribeParentObj;

    public required Node missionDestribeNextButton;

    /// <summary>The Next button's sprite, which the tutorial lifts with its label.</summary>
    public required Sprite startButton;

    public required Label startLabel;
    public required Label missionName, missionDes, stamiaLabel, totalAllRewardLabel;

    /// <summary>The three task texts, each with a <see cref="TweenAnthorRelative"/> and an alpha tween.</summary>
    public required Label[] taskDes;

    /// <summary>The bullet of each task.</summary>
    public required Node[] taskCircle;

    /// <summary>The briefing's three stars.</summary>
    public required StarUnit[] starUnitArray;

    public required Node howToGetStarButton;

    /// <summary>The four drop icons: tappable, and without children.</summary>
    public required Sprite[] missionDestribePicecButton;

    public required Sprite[] missionDestribePicecButtonBackground;

    /// <summary>The mark on each drop, shown on the wanted scrap.</summary>
    public required Node[] missionDestribeHowToGet;

    /// <summary>The reward-video buttons of the level select and of the briefing; sprites.</summary>
    public required Node? m_objVideoAdBtn, m_objLevelMissionVideoAdBtn;

    /// <summary>The drops' glows, made by the icon fitter.</summary>
    public Sprite?[] missionDestribePicecButtonLight = new Sprite?[4];

    public LevelUnit[] levelUnitArray = new LevelUnit[MissionUI.LEVEL_COUNT];

    public void addCoins() => MissionUI.PlayAD();

    public void findLevelUnits()
    {
        foreach (var unit in chooseLevelParentObj.GetAllBelow<LevelUnit>(includeInactive: true))
            levelUnitArray[Func.parseStrToInterge(unit.Node.Name) - 1] = unit;
    }
}
