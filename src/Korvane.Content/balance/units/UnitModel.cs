namespace Korvane.Content;

/// <summary>The 26 unit models. The tens digit is the family, and the last digit the model's number in it.</summary>
public enum UnitModel
{
    Rifleman = 0,
    MachineGunner,
    Rocketeer,

    LightTank = 10,
    BattleTank,
    FlakTank,
    RocketTank,
    MissileTank,
    SiegeTank,

    ScoutHelicopter = 20,
    Gunship,
    Drone,

    PatrolBoat = 30,
    Cruiser,
    LandingShip,
    Supercarrier,

    GunNest = 40,
    Pillbox,
    Watchtower,
    FlakTurret,
    MissileTurret,
    RadarMast,
    Hangar,
    OilDepot,
    ParkedJet,
    Headquarters,
}
