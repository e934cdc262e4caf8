/*
 * Takes a snapshot of the live textures and shows it as a scrolling list behind a toggle button.
 * The snapshot is made at start and again at the refresh button, so a texture loaded in between is
 * missing until then. Drawing reads only the stored arrays and the stored total, and measures
 * nothing itself. The vertex count is a separate job that the drawing does not call, and it
 * changes the scene while it counts.
 */
using static System.FormattableString;

namespace Korvane.Game;

/// <summary>An overlay that lists the textures in memory, largest first. It can also count the battle's vertices.</summary>
public sealed class UtilAssetsInfo : DevOverlay
{
    private const float Kilo = 1024;
    private const float LineHeight = 24, ListWidth = 250, RowWidth = 330, PictureSize = 40, RowPitch = 44;

    public required Controler controler;
    public Texture[] textures = [];
    public string[] texutureInfoStrList = [];
    public string totoalMemoryStr = "";
    public bool isShow;
    public Vector2 scrollPosition;

    /// <summary>
    /// Adds to the caller's count instead of setting it, so one variable can run through several
    /// parents. A renderer without a mesh adds 0.
    /// </summary>
    public static void caculate(ref int count, Node parent)
    {
        parent.SetSubtreeActive(true);
        count += parent.GetAllBelow<MeshRenderer>().Sum(renderer => renderer.Mesh?.Positions.Length ?? 0);
    }

    /// <summary>
    /// Rebuilds both arrays together, because the list pairs texture i with caption i.
    /// </summary>
    public void refresh()
    {
        textures = [.. Texture.Live.OrderByDescending(getTextureMemory)];
        texutureInfoStrList = Array.ConvertAll(textures, describe);
        totoalMemoryStr = getMemoryShow(textures.Sum(texture => getTextureMemory(texture) / Kilo));
    }

    /// <summary>Logs the map's vertices, and then their sum with the pool's. It leaves everything in both switched on.</summary>
    public void refreshMesh()
    {
        int count = 0;
        foreach (var parent in (Node[])[controler.ct_scene.mapParent, controler.pool.Node])
        {
            caculate(ref count, parent);
            Log.Info(Invariant($"{count}"));
        }
    }

    protected override void OnStart() => refresh();

    protected override void Draw(DevCanvas canvas)
    {
        var line = new PixelRect(0, 0.1f * Screen.Height, ListWidth, LineHeight - 2);
        // Each call moves the line down by 24 pixels before giving it, so the order of the calls
        // below is the order on the screen.
        PixelRect nextLine() => line = line with { Y = line.Y + LineHeight };

        isShow ^= canvas.Button(line with { Width = isShow ? ListWidth : ListWidth / 2 }, "Textures Memory");
        if (!isShow)
            return;

        canvas.Text(nextLine(), Invariant($"texures asset count:{textures.Length} || {totoalMemoryStr}"));
        if (canvas.Button(nextLine(), "refresh"))
            refresh();
        drawList(canvas, nextLine() with { Height = 0.7f * Screen.Height });
    }

    /// <summary>
    /// Adds up the whole mip chain, halving each side per level: a 4*4 texture with 3 levels has 16
    /// + 4 + 1 = 21 pixels, times the bytes of a pixel.
    /// </summary>
    private static int getTextureMemory(Texture texture) => Enumerable.Range(0, texture.Levels)
        .Sum(level => Texture.BytesPerPixel * (texture.Width >> level) * (texture.Height >> level));

    private static string getSizeShow(Texture texture) => Invariant($" ({texture.Width}*{texture.Height})");

    /// <summary>
    /// Takes kilobytes, not bytes: 512 gives 512.00KB, and 1536 gives 1.50M.
    /// </summary>
    private static string getMemoryShow(float sizeKB) =>
        sizeKB < Kilo ? Invariant($"{sizeKB:F2}KB") : Invariant($"{sizeKB / Kilo:F2}M");

    private static string describe(Texture texture) =>
        $"{texture.Name}{getSizeShow(texture)}\n{getMemoryShow(getTextureMemory(texture) / Kilo)}(RGBA32)";

    private void drawList(DevCanvas canvas, PixelRect place)
    {
        // The content is as tall as all the rows, so ten textures make 440 pixels. Rows are placed
        // from the content's own top, not the screen's.
        canvas.BeginScrolling(place, new Vector2(RowWidth, textures.Length * RowPitch), ref scrollPosition);
        for (int i = 0; i < textures.Length; i++)
        {
            canvas.Picture(new(0, i * RowPitch, PictureSize, PictureSize), textures[i], Rgba.White);
            canvas.Text(new(RowPitch, i * RowPitch, RowWidth - RowPitch, PictureSize), texutureInfoStrList[i]);
        }

        canvas.EndScrolling();
    }
}
