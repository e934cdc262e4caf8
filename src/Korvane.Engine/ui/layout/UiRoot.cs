namespace Korvane.Engine;

/// <summary>The top of an interface. It scales its node so that the screen's 480 units span 2 in the world.</summary>
public sealed class UiRoot : Component
{
    public const float Scale = 2f / UiSpace.Height;

    protected override void OnCreate() => Node.LocalScale = new(Scale);
}
