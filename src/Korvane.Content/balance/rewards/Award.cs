namespace Korvane.Content;

/// <summary>An amount of something, by its award code. A scrap's code is its item number; no other item's is.</summary>
public readonly record struct Award(int Code, int Count, string Name)
{
    public const int CoinCode = 1, DiamondCode = 2;

    public static Award Coins(int count) => new(CoinCode, count, "Coins");

    public static Award Diamonds(int count) => new(DiamondCode, count, "Diamonds");

    public static Award Stamina(int count) => new(3, count, "ENEMY");

    public static Award RepairKits(int count) => new(4, count, "HP recovery");

    public static Award AmmunitionKits(int count) => new(5, count, "Ammunition supply");

    public static Award Scraps(int count, Scrap.Grade quality, Scrap.Part kind) =>
        new(new Scrap(kind, quality).Number, count, "ITEM");
}
