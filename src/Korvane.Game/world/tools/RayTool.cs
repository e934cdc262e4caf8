using System.Globalization;

namespace Korvane.Game;

/// <summary>
/// Bakes one height patch by casting rays, a row a frame. Its node is named after the patch, and that node's grandparent after
/// the map.
/// </summary>
public sealed class RayTool : Component
{
    /// <summary>Heights this close to the first cell's are stored as equal to it.</summary>
    private const float Flatness = 0.1f;

    public required Node center;
    public string storagePath = GlobalDefine.BOUNDS_STORAGE_PATH;

    /// <summary>The extents along x and z, whole multiples of <see cref="scale"/>.</summary>
    public float length = 600, width = 600;

    public float scale = 1;

    /// <summary>Stands copies of <see cref="trueObj"/> along the first row and column while baking.</summary>
    public bool isDisplayCube;

    public Node? trueObj;
    public bool isSetBoundsStart;

    /// <summary>The first cell holds a height and the others their difference from it.</summary>
    private float[,] rayHeight = new float[0, 0];

    private int setBoundsCount;

    private int columns => rayHeight.GetLength(1);

    protected override void OnStart() => rayInit();

    protected override void OnFrame()
    {
        if (!isSetBoundsStart)
            return;

        setBounds();
        Log.Info($"{Node.Parent?.Name} : allCount {shortest(width / scale)} nowCount {setBoundsCount}");
        if (isDisplayCube && trueObj.Exists())
            displayCube(trueObj);
        if (++setBoundsCount < rayHeight.GetLength(0))
            return;

        isSetBoundsStart = false;
        storageRayMessage();
        Log.Info($"{Node.Parent?.Name} is storage over!");
    }

    public void rayInit()
    {
        rayHeight = new float[(int)(width / scale), (int)(length / scale)];
        setBoundsCount = 0;
        isSetBoundsStart = true;
    }

    // Adding zero turns a negative zero, which would be written "-0", into a plain one.
    private static float rounded(float value) => Func.parseStrToFloat(value.ToString("0.0", CultureInfo.InvariantCulture)) + 0f;

    private static string shortest(float value) => value.ToString(CultureInfo.InvariantCulture);

    private Vector3 samplePoint(int i, int j) =>
        center.Position.WithY(0) + new Vector3(j * scale - length / 2, 0, i * scale - width / 2);

    private void setBounds()
    {
        int i = setBoundsCount;
        for (int j = 0; j < columns; j++)
        {
            float ground = Func.setGroundPosition(samplePoint(i, j));
            rayHeight[i, j] = ground == HeightManager.NO_GROUND ? ground : rounded(compare(i, j, rounded(ground)));
        }
    }

    private float compare(int i, int j, float mValue)
    {
        if (i == 0 && j == 0)
            return mValue;

        float difference = mValue - rayHeight[0, 0];
        if (MathF.Abs(difference) <= Flatness)
            return 0;

        // Ground that happens to lie just that far below the first cell must not be taken for a hole.
        return rounded(difference) == HeightManager.NO_GROUND ? difference + Flatness : difference;
    }

    private void displayCube(Node template)
    {
        int i = setBoundsCount;
        for (int j = 0; j < (i == 0 ? columns : 1); j++)
        {
            float ground = rayHeight[0, 0] + (i == 0 && j == 0 ? 0 : rayHeight[i, j]);
            var marker = template.Clone(samplePoint(i, j).WithY(ground), Quaternion.Identity);
            marker.Name = $"{i}_{j}";
            marker.LocalScale = new Vector3(scale);
        }
    }

    private void storageRayMessage()
    {
        string map =
            Node.Parent?.Parent?.Name ?? throw new InvalidOperationException("A patch needs a grandparent named after its map.");
        float[] fields = [width, length, scale, .. rayHeight.Cast<float>()];
        File.WriteAllText(
            Path.Combine(storagePath, $"{map}_{Node.Name}_height.txt"),
            string.Concat(fields.Select(field => shortest(field) + GlobalDefine.VERTICAL_SPERTATE_STR)));
    }
}
