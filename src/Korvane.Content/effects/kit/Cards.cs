namespace Korvane.Content;

/// <summary>Flat squares that carry a whole texture.</summary>
internal static class Cards
{
    /// <summary>In the x-y plane, as marks on the ground are before they are turned along its normal.</summary>
    public static Mesh Standing(float width) => Join((Vector3.Zero, Vector3.Right * width, Vector3.Up * width));

    /// <summary>In the x-z plane.</summary>
    public static Mesh Lying(float width) => Join((Vector3.Zero, Vector3.Right * width, Vector3.Forward * width));

    /// <summary>Cards given by their middle, their width and their height, towards which the top of the texture points.</summary>
    public static Mesh Join(params (Vector3 Middle, Vector3 Across, Vector3 Up)[] cards)
    {
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        int[] halves = [0, 1, 2, 0, 2, 3];
        return new Mesh(
            [.. cards.SelectMany(card => corners.Select(
                uv => card.Middle + card.Across * (uv.X - 0.5f) + card.Up * (0.5f - uv.Y)))],
            [.. cards.SelectMany((_, card) => halves.Select(corner => card * corners.Length + corner))],
            uvs: [.. cards.SelectMany(_ => corners)]);
    }
}
