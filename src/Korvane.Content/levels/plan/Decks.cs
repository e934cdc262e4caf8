using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>Big ships with what they carry, placed where their decks have room.</summary>
public static class Decks
{
    /// <summary>For <see cref="GroupPlan.Deck"/>, when soldiers are aboard.</summary>
    public const float CruiserHeight = 7.5f, LandingShipHeight = 15;

    private static readonly Spot[] CarrierStands = [(-14, 20), (-8, -110), (0, 105), (-20, -45), (6, 62), (10, -78)];

    extension(LevelPlan level)
    {
        /// <summary>A cruiser with two rocketeers on its quarterdeck.</summary>
        public Member[] MannedCruiser(UnitRole? role = null) =>
            [level.Unit(Cruiser, role), .. Formation.Line(2, level.Unit(Rocketeer), 9).Shifted(0, -52)];

        /// <summary>A landing ship with soldiers along its deck.</summary>
        public Member[] Troopship(UnitRole? role = null) =>
        [
            level.Unit(LandingShip, role),
            .. Formation.Column(3, level.Unit(MachineGunner), 16).Shifted(-6, 30),
            .. Formation.Column(3, level.Unit(Rocketeer), 16).Shifted(-6, -45),
        ];
    }

    /// <summary>A landing ship with two aircraft, which it launches when it joins battle.</summary>
    public static Member[] LightCarrier(int ship, int aircraft) => [ship, .. Formation.Column(2, aircraft, 90).Shifted(-5, -8)];

    /// <summary>A supercarrier with up to six aircraft, which it launches when it joins battle.</summary>
    public static Member[] Carrier(int ship, params int[] aircraft) =>
        [ship, .. aircraft.Select((type, i) => new Member(type, CarrierStands[i]))];
}
