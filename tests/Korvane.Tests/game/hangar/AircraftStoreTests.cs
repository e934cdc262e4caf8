/*
 * Works the aircraft store by clicks and drags, and reads the outcome from both the screen and the
 * static FileData. Each test first enters the hangar with a player of its own through
 * Hangar(Host), which must come before Visit opens the store on one aircraft. Host then sends the
 * input and runs the frames in which the cards move.
 */
namespace Korvane.Tests;

public sealed class AircraftStoreTests : HangarTest
{
    private static readonly Outfit Hunter = new(1, 0, (101, 0), (201, 0), (303, 0));

    [Fact]
    public void An_aircraft_is_not_sold_before_its_level()
    {
        (Player with { LevelPass = 5 }).Hangar(Host);
        // The wallet still holds the default 50,000 coins, so money is not what stops the sale.
        // Level 5 is too low for this aircraft.
        Visit.OpenStore(1);
        Host.Use(Visit.Store.buyButton);

        Assert.True(Visit.Store.planeLockReason.Node.IsActive);
        Assert.Equal((false, Player.Coins), (FileData.checkThisPlaneBuy(1), FileData.coinCount));
    }

    [Fact]
    public void Dragging_the_cards_chooses_only_owned_aircraft_and_frees_Back_when_they_rest()
    {
        (Player with { Outfits = [Hunter] }).Hangar(Host);
        Visit.OpenStore(0);
        var middle = Picking.ScreenPointOf(Visit.Store.planeParentObj.Child(0)) ?? default;
        foreach (int shown in (int[])[1, 2])
        {
            Host.Drag(middle, middle - new Vector2(300, 0), frames: 60);
            Host.Back();
            Assert.Equal(MainUI.STATE.store, MainUI.instance.myState);

            Host.Run(1.5f);
            // The second drag shows aircraft 2, which is not owned: the store's index follows to 2
            // while the saved choice stays at 1, the Hunter.
            Assert.Equal((shown, 1), (Visit.Store.choosePlaneIndex, FileData.choosePlaneIndex));
        }

        Host.Back();
        Assert.Equal(MainUI.STATE.main, MainUI.instance.myState);
    }

    [Fact]
    public void Leaving_while_the_cards_still_move_does_not_draw_the_store_over_the_loadout()
    {
        (Player with { Outfits = [Hunter] }).Hangar(Host);
        Visit.OpenStore(1);
        Host.Click(Visit.Store.beforePlaneButton);
        Host.Use(Visit.Store.upgradeButton);
        // Gives the moving cards a second to come to rest, so that a late change to the store's
        // buttons would show here.
        Host.Run(1);
        Assert.False(Visit.Store.upgradeButton.IsActive);

        Host.Back();
        Assert.True(Visit.Store.m_objVideoAdBtn?.IsActive);
        Host.Back();
        Assert.Equal(MainUI.STATE.main, MainUI.instance.myState);
    }

    [Fact]
    public void A_slot_icon_names_the_slot_that_it_shows()
    {
        Player.Hangar(Host);
        Visit.OpenStore(3);
        Host.Click(Visit.Store.planeWeaponDesButton[3]);

        Assert.Equal("Available for Rocket!", ItemUI.instance.easyTipDestribe.Text);
        Assert.False(Visit.Store.planeWeaponDesParent[4].IsActive);
    }
}
