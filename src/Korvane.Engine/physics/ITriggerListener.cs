namespace Korvane.Engine;

/// <summary>A component beside a trigger that hears of every collider in it, solid or not, but those of its own body.</summary>
public interface ITriggerListener
{
    void OnTrigger(Collider other, Meeting meeting);
}
