namespace Korvane.Game;

/// <summary>The older missile buttons. They take touches, and nothing comes of it.</summary>
public sealed class CT_WeaponShoot : BaseUILogic
{
    public required ScreenPicture missileShootPic, trackMissileShootPic;
    [Late] public ClickButton missileShootButton, trackMissileShootButton;

    public void weaponShootinit() => init();

    protected override void findTransform()
    {
        missileShootButton = addButton(missileShootPic.Node, new ClickButton());
        trackMissileShootButton = addButton(trackMissileShootPic.Node, new ClickButton());
    }
}
