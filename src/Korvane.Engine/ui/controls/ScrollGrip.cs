namespace Korvane.Engine;

/// <summary>Lets a hit box outside a scroll view, such as its backing, drag and wheel it.</summary>
public sealed class ScrollGrip : Component
{
    public required ScrollView View { get; set; }
}
