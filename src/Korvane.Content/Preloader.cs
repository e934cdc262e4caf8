namespace Korvane.Content;

/// <summary>
/// Has idle cores build the immutable content that the player is about to need. It changes nothing but when the work is done,
/// so a run without a window does without it.
/// </summary>
public sealed class Preloader
{
    private MapDesign? expected;

    /// <summary>The level that the player has picked, from its briefing until its battle has loaded.</summary>
    private static int? ComingLevel => Scenes.Current switch
    {
        SceneIndex.Loading when ApplicationLoadMessage.toLevel == SceneIndex.Battle => GameData.level,
        SceneIndex.Menu when MissionUI.instance is { missionUnit.missionDestribeParentObj.IsActive: true } => GameData.level,
        _ => null,
    };

    /// <summary>Before the window opens, which keeps the first core busy for a while.</summary>
    public static void BeginMenu()
    {
        Task.Run(() => Fonts.Readable(Language.Chinese));
        Task.Run(HangarSet.Prepare);
    }

    /// <summary>After each frame.</summary>
    public void FollowPlayer()
    {
        if (ComingLevel is { } level && MapDesign.OfLevel(level) != expected)
            Expect(MapDesign.OfLevel(level));
    }

    private void Expect(MapDesign map)
    {
        // Only one map is kept, since each holds tens of megabytes.
        expected?.ForgetLandscape();
        expected = map;
        Task.Run(() =>
        {
            _ = map.Landscape;
            Resources.HandBackGarbage();
        });
        Task.Run(PaintEffects);
    }

    private static Texture[] PaintEffects() =>
    [
        EffectTextures.Puffs, EffectTextures.Spume,
        Hue.Amber.Fire, Hue.Gold.Fire, Hue.Azure.Fire, Hue.Violet.Fire, Hue.Hostile.Fire,
    ];
}
