namespace Korvane.Game;

/// <summary>On the rig's root: a contact may push the aircraft aside but never sets it moving.</summary>
public sealed class PlaneParent : Component, IContactListener
{
    public void OnContact(Collider other, Meeting meeting)
    {
        var body = Node.Require<Body>();
        if (meeting != Meeting.Ended)
            body.Velocity = body.Spin = Vector3.Zero;
    }
}
