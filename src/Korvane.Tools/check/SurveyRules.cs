namespace Korvane.Tools;

/// <summary>The levels as they are described: their tasks, groups, routes and scenery, against their maps.</summary>
public sealed class SurveyRules : IRuleSet
{
    public void Check(Findings findings)
    {
        var units = new UnitModels();
        foreach (var design in LevelDesign.All)
        {
            foreach (string fault in LevelSurvey.Faults(design, units))
                findings.At($"Level {design.Number}").Expect(false, fault);
        }
    }
}
