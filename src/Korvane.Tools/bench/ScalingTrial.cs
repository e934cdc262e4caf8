using System.Diagnostics;

namespace Korvane.Tools;

/// <summary>Times the same fight with one and with four times the units, all awake and all in range of the other side.</summary>
internal static class ScalingTrial
{
    private const int CanyonLevel = 40;
    private const int FewCompanies = 2, ManyCompanies = 4 * FewCompanies;
    private const int Frames = 30 * Clock.FramesPerSecond;

    public static void Run(Scorecard card)
    {
        // The first fight only lets the runtime finish optimising, which would otherwise favour the later one.
        Fight(ManyCompanies);
        var (few, many) = (Fight(FewCompanies), Fight(ManyCompanies));
        string meaning = $"{many.Ms:0.000} ms with {many.Units:0} live units, against {few.Ms:0.000} ms with {few.Units:0}";
        card.Add("scaling", many.Ms / few.Ms, meaning, limit: 5);
    }

    private static (double Ms, double Units) Fight(int companies)
    {
        using var host = new GameHost();
        var hub = new StagedLevel(CanyonLevel, level => Deploy(level, companies)).Start(host, Outfits.For(CanyonLevel));
        var (times, units) = (new Samples(), new Samples());
        while (times.Count < Frames)
        {
            // Nobody may die, or the two fights would not keep their proportion.
            var live = new Briefing(hub).Units.ToList();
            live.ForEach(unit => unit.nowHealth = unit.allHealth);
            hub.plane.nowHealth = hub.plane.allHealth;
            units.Add(live.Count);

            long start = Stopwatch.GetTimestamp();
            host.Step();
            times.AddTimeSince(start);
        }

        return (times.Mean, units.Mean);
    }

    private static void Deploy(LevelPlan level, int companies)
    {
        Spot center = RedCanyon.Arena;
        level.Start(center, facing: center + (0, 1));
        for (int i = 0; i < companies; i++)
        {
            float bearing = 360f * i / companies;
            level.Enemy(center.Toward(bearing, 380), Formation.Wedge(4, level.Unit(UnitModel.BattleTank))).Roaming(12, 60);
            level.Enemy(center.Toward(bearing, 250), Formation.Crowd(8, level.Unit(UnitModel.Rifleman))).Roaming(6, 40);
            level.Enemy(center.Toward(bearing + 20, 330), level.Unit(UnitModel.FlakTurret));
            level.Enemy(center.Toward(bearing, 400), level.Unit(UnitModel.Gunship))
                .Flying(130, 70, center.Toward(bearing + 90, 400));
            level.Friend(center.Toward(bearing, 140), Formation.Line(2, level.Unit(UnitModel.BattleTank, UnitRole.Ally)));
        }
    }
}
