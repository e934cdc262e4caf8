/*
 * Buys things in the hangar and checks the wallet against the goods, in many cases again after a
 * restart, which shows what reached the save. The table-driven tests share one path: Approach sets
 * the wallet, opens the right screen and returns the button, the test clicks it, and Wallet and
 * Goods read the game's data afresh. Scrap prices, video views and stamina are set up by tests of
 * their own.
 */
namespace Korvane.Tests;

public sealed class PurchaseTests : HangarTest
{
    /// <summary>
    /// Before and After are texts from Stock, Hull or Flown, compared as a whole. For weapon 202,
    /// "-1 0" turns into "0 640": level -1 is not owned, 0 is owned without a star, and 640 is the
    /// ammunition that comes with it.
    /// </summary>
    private static readonly Dictionary<string, Purchase> Purchases = new()
    {
        ["weapon for coins"] = new(800, v => v.OpenWeapon(202), v => v.Detail.buyButton, () => Stock(202), "-1 0", "0 640"),
        ["weapon for diamonds"] =
            new(600, v => v.OpenWeapon(109), v => v.Detail.buyButton, () => Stock(109), "-1 0", "0 -1", IsInDiamonds: true),
        ["magazine"] = new(30, v => v.OpenWeapon(201), v => v.Detail.addClipButton, () => Stock(201), "0 600", "0 630"),
        ["star"] = new(200, OpenNextStar, v => v.Confirm.upgradeConfirmButton, () => Stock(201), "0 600", "1 600"),
        ["armour"] = new(200, OpenArmour, v => v.Page.addHealthComfirmButton, () => Hull(0), "0 1200", "1 1320"),
        ["aircraft for coins"] =
            new(3500, v => v.OpenStore(1), v => v.Store.buyButton, Flown, "0 101|201||||", "1 101|201|303|||"),
        ["aircraft for diamonds"] =
            new(600, v => v.OpenStore(7), v => v.Store.buyButton, () => Hull(7), "-1 6200", "0 6200", IsInDiamonds: true),
    };

    public static TheoryData<string> All => [.. Purchases.Keys];

    /// <summary>
    /// A magazine can be bought again with each click, so paying twice is right for it, and it has
    /// its own double-click test.
    /// </summary>
    public static TheoryData<string> SoldOnce => [.. Purchases.Keys.Where(name => name != "magazine")];

    [Theory]
    [MemberData(nameof(All))]
    public void Exactly_enough_buys_it_for_good(string name)
    {
        var purchase = Purchases[name];
        Host.Use(Approach(purchase, purchase.Price));
        Assert.Equal((0, purchase.After), (purchase.Wallet, purchase.Goods()));

        Restart();
        Assert.Equal((0, purchase.After), (purchase.Wallet, purchase.Goods()));
    }

    [Theory]
    [MemberData(nameof(All))]
    public void One_too_few_spends_nothing_and_opens_the_store_panel(string name)
    {
        var purchase = Purchases[name];
        Host.Use(Approach(purchase, purchase.Price - 1));
        var panel = ItemUI.instance.storePanel;
        Assert.True((purchase.IsInDiamonds ? panel.diamondPage : panel.coinPage).IsActive);

        Restart();
        Assert.Equal((purchase.Price - 1, purchase.Before), (purchase.Wallet, purchase.Goods()));
    }

    [Theory]
    [MemberData(nameof(SoldOnce))]
    public void A_double_click_pays_once(string name)
    {
        var purchase = Purchases[name];
        // With five times the price in hand, a second payment would go through. For armour at 200,
        // 1000 must become 800, not 600.
        Host.DoubleClick(Approach(purchase, 5 * purchase.Price));
        Assert.Equal((4 * purchase.Price, purchase.After), (purchase.Wallet, purchase.Goods()));
    }

    [Fact]
    public void Magazines_sell_once_for_each_click_and_count_up()
    {
        Host.DoubleClick(Approach(Purchases["magazine"], 100));
        // The label counts up to its value, so it is read after a moment. Two magazines of 30 cost
        // 60 of the 100 coins and make 660 rounds, shown as 30 loaded and 630 left.
        Host.Run(0.2f);
        Assert.Equal((40, "30/630"), (FileData.coinCount, Visit.Detail.weaponCapcityLabel.Text));
    }

    /// <summary>
    /// Each of the five kinds costs three. Holding 3 of each gives level 0 and leaves none; with 2
    /// of the last kind the weapon stays at -1, and 3, 3, 3, 3 and 2 remain.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(2, -1, 3)]
    public void Combining_takes_all_five_scraps_or_none(int lastKindHeld, int level, int othersLeft)
    {
        Player.Hangar(Host);
        var recipe = ScrapPrice.toCombine(Weapon(104));
        HangarVisit.SetScraps(recipe.items, 3);
        // Must follow the line above, which sets this last kind to 3 as well.
        HangarVisit.SetScraps([recipe.items[^1]], lastKindHeld);
        Visit.OpenWeapon(104);
        Host.DoubleClick(Visit.Detail.getButton);
        Assert.Equal(level < 0, ItemUI.instance.isEasyTipsShow);

        Restart();
        Assert.Equal((level, Player.Coins), (Weapon(104).level, FileData.coinCount));
        Assert.Equal([othersLeft, othersLeft, othersLeft, othersLeft, level < 0 ? lastKindHeld : 0], Scraps(recipe));
    }

    /// <summary>
    /// The star costs 550 coins and one scrap of each kind. Short of either, both stay: 549 coins
    /// leave the scraps at 1 and the level at 2.
    /// </summary>
    [Theory]
    [InlineData(1, 550, 3, 0, 0)]
    [InlineData(0, 550, 2, 0, 550)]
    [InlineData(1, 549, 2, 1, 549)]
    public void A_star_takes_scraps_and_coins_or_neither(int scraps, int coins, int level, int scrapsLeft, int coinsLeft)
    {
        (Player with { Coins = coins, Outfits = [new(0, 0, (101, 0), (201, 2))] }).Hangar(Host);
        var price = ScrapPrice.toUpgrade(Weapon(201));
        HangarVisit.SetScraps(price.items, scraps);
        OpenNextStar(Visit);
        Host.Use(Visit.Confirm.upgradeConfirmButton);

        Restart();
        Assert.Equal((level, coinsLeft), (Weapon(201).level, FileData.coinCount));
        Assert.All(Scraps(price), held => Assert.Equal(scrapsLeft, held));
    }

    [Fact]
    public void Two_videos_make_one_view_and_the_views_outlast_a_restart()
    {
        Player.Hangar(Host);
        WatchOneView();
        Assert.Contains("1/3", Visit.Detail.lastnum.Text, StringComparison.Ordinal);

        Restart();
        WatchOneView();
        Assert.Equal(-1, Weapon(206).level);

        Restart();
        WatchOneView();
        // The third view gives the weapon and puts it in the second slot in place of 201, with no
        // coins spent.
        Assert.Equal(("0 1440", "0 101|206||||", Player.Coins), (Stock(206), Flown(), FileData.coinCount));

        void WatchOneView()
        {
            Visit.OpenWeapon(206);
            Host.Click(Visit.Detail.watchAdButton);
            Host.WatchVideo();
            Host.WatchVideo();
        }
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(-1, 0)]
    public void Stamina_is_sold_for_exactly_its_price(int spare, int gained)
    {
        var wallet = Player.Hangar(Host).itemUI;
        Visit.OpenLoadout();
        Host.Use(wallet.bar.enemyAddButton);
        // The price is read from the open dialog and the diamonds are set to match it afterwards,
        // so OK has to judge the balance at the click.
        var (price, before) = (Func.parseStrToInterge(wallet.enemyDialog.enemySpendLabel.Text), FileData.enemyCount);
        FileData.saveDiamond(price + spare);
        Host.Use(wallet.enemyDialog.okButton);

        Restart();
        Assert.Equal((before + gained, gained > 0 ? 0 : price - 1), (FileData.enemyCount, FileData.diamondCount));
    }

    private static string Stock(int number) => $"{Weapon(number).level} {Weapon(number).nowClip}";

    private static string Hull(int aircraft) =>
        $"{FileData.planeHealthLevel[aircraft]} {PlaneLoadCvsReader.instance.planeDesList[aircraft].planeHealth}";

    private static string Flown() => $"{FileData.choosePlaneIndex} {FileData.planeLoadWeaponStr[FileData.choosePlaneIndex]}";

    private static void OpenNextStar(HangarVisit visit)
    {
        visit.OpenWeapon(201);
        visit.Host.Use(visit.Detail.upgradeButton);
    }

    private static void OpenArmour(HangarVisit visit)
    {
        visit.OpenLoadout();
        visit.Host.Use(visit.Page.addHealthButton);
    }

    /// <summary>
    /// Gives the money in the purchase's own currency and stops short of the click, so that a test
    /// can choose a single or a double one.
    /// </summary>
    private Node Approach(Purchase purchase, int money)
    {
        (purchase.IsInDiamonds ? Player with { Diamonds = money } : Player with { Coins = money }).Hangar(Host);
        purchase.Open(Visit);
        return purchase.Button(Visit);
    }

    /// <summary>Something on sale, and how the goods read before and after it is bought.</summary>
    private sealed record Purchase(
        int Price,
        Action<HangarVisit> Open,
        Func<HangarVisit, Node> Button,
        Func<string> Goods,
        string Before,
        string After,
        bool IsInDiamonds = false)
    {
        public int Wallet => IsInDiamonds ? FileData.diamondCount : FileData.coinCount;
    }
}
