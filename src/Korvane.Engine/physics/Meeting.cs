namespace Korvane.Engine;

/// <summary>How far two shapes are in touching each other. A listener hears one of these in each physics step.</summary>
public enum Meeting
{
    Began,
    Lasting,

    /// <summary>They have moved apart. Not sent when either was hidden or destroyed instead.</summary>
    Ended,
}
