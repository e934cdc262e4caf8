namespace Korvane.Content;

internal static class TitleFlight
{
    public static Node Build(Camera hangarCamera) => new(hangarCamera.Node.Name);
}
