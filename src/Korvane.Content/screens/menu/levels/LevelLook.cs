namespace Korvane.Content;

/// <summary>Names a level on the level select, and gives its badge the look of one that is won, next or locked.</summary>
public sealed class LevelLook : Component
{
    public required int Level { get; init; }
    public required Sprite Badge { get; init; }
    public required Label Name { get; init; }

    protected override void OnShown()
    {
        var look = Level > FileData.levelPass ? LevelBadges.Look.Locked
            : FileData.getLevelStarCount(Level - 1) > 0 ? LevelBadges.Look.Won
            : LevelBadges.Look.Next;
        Badge.Picture = LevelBadges.Name(Level, look);

        // The table's names begin with the number, which the badge shows already.
        string name = LocalizationText.GetLocalizeTextByKey(MissionCvsReader.instance.getLevel(Level).levelName);
        Name.Text = name[(name.IndexOf('.', StringComparison.Ordinal) + 1)..].TrimStart();
        Name.Color = look == LevelBadges.Look.Locked ? Palette.Muted : Palette.Text;
    }
}
