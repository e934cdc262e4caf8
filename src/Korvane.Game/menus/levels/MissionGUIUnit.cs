namespace Korvane.Game;

/// <summary>The level select's backdrop, "velt/logic/missionUI". It is loaded as a root, so it brings its own camera.</summary>
public sealed class MissionGUIUnit : Component
{
    /// <summary>The strip of six screen-filling pictures, exactly one unit apart.</summary>
    public required Node allLevelGuiParent;
}
