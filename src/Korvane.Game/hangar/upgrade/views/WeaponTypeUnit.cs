namespace Korvane.Game;

/// <summary>One cell of the loadout: a weapon's picture, level mark, ammunition and lock.</summary>
public sealed class WeaponTypeUnit : Component
{
    private const float LevelMarkHeight = 100;

    /// <summary>The weapon's picture, which is also what the player taps.</summary>
    public required Sprite weanponPic;

    public required Sprite stageObj;

    /// <summary>The lock, with its look for "cannot pay", its look for "can pay", and the sign with the scale tween.</summary>
    public required Node lockObj, grayLock, lightLock, lockSign;

    public required Label clipNumLabel, clipUnlimitedNumLabel;
    public required Node clipUnlimitedPic, clipSign;

    /// <summary>Lies under <see cref="clipNumLabel"/> and carries the fade tween that blinks it.</summary>
    public required Node lackClipSign;

    public required Node canUpgrade;

    public void setLevel(int level)
    {
        show(stageObj.Node, level > 0);
        if (level > 0)
            ChangeWeaponPixelUnit.show(stageObj, "wuqiqianghua" + level, LevelMarkHeight);
    }
}
