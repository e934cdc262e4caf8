/*
 * Passes what the aircraft's trigger touches on to the pickup and target zone controllers, each of
 * which is first asked whether the object concerns it.
 */
namespace Korvane.Game;

/// <summary>On the aircraft's trigger: collects pickups, and enters and leaves target zones.</summary>
public sealed class PlaneTrigger : Component, ITriggerListener
{
    public required Controler controler;

    public void OnTrigger(Collider other, Meeting meeting)
    {
        // Every report other than Ended counts as entering, so the checks have to cope with an
        // object reported more than once.
        if (meeting == Meeting.Ended)
            exit(other.Node);
        else
            enter(other.Node);
    }

    private void enter(Node obj)
    {
        if (controler.ct_pickUp.checkCanPickUp(obj))
            controler.ct_pickUp.pickUp(obj);
        // Asked even after a pickup, since the two checks are independent.
        if (controler.ct_targetPlace.checkCanReachTargetPlace(obj))
            controler.ct_targetPlace.reachTargetPlace(obj);
    }

    private void exit(Node obj)
    {
        if (controler.ct_targetPlace.checkCanExitReachTargetPlace(obj))
            controler.ct_targetPlace.exitTargetPlace(obj);
    }
}
