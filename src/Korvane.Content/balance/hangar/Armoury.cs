using static Korvane.Content.WeaponKind;

namespace Korvane.Content;

/// <summary>The player's 36 weapons. Saves know them by their order, which must never change.</summary>
public static class Armoury
{
    public const int TopLevel = 7;
    public const int ClipsWhenNew = 20;

    private const int Unlimited = -1, DoubleDamage = 1;
    private const int HullType = 5;

    /// <summary>Each tier hits this much harder than the last, which two upgrades make up for.</summary>
    private const double TierGain = 1.24, UpgradeGain = 0.12;

    /// <summary>A weapon. Its number is its slot, a 0 and its tier; a salvo of projectiles shares one shot's damage.</summary>
    public sealed record Entry(int Number, float Interval, int Salvo, int Magazine, Wording Name)
    {
        public WeaponKind Kind => (WeaponKind)(Number / 100 - 1);
        public int Tier => Number % 10;
        public double Power => Math.Pow(TierGain, Tier - 1);

        /// <summary>What the top level brings; the other weapons get unlimited ammunition.</summary>
        public bool EndsInDoubleDamage => Kind == Gun || Tier % 2 == 0;

        public int DamageAt(int level) =>
            (int)Math.Round(Families[Kind].Firepower * Power * Interval * (1 + UpgradeGain * level));

        /// <summary>The damage a second with the trigger held, reloads included.</summary>
        public double Firepower(int level) => (level == TopLevel && EndsInDoubleDamage ? 2 : 1)
            * DamageAt(level) * Magazine / (Magazine * Interval + Families[Kind].Reload);
    }

    /// <summary>Firepower is the damage in a second of fire at the first tier.</summary>
    private sealed record Family(int Firepower, int Reload, int Splash, int Speed);

    private static readonly Dictionary<WeaponKind, Family> Families = new()
    {
        // Bullets inherit the aircraft's drift, so slower ones would miss what a side-slipping player has under the reticle.
        [Gun] = new(100, 2, 6, 1600),
        [Pod] = new(80, 5, 12, 380),
        [Shell] = new(70, 6, 10, 700),
        [Homing] = new(62, 7, 12, 250),
        [WeaponKind.Rocket] = new(66, 8, 28, 300),
    };

    public static IReadOnlyList<Entry> All { get; } =
    [
        new(101, 0.1f, 1, 80, new("Gnat", "飞蚋机枪")),
        new(102, 0.125f, 1, 70, new("Wasp", "黄蜂机枪")),
        new(103, 0.1f, 2, 90, new("Twin Fang", "双牙机枪")),
        new(104, 0.08f, 1, 120, new("Buzzsaw", "电锯机炮")),
        new(105, 0.125f, 2, 80, new("Hailstorm", "冰雹机炮")),
        new(106, 0.1f, 2, 110, new("Ripper", "撕裂机炮")),
        new(107, 0.125f, 4, 90, new("Tempest", "风暴机炮")),
        new(108, 0.08f, 2, 150, new("Reaper", "收割机炮")),
        new(109, 0.1f, 4, 140, new("Dragonfire", "龙息机炮")),

        new(201, 0.5f, 1, 30, new("Spark", "火花爆弹")),
        new(202, 0.5f, 1, 32, new("Ember", "余烬爆弹")),
        new(203, 0.5f, 2, 32, new("Flare", "烈光爆弹")),
        new(204, 0.25f, 1, 64, new("Firefly", "流萤爆弹")),
        new(205, 0.5f, 2, 36, new("Blaze", "烈焰爆弹")),
        new(206, 0.25f, 2, 72, new("Wildfire", "燎原爆弹")),
        new(207, 0.5f, 4, 40, new("Inferno", "炼狱爆弹")),
        new(208, 0.5f, 4, 44, new("Meteor", "流星爆弹")),
        new(209, 0.5f, 6, 48, new("Supernova", "新星爆弹")),

        new(303, 1.2f, 1, 12, new("Awl", "钢锥穿甲弹")),
        new(304, 1.0f, 1, 16, new("Pike", "长矛穿甲弹")),
        new(305, 1.2f, 2, 14, new("Tusk", "獠牙穿甲弹")),
        new(306, 1.0f, 2, 18, new("Halberd", "战戟穿甲弹")),
        new(307, 1.4f, 4, 14, new("Breaker", "破城穿甲弹")),
        new(308, 1.0f, 2, 20, new("Thunderbolt", "雷霆穿甲弹")),
        new(309, 1.2f, 4, 18, new("Skypiercer", "贯日穿甲弹")),

        new(404, 1.8f, 1, 8, new("Kestrel", "红隼导弹")),
        new(405, 1.5f, 1, 10, new("Goshawk", "苍鹰导弹")),
        new(406, 1.8f, 2, 10, new("Osprey", "鱼鹰导弹")),
        new(407, 1.6f, 2, 12, new("Condor", "神鹫导弹")),
        new(408, 1.5f, 2, 12, new("Roc", "鲲鹏导弹")),
        new(409, 1.4f, 2, 14, new("Phoenix", "凤凰导弹")),

        new(505, 2.0f, 1, 8, new("Rumble", "闷雷火箭")),
        new(506, 2.0f, 2, 8, new("Landslide", "山崩火箭")),
        new(507, 1.8f, 2, 10, new("Avalanche", "雪崩火箭")),
        new(508, 2.2f, 4, 10, new("Earthquake", "裂地火箭")),
        new(509, 2.0f, 4, 12, new("Cataclysm", "天灾火箭")),
    ];

    public static Entry Numbered(int number) => All.First(weapon => weapon.Number == number);

    /// <summary>The hulls come first: they are upgraded like weapons, with health in place of damage.</summary>
    public static IEnumerable<object[]> Rows(Language language) =>
        [.. Fleet.All.Select(HullRow), .. All.Select(weapon => Row(weapon, language))];

    private static IEnumerable<int> Levels => Enumerable.Range(0, TopLevel + 1);

    private static object[] HullRow(Fleet.Aircraft aircraft, int index) =>
        [index + 1, 0, HullType, 1, Unlimited, .. Levels.Select(aircraft.HullAt), 0, 1, 1, 1, 1, 1, aircraft.Name];

    private static object[] Row(Entry weapon, Language language)
    {
        var family = Families[weapon.Kind];
        bool isGun = weapon.Kind == Gun;
        int topBonus = weapon.EndsInDoubleDamage ? DoubleDamage : Unlimited;
        return
        [
            weapon.Number, weapon.Tier, weapon.Kind, weapon.Magazine, isGun ? Unlimited : ClipsWhenNew,
            .. Levels.Select(weapon.DamageAt),
            topBonus, weapon.Interval, family.Reload, weapon.Salvo, family.Splash + family.Splash * weapon.Tier / 12,
            family.Speed + 10 * weapon.Tier, weapon.Name.In(language),
        ];
    }
}
