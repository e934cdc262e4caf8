namespace Korvane.Content;

internal static class HangarHall
{
    public static Vector3 PadTop(int index) => new(0, 0.4f, (3.5f - index) * 40);
}
