namespace Korvane.Tools;

/// <summary>One battle of a playthrough.</summary>
/// <param name="Purchases">What was bought since the battle before.</param>
/// <param name="Savings">The coins left unspent at take-off.</param>
/// <param name="Coins">The coins after the battle, as <paramref name="Diamonds"/> are the diamonds.</param>
public sealed record Attempt(
    int Day, FlightReport Flight, Outfit Outfit, string[] Purchases, int Savings, int Coins, int Diamonds)
{
    public int Pay => Coins - Savings;
}
