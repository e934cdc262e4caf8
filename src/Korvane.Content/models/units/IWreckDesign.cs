namespace Korvane.Content;

/// <summary>A unit that the rules swap for a separate wreck when it dies.</summary>
internal interface IWreckDesign : IUnitDesign
{
    Node BuildWreck();
}
