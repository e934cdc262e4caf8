/*
 * Finds the parts of the slot's fire button and keeps them in step with its ammunition. spriteInit
 * has to run before the slot fires or reloads, because it sets the sprites and the label that the
 * show methods write to. The ring has two uses: showMagazine fills it by rounds left, and OnFrame
 * fills it by reload time.
 */
using System.Globalization;

namespace Korvane.Game;

// What the slot's fire button shows: its kind, its magazine and its stock.
public partial class CT_Weapon
{
    private const string baseWeaponTypeSpriteStr = "weaponType";
    private const string normalStr = "caozuojiemian_wuqidicen1";
    private const string resumeStr = "caozuojiemian_wuqidicen1_h";

    [Late] public Sprite weaponTypeSprite;

    /// <summary>The ring around the button: how full the magazine is, or how far the reload has come.</summary>
    [Late] public Sprite weaponCircleSprite;

    [Late] public Label weaponClipLabel;
    [Late] public Node weaponClipCountBackground;

    private static string getRightClipCount(int count) => count.ToString(CultureInfo.InvariantCulture);

    private void spriteInit(Node button)
    {
        weaponTypeSprite = button.Require<Sprite>();
        weaponCircleSprite = partBeside(button, "weaponcount").Require<Sprite>();
        weaponClipLabel = partBeside(button, "weaponclipcount").Require<Label>();
        weaponClipCountBackground = partBeside(button, "countbounds");

        // The number of the type completes the picture's name, so a type of value 3 shows
        // weaponType3.
        weaponTypeSprite.Picture = baseWeaponTypeSpriteStr + (int)weaponProperty.type;
        weaponCircleSprite.Picture = normalStr;
        show(weaponClipCountBackground, !isUnlimited);
        showMagazine();
        showStock();
    }

    private static Node partBeside(Node button, string word) =>
        button.Parent?.lastChildInAnyCase(word)
        ?? throw new InvalidOperationException($"{button.Path} has no \"{word}\" beside it.");

    private void showMagazine() => countDisplay(allUseCount, canUseCount);

    /// <summary>
    /// Unlimited stock is stored as -1, so subtracting the rounds fired would show a meaningless
    /// negative number.
    /// </summary>
    private void showStock() => weaponClipLabel.Text = isUnlimited ? "" : getRightClipCount(stockLeft);

    /// <summary>
    /// 3 rounds of 4 fill the ring to 0.75; a total of zero shows it full instead of dividing by
    /// zero.
    /// </summary>
    private void countDisplay(float all, float now) => weaponCircleSprite.FillAmount = all > 0 ? now / all : 1;
}
