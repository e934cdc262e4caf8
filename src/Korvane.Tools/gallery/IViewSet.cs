namespace Korvane.Tools;

/// <summary>A family of gallery views. Every class that implements this is found by the gallery.</summary>
public interface IViewSet
{
    /// <summary>Only names the views: their scenes are built later, each in a fresh run of the game.</summary>
    IEnumerable<View> Views { get; }
}
