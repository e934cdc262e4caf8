namespace Korvane.Game;

/// <summary>The login bonus has fixed rewards, so its reader has no table to read.</summary>
public sealed class SignAwardCvsReader : Component;
