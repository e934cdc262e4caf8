namespace Korvane.Engine;

/// <summary>A component beside a free <see cref="Body"/> that hears of every solid collider the body runs into.</summary>
public interface IContactListener
{
    void OnContact(Collider other, Meeting meeting);
}
