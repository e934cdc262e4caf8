namespace Korvane.Engine;

/// <summary>A plain object that belongs to one component, so that a clone gets its own copy. Others are shared.</summary>
public interface IOwnedState;
