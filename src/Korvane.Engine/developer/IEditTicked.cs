namespace Korvane.Engine;

/// <summary>Marks a component that starts and gets its frames on a <see cref="Workbench"/> too, not only in play.</summary>
public interface IEditTicked
{
    /// <summary>After the frames of an edit tick; never in play.</summary>
    void DrawGuides(Guides guides)
    {
    }
}
