namespace Korvane.Tools;

/// <summary>A family of rules that the content must keep. `check` finds every class that implements this.</summary>
public interface IRuleSet
{
    /// <summary>Runs in a fresh game of its own. An exception ends the family's check and counts as a finding.</summary>
    void Check(Findings findings);
}
