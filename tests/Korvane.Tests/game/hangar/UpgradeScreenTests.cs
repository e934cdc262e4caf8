/*
 * Covers the loadout page, the weapon detail view and the confirm panel, where equipping, stars,
 * magazines and armour are handled. A test seeds its player with Hangar(Host), in some cases
 * changes the static tables or flags afterwards, and then opens a screen through Visit.
 * StartUpgradeTutorial and FollowUpgradeTutorialToConfirm form one path, to be called in that
 * order, which ends with the confirm panel open. Drawn and PanelOf walk up the node tree to a
 * panel, and ShownShare compares a widget with a panel's window.
 */
namespace Korvane.Tests;

public sealed class UpgradeScreenTests : HangarTest
{
    [Fact]
    public void Equipping_changes_the_slot_on_every_owned_aircraft()
    {
        (Player with { Outfits = [new(0, 0, (103, 0), (201, 0)), new(1, 0, (101, 0), (201, 0), (303, 0))] }).Hangar(Host);
        Visit.OpenWeapon(102);
        Host.Use(Visit.Detail.buyButton);
        // Buying 102 also equips it, which pushes 103 out of the first slot. That is why 103, the
        // next weapon, is unmarked until it is equipped again.
        Host.Use(Visit.Detail.nextWeapon);
        Assert.False(Visit.Detail.weaponeEquip.IsActive);
        Host.Use(Visit.Detail.equipButton);
        Assert.True(Visit.Detail.weaponeEquip.IsActive);

        Restart();
        Assert.Equal(["103|201||||", "103|201|303|||", ""], FileData.planeLoadWeaponStr[..3]);
    }

    [Fact]
    public void A_spinner_right_after_another_still_keeps_the_weapon_from_being_swapped()
    {
        (Player with { Outfits = [new(0, 0, (102, WeaponPropertyCvsReader.MAX_LEVEL), (101, 0), (201, 0))] }).Hangar(Host);
        Visit.OpenLoadout();
        Host.Click(Visit.Page.weaponTypeUnit[0].weanponPic);
        Host.Await(() => Visit.Detail.Exists(), "The detail view did not open.");

        Host.Click(Visit.Detail.upgradeButton);
        Host.Run(0.5f);
        // This tap on the next arrow comes half a second after the upgrade click and must have no
        // effect. If it moved on to 102, which is already at MAX_LEVEL, the star bought below
        // would not go to 101.
        Host.Tap(Picking.ScreenPointOf(Visit.Detail.nextWeapon) ?? default);
        Host.Settle();
        Host.Use(Visit.Confirm.upgradeConfirmButton);

        Assert.Equal(1, Weapon(101).level);
    }

    [Fact]
    public void What_was_bought_flies_in_the_next_battle_and_the_page_works_again_afterwards()
    {
        (Player with { LevelPass = 6 }).Hangar(Host);
        Visit.OpenStore(1);
        Host.Use(Visit.Store.buyButton);
        Host.Back();
        Visit.OpenLoadoutBeforeBattle();
        Host.Use(Visit.Page.addHealthButton);
        Host.Use(Visit.Page.addHealthComfirmButton);
        Host.Use(Visit.Page.weaponTypeUnit[1].weanponPic.Node);
        Host.Use(Visit.Detail.nextWeapon);
        Host.Use(Visit.Detail.buyButton);
        Host.Back();
        Host.Click(Visit.Page.battleButton);

        new BattleSetup(6).TakeOff(Host);
        // Aircraft 1 comes with 101, 201 and 303. Buying 202 from the second cell replaced 201,
        // and one armour level gives HullAt(1), so the aircraft, the weapon and the armour must
        // all reach the battle.
        Assert.Equal([101, 202, 303], CT_Weapon.instance.ctWeaponList.Select(slot => slot.weaponProperty.weaponIndex));
        Assert.Equal(Fleet.All[1].HullAt(1), MyPlane.instance.allHealth);

        ApplicationLoadMessage.load(SceneIndex.Menu);
        Host.Use(MenuSetup.Arrive(Host).startUI.startButton);
        Visit.OpenWeapon(202);
        int coins = FileData.coinCount;
        Host.Use(Visit.Detail.addClipButton);
        // Exactly one clipCost goes, so a button that answered one click twice after the return
        // from battle would fail here.
        Assert.Equal(coins - Weapon(202).clipCost, FileData.coinCount);
    }

    [Theory]
    [InlineData(101, 360)]
    [InlineData(201, 148)]
    public void The_seventh_star_doubles_a_gun_and_makes_a_pod_unlimited(int number, int damage)
    {
        (Player with { Outfits = [new(0, 0, (101, 6), (201, 6))] }).Hangar(Host);
        // Both weapons start at six stars, so one upgrade makes the seventh. It takes scraps too,
        // hence six of each kind; the default 50,000 coins pay the rest.
        HangarVisit.SetScraps(ScrapPrice.toUpgrade(Weapon(number)).items, 6);
        Visit.OpenWeapon(number);
        Host.Use(Visit.Detail.upgradeButton);
        Host.Use(Visit.Confirm.upgradeConfirmButton);

        var view = Visit.Detail;
        Assert.Equal(($"{damage}", damage), (view.weaponDamageLabel.Text, Weapon(number).damage));
        Assert.True(view.unLimitedPic.IsActive);
        Assert.False(view.upgradeButton.IsActive || view.addClipButton.IsActive);
    }

    [Fact]
    public void A_count_up_does_not_write_into_the_next_weapon()
    {
        Player.Hangar(Host);
        Visit.OpenWeapon(201);
        Host.Click(Visit.Detail.addClipButton);
        Host.Use(Visit.Detail.nextWeapon);
        // These are the 640 rounds of 202, 32 loaded and 608 left. The count for 201 may still be
        // running when the view moves on, and its steps toward 30/600 must not land in this label.
        Assert.Equal("32/608", Visit.Detail.weaponCapcityLabel.Text);
    }

    [Fact]
    public void A_weapon_that_is_none_of_the_tabs_offers_no_way_back_from_the_first()
    {
        Player.Hangar(Host);
        // Changes the table of the running game, so it has to come after Hangar and before the
        // view opens. Weapon 101 is still equipped but no longer a candidate: nothing comes before
        // it, and the next is 102.
        PlaneLoadCvsReader.instance.planeDesList[0].planeLoad[0].Remove("101");
        Visit.OpenWeapon(101);
        Assert.False(Visit.Detail.beforeWeapon.IsActive);

        Host.Use(Visit.Detail.nextWeapon);
        Assert.Equal(102, Visit.Upgrade.detailChooseWeaponProperty.weaponIndex);
    }

    [Fact]
    public void A_cell_whose_slot_has_no_candidates_has_no_list_and_opens_without_tabs_or_arrows()
    {
        Player.Hangar(Host);
        PlaneLoadCvsReader.instance.planeDesList[0].planeLoad[1].Clear();
        Visit.OpenLoadout();
        // The slot without candidates yields null, not an empty list, while the first slot still
        // lists 101. The second cell keeps its equipped weapon 201, which the click below opens.
        Assert.Equal(("101", null), (Visit.Upgrade.getThisWeaponTypeStr(0)?[0], Visit.Upgrade.getThisWeaponTypeStr(1)));

        Host.Use(Visit.Page.weaponTypeUnit[1].weanponPic.Node);
        Assert.Equal(201, Visit.Upgrade.detailChooseWeaponProperty.weaponIndex);
        Assert.DoesNotContain(Visit.Detail.weaponChooseParent.Child(0).Children, tab => tab.IsActive);
        Assert.False(Visit.Detail.beforeWeaponParent.IsActive || Visit.Detail.nextWeaponParent.IsActive);
    }

    /// <summary>
    /// The first star of 101 costs 200 coins. With 199 nothing is bought, and the tutorial must
    /// still let Back through to the store.
    /// </summary>
    [Theory]
    [InlineData(200, 1)]
    [InlineData(199, 0)]
    public void The_upgrade_tutorial_lets_go_whether_or_not_the_player_can_pay(int coins, int level)
    {
        StartUpgradeTutorial(coins);
        FollowUpgradeTutorialToConfirm();
        Host.Use(Visit.Confirm.upgradeConfirmButton);
        Assert.Equal((level, level == 1), (Weapon(101).level, FileData.checkHaveUpgradeWeaponOnce()));

        // Presses Back five times at most, so a tutorial that holds the player fails the check
        // below instead of looping for good.
        for (int i = 0; i < 5 && MainUI.instance.myState != MainUI.STATE.store; i++)
            Host.Back();
        Assert.Equal(MainUI.STATE.store, MainUI.instance.myState);
    }

    [Fact]
    public void The_upgrade_tutorial_raises_the_confirm_panel_by_three_until_the_upgrade()
    {
        StartUpgradeTutorial(coins: 200);
        int usual = PanelOf(Visit.Upgrade.upgradeDetailParentObj).Depth;
        FollowUpgradeTutorialToConfirm();
        int during = PanelOf(Visit.Confirm.upgradeConfirmButton).Depth;
        Host.Use(Visit.Confirm.upgradeConfirmButton);
        Assert.Equal((usual + 3, usual), (during, PanelOf(Visit.Confirm.upgradeConfirmButton).Depth));
    }

    [Fact]
    public void The_armour_tutorial_leaves_only_its_button_free_and_ends_in_the_dialog()
    {
        Player.Hangar(Host);
        GameData.isUpgradeHealth = true;
        Visit.OpenStore(0);
        Host.Click(Visit.Store.upgradeButton);
        Assert.False(Picking.CanReach(Visit.Page.weaponTypeUnit[0].weanponPic.Node));

        Host.Use(Visit.Page.addHealthButton);
        Host.Use(Visit.Page.addHealthComfirmButton);
        Assert.Equal(("1320", false), (Visit.Store.planeHp.Text, GameData.isUpgradeHealth));
    }

    [Fact]
    public void An_empty_weapon_holds_up_Battle_once_and_shows_where_clips_are_sold()
    {
        (Player with { LevelPass = 3 }).Hangar(Host);
        // Takes 588 from the 600 rounds of 201, as the call adds to the stock. That leaves 12,
        // less than a magazine of 30, so the cell shows 12/0 in colour, and one magazine makes 42.
        FileData.setWeaponClip(Weapon(201).arrayIndex, -588);
        Restart();
        Visit.OpenLoadoutBeforeBattle();
        Assert.Equal("[FF3131]12/0[-]", Visit.Page.weaponTypeUnit[1].clipNumLabel.Text);

        Host.Use(Visit.Page.battleButton);
        Host.Click(Visit.Page.addClipOk);
        Host.Click(Visit.Page.weaponTypeUnit[1].weanponPic);
        Host.Run(3);
        Host.Use(Visit.Detail.addClipButton);
        Assert.Equal(42, Weapon(201).nowClip);

        Host.Back();
        Host.Click(Visit.Page.battleButton);
        Assert.True(Visit.Upgrade.isBattle);
    }

    [Fact]
    public void Scrap_icons_are_fitted_and_keep_one_glow_in_the_colour_of_their_quality()
    {
        Player.Hangar(Host);
        Visit.OpenWeapon(104);
        var icon = Visit.Detail.pieceArray[1];
        Assert.Equal(Rgba.Bytes(26, 217, 65).WithAlpha(0.8f), Glow().Color);

        // Two steps lead to another weapon in the same cells, so the glow has to be recoloured,
        // not added a second time; Glow fails if it finds two.
        Host.Use(Visit.Detail.nextWeapon);
        Host.Use(Visit.Detail.nextWeapon);
        Assert.Equal(Rgba.Bytes(26, 113, 217).WithAlpha(0.8f), Glow().Color);
        Assert.Equal((30, 43), (icon.Height, Glow().Height));

        Sprite Glow() => Assert.Single(Visit.Detail.pieceButton[1].Children, child => child.Name == "glow").Require<Sprite>();
    }

    [Theory]
    [InlineData(203, 0)]
    [InlineData(309, 0)]
    [InlineData(206, 0)]
    [InlineData(206, 120)]
    [InlineData(309, -90)]
    public void A_tab_cut_at_an_end_of_the_strip_is_never_a_blank_face_nor_a_dot_on_nothing(int number, float drag)
    {
        (Player with { Outfits = [new(5, 0, (104, 7), (203, 3), (303, 0), (404, 5), (505, 1))] }).Hangar(Host);
        Visit.OpenWeapon(number);
        var strip = Visit.Detail.weaponChooseParent;
        var from = Picking.ScreenPointOf(strip.Parent!) ?? default;
        if (drag != 0)
            Host.Drag(from, from + new Vector2(drag, 0));
        Host.Run(1);

        var window = strip.Parent!.Require<Panel>();
        var candidates = PlaneLoadCvsReader.instance.planeDesList[5].planeLoad[number / 100 - 1];
        // The index is attached before hidden tabs are filtered out, because it must still match
        // the tab's place among the candidates.
        var inView = strip.Child(0).Children.Index()
            .Select(tab => (tab.Index, Unit: tab.Item.Require<WeaponChooseUnit>(), Shown: ShownShare(tab.Item.Require<Widget>(), window)))
            .Where(tab => tab.Unit.Node.IsActive && tab.Shown > 0).ToList();
        // Without a tab that is partly cut, the checks below would say nothing about the case.
        Assert.Contains(inView, tab => tab.Shown < 1);
        foreach (var (index, tab, _) in inView)
        {
            Assert.Equal(Weapon(int.Parse(candidates[index])).weaponDes, tab.weaponTxt.Text);
            float face = Drawn(tab.chooseSign);
            foreach (var part in new Widget[] { tab.weaponTxt, tab.isNotifyObj.Require<Widget>(), tab.euqipObj.Require<Widget>() })
                Assert.Equal(face, Drawn(part), 0.01f);
        }
    }

    /// <summary>How strongly a widget of the strip is drawn, with what it inherits there.</summary>
    private static float Drawn(Widget widget)
    {
        float alpha = 1;
        // Multiplies the widget's alpha with those above it, 0.5 under 0.8 giving 0.4, and stops
        // at the nearest panel without counting it. A node without a widget counts as 1. There has
        // to be a panel above, or the walk runs off the top of the tree.
        for (var node = widget.Node; node.Get<Panel>() is null; node = node.Parent!)
            alpha *= node.Get<Widget>()?.Alpha ?? 1;
        return alpha;
    }

    private static float ShownShare(Widget widget, Panel panel)
    {
        float left = panel.Node.PointToLocal(widget.Node.PointToWorld(new(widget.Area.Min, 0))).X;
        float right = panel.Node.PointToLocal(widget.Node.PointToWorld(new(widget.Area.Max, 0))).X;
        // The overlap of the two spans, in the panel's own coordinates. A tab from 80 to 120 in a
        // window that ends at 100 shows 20 of 40, or 0.5. A tab outside gives a negative overlap,
        // which the clamp turns into 0.
        float shown = MathF.Min(right, panel.Window.Max.X) - MathF.Max(left, panel.Window.Min.X);
        return Math.Clamp(shown / (right - left), 0, 1);
    }

    private static Panel PanelOf(Node node) => node.Get<Panel>() ?? PanelOf(node.Parent!);

    private void StartUpgradeTutorial(int coins)
    {
        (Player with { LevelPass = 4, Coins = coins }).Hangar(Host);
        FileData.save();
        // Written to the preferences directly and after FileData.save, so that the save cannot put
        // another value over it before the restart.
        Preferences.Write("haveUpgradeOnce", 0);
        Restart();
    }

    private void FollowUpgradeTutorialToConfirm()
    {
        Visit.OpenStore(0);
        Host.Click(Visit.Store.upgradeButton);
        Host.Click(Visit.Page.weaponTypeUnit[0].weanponPic);
        Host.Run(1.5f);
        Assert.False(Picking.CanReach(Visit.Detail.equipButton));
        Host.Click(Visit.Detail.upgradeButton);
        Host.Run(1.5f);
        Assert.False(Picking.CanReach(Visit.Confirm.upgradeCloseButton));
    }
}
