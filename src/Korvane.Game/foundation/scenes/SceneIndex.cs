namespace Korvane.Game;

/// <summary>The three scenes. Every change between the other two passes through the loading scene.</summary>
public static class SceneIndex
{
    public const int Loading = 0;
    public const int Menu = 1;
    public const int Battle = 2;
}
